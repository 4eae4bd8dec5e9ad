namespace Homeward.Game.Core.Effects;

/// <summary>A leaf that drifts to the upper middle of the screen.</summary>
public sealed class Leave : Component
{
    private const float DriftSeconds = 2;
    private static readonly Vector2 Destination = new(0, 4.5f);

    public void init(Vector2 pos) => Node.Position = pos;

    public void OnMove() => Node.TweenMove(Destination, DriftSeconds);
}
