namespace Homeward.Game.Gameplay.Tutorials;

/// <summary>Fills its rectangle except for where another node is, following it as it moves and scales.</summary>
public sealed class HoleShade(Node hole) : Graphic
{
    /// <summary>The corners' radius as a share of the hole's shorter side; a half makes a circle.</summary>
    public float Roundness { get; set; } = 0.5f;

    protected override void Paint(Painter painter)
    {
        var corner = Node.ToLocal(hole.WorldBounds.Min);
        var size = Node.ToLocal(hole.WorldBounds.Max) - corner;
        painter.FillAround(Node.Rect, new Rect(corner, size), MathF.Min(size.X, size.Y) * Roundness, Color);
    }
}
