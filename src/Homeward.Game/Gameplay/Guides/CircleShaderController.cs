namespace Homeward.Game.Gameplay.Guides;

/// <summary>Aims the <see cref="Spotlight"/> on its node.</summary>
public sealed class CircleShaderController : MonoSingleton<CircleShaderController>
{
    public Node? Target { get; private set; }

    public static Vector2 WorldToCanvasPos(Node canvas, Vector2 world) => canvas.ToLocal(world);

    /// <summary>Puts the hole round the target's corners. It stays there when the target moves.</summary>
    public void SetTarget(Node target)
    {
        Target = target;
        var bottomLeft = WorldToCanvasPos(Node, target.WorldBounds.Min);
        var topRight = WorldToCanvasPos(Node, target.WorldBounds.Max);
        var light = Node.Require<Spotlight>();
        (light.Center, light.Radius) = ((bottomLeft + topRight) / 2, Vector2.Distance(bottomLeft, topRight) / 2);
    }
}
