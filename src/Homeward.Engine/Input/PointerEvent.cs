using Homeward.Engine.Scenes;

namespace Homeward.Engine.Input;

/// <summary>The state of the one pointer (the left mouse button or the first finger) as a handler is told of it.</summary>
public sealed class PointerEvent
{
    /// <summary>In logical pixels from the screen's bottom left.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 WorldPosition => Screen.ToWorld(Position);

    /// <summary>The last move; at the beginning of a drag, the whole way since the press.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel; y is positive away from the user.</summary>
    public Vector2 Wheel { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The pointer in a node's own units.</summary>
    public Vector2 In(Node node) => node.ToLocal(WorldPosition);
}
