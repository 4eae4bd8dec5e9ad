namespace Homeward.Game.Core.Effects;

/// <summary>Keeps its node turning.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a frame, counter-clockwise.</summary>
    public float speed { get; set; } = 0.5f;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + speed) % 360;
}
