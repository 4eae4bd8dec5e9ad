namespace Homeward.Game.Core.Motion;

/// <summary>A cubic Bezier curve from p0 to p3. The middle points are offsets: p1 from the start, p2 from the end.</summary>
public sealed class GetBezierPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
{
    public void ChangePoint(Vector2 start, Vector2 startOffset, Vector2 endOffset, Vector2 end) =>
        (p0, p1, p2, p3) = (start, startOffset, endOffset, end);

    public Vector2 GetPoint(float t)
    {
        var c = 3 * p1;
        var b = 3 * (p3 + p2 - p0 - p1) - c;
        var a = p3 - p0 - c - b;
        return p0 + ((a * t + b) * t + c) * t;
    }
}
