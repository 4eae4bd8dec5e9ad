/*
 * Shifts a node along its own up axis: rotation 0 gives (0, 1), and 90 gives (-1, 0).
 */
namespace Homeward.Game.Core.Effects;

/// <summary>Movement in a node's own direction.</summary>
internal static class NodeMovement
{
    public static void MoveAlongOwnUp(this Node node, float worldUnits)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(node.WorldRotation));
        node.Position += new Vector2(-sin, cos) * worldUnits;
    }
}
