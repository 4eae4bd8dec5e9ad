namespace Homeward.Game.Gameplay.Guides;

/// <summary>Fills its rectangle except for a round, soft-edged hole over a target.</summary>
public sealed class CircleShaderController : Graphic
{
    private readonly Sprite edge = Sprite.Load("Art/Guide/spotlight-edge");

    public Node? Target { get; private set; }

    /// <summary>The middle of the hole, in the node's own units.</summary>
    public Vector2 Center { get; private set; }

    public float Radius { get; private set; }

    /// <summary>Puts the hole round the target's corners. It stays there when the target moves.</summary>
    public void SetTarget(Node target)
    {
        Target = target;
        var bottomLeft = WorldToCanvasPos(Node, target.WorldBounds.Min);
        var topRight = WorldToCanvasPos(Node, target.WorldBounds.Max);
        (Center, Radius) = ((bottomLeft + topRight) / 2, Vector2.Distance(bottomLeft, topRight) / 2);
    }

    public static Vector2 WorldToCanvasPos(Node canvas, Vector2 world) => canvas.ToLocal(world);

    protected override void Paint(Painter painter)
    {
        var size = new Vector2(2 * Radius);
        painter.FillAround(Node.Rect, new Rect(Center - size / 2, size), Radius, Color);
        painter.DrawSprite(edge, Center, size, 0, Color);
    }
}
