/*
 * Sums the children's sizes along the axis, resizes the node if asked, then places each child in
 * list order. Multiplying by along or across picks the axis, so one formula serves both.
 */
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Ui;

/// <summary>Lines the children up along one axis. A negative size or spacing makes neighbours overlap.</summary>
public abstract class LineLayout(Vector2 along) : LayoutGroup
{
    public float Spacing { get; set; }

    protected override int Settings() => Spacing.GetHashCode();

    protected override void Arrange(List<Node> children)
    {
        var length = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            length += Vector2.Dot(child.Size, along);

        var across = Vector2.One - along;
        if (FitContent)
            Node.Size = Node.Size * across + (Padding.Total + new Vector2(length)) * along;

        var inner = Inner;
        var start = inner.Min + (inner.Size - new Vector2(length)) * Alignment;
        var passed = 0f;
        foreach (var child in children)
        {
            var own = Vector2.Dot(child.Size, along);
            // X counts from the low end and Y from the high end, so the first child comes leftmost
            // or topmost. Heights 30 and 50 with spacing 10 give length 90 and offsets 60 and 0.
            var onLine = start + new Vector2(passed, length - passed - own);
            Place(child, onLine * along + (inner.Min + (inner.Size - child.Size) * Alignment) * across);
            passed += own + Spacing;
        }
    }
}
