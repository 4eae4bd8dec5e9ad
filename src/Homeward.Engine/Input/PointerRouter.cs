/*
 * Queues raw pointer input and, once a frame in the input phase, turns it into handler calls.
 * Deliver first moves the pointer, which updates hovering and dragging, and then handles the
 * press, release or wheel turn. A press fixes three targets, for pointer-down, click and drag,
 * which may be different nodes and hold until the release or the start of a drag. All handlers get
 * the same PointerEvent object, so its values change with later input.
 */
using Homeward.Engine.Drawing;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Input;

/// <summary>Turns raw presses and moves into the calls of the pointer handlers.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 14;

    private readonly Queue<(Kind Kind, Vector2 Value)> queue = new();
    private readonly PointerEvent pointer = new();
    private readonly DrawList targets = new();
    private Node? hovered;
    private Node? pressed;
    private Node? clicked;
    private Node? dragged;
    private Vector2 clickedSpot;

    public PointerRouter() => App.Current.EveryFrame(FramePhase.Input, Deliver);

    public enum Kind { Press, Move, Release, Wheel }

    public Vector2 Position => pointer.Position;

    public bool IsDown { get; private set; }

    /// <summary>
    /// Frame numbers start at 0, so -1 matches no frame before the first press.
    /// </summary>
    public long PressFrame { get; private set; } = -1;

    public long ReleaseFrame { get; private set; } = -1;

    /// <summary>
    /// Measured from the press to the current position, not along the path: (10, 10) away is 14.1
    /// and counts, (9, 9) is 12.7 and does not.
    /// </summary>
    private bool HasLeftPress => Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold;

    public static Node? PressTarget(Node? hit) => Nearest<IPointerDownHandler>(hit) ?? Nearest<IClickHandler>(hit);

    public void Enqueue(Kind kind, Vector2 value) => queue.Enqueue((kind, value));

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public void Cancel()
    {
        queue.Clear();
        // Without a click target Release still sends the pointer-up and the end of a drag, but no
        // click.
        clicked = null;
        Release();
    }

    public Node? HitTest(Vector2 pixel)
    {
        if (!Screen.SafeArea.Contains(pixel))
            return null;

        // Shifts the origin from the screen's bottom left to its centre.
        var point = pixel - Screen.Size / 2;
        targets.CollectTargets();
        // Goes from the last item back, so the topmost comes first. The first one hit ends the
        // search even if it is not interactable, and so shields what lies beneath.
        for (var i = targets.Items.Length - 1; i >= 0; i--)
        {
            var item = targets.Items[i];
            if (Contains(item.Graphic.Node.Rect, item.Matrix, point) && IsInsideClip(item.Clip, point))
                return item.Interactable ? item.Graphic.Node : null;
        }

        return null;
    }

    /// <summary>
    /// A matrix without an inverse, such as one scaled to zero, contains no point.
    /// </summary>
    private static bool Contains(Rect rect, Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) && rect.Contains(Vector2.Transform(point, inverse));

    private static Node? Nearest<T>(Node? node)
    {
        while (node is not null && !node.Components.Any(component => component is T && component.IsActiveAndEnabled))
            node = node.Parent;

        return node;
    }

    /// <summary>
    /// A point must lie inside the clip and every clip around it, up to the outermost.
    /// </summary>
    private bool IsInsideClip(int index, Vector2 point) =>
        index == DrawList.NoClip
        || (targets.Clips[index] is var clip && Contains(clip.Rect, clip.Matrix, point) && IsInsideClip(clip.Outer, point));

    private void Deliver()
    {
        while (queue.TryDequeue(out var next))
        {
            // A fast mouse reports many moves a frame, and only the last one matters.
            if (next.Kind == Kind.Move && queue.TryPeek(out var following) && following.Kind == Kind.Move)
                continue;

            // A wheel entry carries notches rather than a position, so it must not move the
            // pointer.
            if (next.Kind != Kind.Wheel)
                MoveTo(next.Value);

            if (next.Kind == Kind.Press)
                Press();
            else if (next.Kind == Kind.Release)
                Release();
            else if (next.Kind == Kind.Wheel)
                Turn(next.Value);
        }
    }

    private void MoveTo(Vector2 position)
    {
        if (position == pointer.Position)
            return;

        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        // During a drag the hovered node stays as it was.
        if (!pointer.IsDragging)
            Hover(HitTest(position));

        if (dragged is null)
            return;

        // The move that starts a drag goes on to send OnDrag too, with the whole way since the
        // press as its delta.
        if (!pointer.IsDragging && HasLeftPress)
            BeginDrag();

        if (pointer.IsDragging)
            Send<IDragHandler>(dragged, static (handler, e) => handler.OnDrag(e));
    }

    private void Hover(Node? hit)
    {
        var before = hovered;
        hovered = hit;
        // Both loops climb only to the first ancestor shared by the old and new node. Moving from
        // one child to its sibling, the first exits and the second enters, while their parent
        // hears nothing.
        for (var node = before; node is not null && hit?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerExitHandler>(node, static (handler, e) => handler.OnPointerExit(e));

        for (var node = hit; node is not null && before?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerEnterHandler>(node, static (handler, e) => handler.OnPointerEnter(e));
    }

    private void Press()
    {
        if (IsDown)
            return;

        var hit = HitTest(pointer.Position);
        IsDown = true;
        PressFrame = Clock.Frame;
        pointer.PressPosition = pointer.Position;
        (pressed, clicked, dragged) = (PressTarget(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        // Kept in the node's own units, so the spot follows the node if it moves or shrinks.
        clickedSpot = clicked is null ? default : pointer.In(clicked);
        // The old focus is dropped before the handlers run, so that one of them can take it anew.
        Keyboard.BlurUnless(pressed);
        Send<IPointerDownHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
        Send<IPrepareDragHandler>(dragged, static (handler, e) => handler.OnPrepareDrag(e));
    }

    private void BeginDrag()
    {
        pointer.IsDragging = true;
        pointer.Delta = pointer.Position - pointer.PressPosition;
        clicked = null;
        // If another node had the press, it gets its pointer-up now; a node that is both keeps the
        // press until release.
        if (pressed != dragged)
            LiftPress();

        Send<IBeginDragHandler>(dragged, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void Release()
    {
        if (!IsDown)
            return;

        // Decided before the pointer-up, whose handlers could move or hide the node and change the
        // answer.
        var isClick = EndsInClick();
        ReleaseFrame = Clock.Frame;
        LiftPress();
        if (isClick)
            Send<IClickHandler>(clicked, static (handler, e) => handler.OnClick(e));

        if (pointer.IsDragging)
            Send<IEndDragHandler>(dragged, static (handler, e) => handler.OnEndDrag(e));

        // Cleared only after the handlers, which therefore still see IsDown and IsDragging as they
        // were.
        IsDown = pointer.IsDragging = false;
        clicked = dragged = null;
    }

    /// <summary>A button that shrinks away from under a resting pointer is still clicked, unless something has covered it.</summary>
    private bool EndsInClick() => clicked is not null
        && (ClicksAt(pointer.Position) || (!HasLeftPress && ClicksAt(Screen.ToPixel(clicked.ToWorld(clickedSpot)))));

    /// <summary>
    /// Compares the nearest click handler, so a release over a button's child counts for the
    /// button.
    /// </summary>
    private bool ClicksAt(Vector2 pixel) => Nearest<IClickHandler>(HitTest(pixel)) == clicked;

    private void LiftPress()
    {
        Send<IPointerUpHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        // Forgetting the node keeps a later Release from sending a second pointer-up.
        pressed = null;
    }

    private void Turn(Vector2 notches)
    {
        pointer.Wheel = notches;
        Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest(pointer.Position)), static (handler, e) => handler.OnWheel(e));
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        // An index with the count read anew each turn lets a handler add or remove components,
        // which would break an enumerator.
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsActiveAndEnabled: true } and T handler))
                continue;

            try
            {
                call(handler, pointer);
            }
            catch (Exception error)
            {
                // A failing handler is reported and the rest still run, so the router's own state
                // changes are completed.
                App.Current.Report(error);
            }
        }
    }
}
