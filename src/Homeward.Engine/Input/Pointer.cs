using Homeward.Engine.Scenes;

namespace Homeward.Engine.Input;

/// <summary>The running app's pointer. The host feeds it logical pixels; handlers hear of them in the next frame.</summary>
public static class Pointer
{
    /// <summary>In logical pixels from the screen's bottom left.</summary>
    public static Vector2 Position => Router.Position;

    public static bool IsDown => Router.IsDown;

    /// <summary>Whether a press began in this frame, whatever it hit.</summary>
    public static bool WentDown => Router.PressFrame == Clock.Frame;

    /// <summary>Whether a press ended in this frame.</summary>
    public static bool WentUp => Router.ReleaseFrame == Clock.Frame;

    private static PointerRouter Router => Scope.Get<PointerRouter>();

    /// <summary>The topmost node that catches the pointer at a pixel; none if that one is in a group that takes no input.</summary>
    public static Node? HitTest(Vector2 pixel) => Router.HitTest(pixel);

    /// <summary>The node whose handler a press at a pixel would reach.</summary>
    public static Node? TargetAt(Vector2 pixel) => PointerRouter.PressTarget(HitTest(pixel));

    public static void Press(Vector2 pixel) => Router.Enqueue(PointerRouter.Kind.Press, pixel);

    public static void Move(Vector2 pixel) => Router.Enqueue(PointerRouter.Kind.Move, pixel);

    public static void Release(Vector2 pixel) => Router.Enqueue(PointerRouter.Kind.Release, pixel);

    public static void TurnWheel(Vector2 notches) => Router.Enqueue(PointerRouter.Kind.Wheel, notches);
}
