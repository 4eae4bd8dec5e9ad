namespace Homeward.Game.Gameplay.Guides;

/// <summary>Fills its rectangle except for a round, soft-edged hole.</summary>
public sealed class Spotlight : Graphic
{
    private readonly Sprite edge = Sprite.Load("Art/Guide/spotlight-edge");

    /// <summary>The middle of the hole, in the node's own units.</summary>
    public Vector2 Center { get; set; }

    public float Radius { get; set; }

    protected override void Paint(Painter painter)
    {
        var size = new Vector2(2 * Radius);
        painter.FillAround(Node.Rect, new Rect(Center - size / 2, size), Radius, Color);
        painter.DrawSprite(edge, Center, size, 0, Color);
    }
}
