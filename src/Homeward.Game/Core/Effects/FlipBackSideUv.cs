namespace Homeward.Game.Core.Effects;

/// <summary>Turns the back face of a cube's shared texture coordinates, so that it shows its picture the right way round.</summary>
public sealed class FlipBackSideUv(Vector2[] sharedUv) : Component
{
    protected override void OnFirstFrame()
    {
        sharedUv[6] = new Vector2(0, 0);
        sharedUv[7] = new Vector2(1, 0);
        sharedUv[10] = new Vector2(0, 1);
        sharedUv[11] = new Vector2(1, 1);
    }
}
