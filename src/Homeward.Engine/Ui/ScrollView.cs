/*
 * Drag handlers place the content directly from where the drag began, while wheel turns only add
 * to a distance that is worked off later. Once a frame OnLateUpdate either measures the speed of
 * the drag or lets Coast apply inertia, wheel and spring, and then reports a changed position.
 * Both paths ask WayBack how far the content lies past its ends, which in turn rests on
 * ContentBounds. Content must be set before a drag, a late update or a use of the normalized
 * position.
 */
using Homeward.Engine.Drawing;
using Homeward.Engine.Input;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Ui;

/// <summary>
/// Moves a content node behind its own node's rectangle by drag, inertia and wheel. It catches the pointer itself;
/// add a <see cref="Mask"/> to clip the content. Content smaller than the view rests where its pivot says.
/// </summary>
public class ScrollView : Component, IPrepareDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.135f;
    private const float RestingSpeed = 4;
    private const float SpringShare = 0.2f;
    private const float Stiffness = 0.55f;
    private const float WheelNotch = 170;
    private const float WheelShare = 0.25f;

    private Vector2 dragStart;
    private Vector2 contentStart;
    private Vector2 lastPosition;
    /// <summary>
    /// The distance the wheel has asked for and Coast has not yet moved.
    /// </summary>
    private Vector2 wheelLeft;

    /// <summary>Raised with the <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    public ScrollEnds Ends { get; set; }

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 at the left end and at the bottom, 1 at the right end and at the top.</summary>
    public Vector2 NormalizedPosition
    {
        // With a view of 400 and content of 1000 the range is 600, so 150 passed reads as 0.25. An
        // axis with nothing to scroll reads as its starting end, left or top, which also avoids
        // dividing by zero.
        get
        {
            var (view, bounds) = (Node.Rect, ContentBounds());
            var (passed, range) = (view.Min - bounds.Min, bounds.Size - view.Size);
            return new Vector2(range.X > 0.01f ? passed.X / range.X : 0, range.Y > 0.01f ? passed.Y / range.Y : 1);
        }
        set
        {
            // Pending layout has to run first, or the bounds below would be measured from outdated
            // sizes.
            LayoutGroup.ArrangeAll();
            var (view, bounds) = (Node.Rect, ContentBounds());
            // Solves the getter's formula for the content's place. The value is not clamped: one
            // beyond 0 to 1 puts the content past its end, and Coast brings it back unless the
            // ends are unrestricted.
            Content.AnchoredPosition += (view.Min - value * (bounds.Size - view.Size) - bounds.Min) * Axes;
            StopMovement();
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    public virtual void OnPrepareDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        // Measured from the press, not from the current pointer, so the way covered before the
        // drag was recognized counts too.
        dragStart = Node.ToLocal(Screen.ToWorld(pointer.PressPosition));
        contentStart = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // OnDisabled may have ended the drag while the pointer is still down.
        if (!IsDragging)
            return;

        Content.AnchoredPosition = contentStart + (pointer.In(Node) - dragStart) * Axes;
        // The content is first put fully back within its ends, then let out again by the damped
        // excess. In a view 400 high, a pull of 100 past the end shows as about 48.
        var back = WayBack();
        Content.AnchoredPosition += back;
        if (Ends == ScrollEnds.Elastic)
            Content.AnchoredPosition -= new Vector2(Resist(back.X, Node.Size.X), Resist(back.Y, Node.Size.Y));
    }

    /// <summary>
    /// Velocity is kept, so Coast carries on at the speed of the drag.
    /// </summary>
    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        if (Vertical && !IsDragging)
            (Velocity, wheelLeft) = (Vector2.Zero, wheelLeft - new Vector2(0, pointer.Wheel.Y * WheelNotch));
    }

    protected internal override void OnCreated() => Node.GetOrAdd<HitArea>();

    protected internal override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnLateUpdate()
    {
        // Moves 30% of the way to this frame's speed, which evens out jitter and lets the speed
        // fade while the pointer rests.
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / Clock.StepSeconds, 0.3f);
        else
            Coast();

        if (lastPosition == Content.AnchoredPosition)
            return;

        lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    /// <summary>The further the content is pulled past its end, the less it follows.</summary>
    private static float Resist(float excess, float viewSize) =>
        viewSize <= 0 ? 0 : MathF.CopySign(viewSize * (1 - 1 / (Math.Abs(excess) * Stiffness / viewSize + 1)), excess);

    private void Coast()
    {
        // The power makes the decay independent of the frame rate: 13.5% of the speed is left
        // after one second.
        Velocity = Inertia && Velocity.Length() > RestingSpeed ? Velocity * MathF.Pow(SpeedKeptPerSecond, Clock.StepSeconds) : Vector2.Zero;
        // A quarter of the rest goes each frame, 42.5 and then about 31.9 of a notch of 170; a
        // rest below 1 goes at once, so that it ends.
        var wheelStep = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * WheelShare;
        wheelLeft -= wheelStep;
        Content.AnchoredPosition += (Velocity * Clock.StepSeconds + wheelStep) * Axes;

        var back = WayBack();
        if (back.Length() < 0.01f)
            return;

        // Wheel movement stops hard at the end, even with elastic ends. The last half unit is also
        // taken in one step, as a spring that covers a fifth per frame would only creep towards
        // it.
        var springs = Ends == ScrollEnds.Elastic && wheelStep == Vector2.Zero && back.Length() > 0.5f;
        Content.AnchoredPosition += springs ? back * SpringShare : back;
        Velocity *= springs ? 0.6f : 0;
        wheelLeft = Vector2.Zero;
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 WayBack()
    {
        if (Ends == ScrollEnds.Unrestricted)
            return Vector2.Zero;

        var (view, bounds) = (Node.Rect, ContentBounds());
        // Bounds are at least as large as the view, so on each axis one of the two terms is zero.
        // A view from 0 to 400 over bounds from -300 to 350 gives 50 upwards.
        return (Vector2.Min(view.Min - bounds.Min, Vector2.Zero) + Vector2.Max(view.Max - bounds.Max, Vector2.Zero)) * Axes;
    }

    /// <summary>In this node's units, and at least as large as the view.</summary>
    private Rect ContentBounds()
    {
        var matrix = Content.LocalMatrix;
        // Content need not be a direct child; the matrices of the nodes between are applied from
        // the inside out.
        for (var above = Content.Parent; above is not null && above != Node; above = above.Parent)
            matrix *= above.LocalMatrix;

        var bounds = Content.Rect.Transformed(matrix);
        var missing = Vector2.Max(Node.Size - bounds.Size, Vector2.Zero);
        // The pivot shares out the missing size. Content 100 high in a view of 400 with pivot Y 1
        // gets all 300 added below, and so rests at the top.
        return new Rect(bounds.Min - missing * Content.Pivot, bounds.Size + missing);
    }
}
