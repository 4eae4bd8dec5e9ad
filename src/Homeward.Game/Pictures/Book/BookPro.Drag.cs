/*
 * Lets the pointer lift a page, drag it and drop it. A press chooses the page by its side of the
 * spine, which lies at X = 0 in the panel, and starts a turn; OnUpdate then draws the fold towards
 * the pointer until the release. Settle carries the page to a corner, where Flip completes the
 * turn or EndTurn undoes it, and its tweening flag keeps new presses out meanwhile.
 */
namespace Homeward.Game.Pictures.Book;

// Turning pages by hand. The chapter book switches this off and uses buttons.
partial class BookPro : IPointerDownHandler, IPointerUpHandler
{
    private const float FollowRate = 10;
    private const float ReleaseSeconds = 0.3f;
    private const float ReleaseReach = 0.98f;

    private bool tweening;

    public bool interactable { get; set; } = true;

    private Vector2 PointerInBook => transformPointMousePosition(Pointer.Position);

    public Vector2 transformPoint(Vector2 global) => BookPanel.ToLocal(global);

    public Vector2 transformPointMousePosition(Vector2 mouseScreenPos) => transformPoint(Screen.ToWorld(mouseScreenPos));

    public void OnPointerDown(PointerEvent pointer)
    {
        if (transformPoint(pointer.WorldPosition).X >= 0)
            OnMouseDragRightPage();
        else
            OnMouseDragLeftPage();
    }

    public void OnPointerUp(PointerEvent pointer) => OnMouseRelease();

    public void OnMouseDragRightPage()
    {
        if (!interactable || tweening)
            return;
        FlipRightPage();
        DragRightPageToPoint(PointerInBook);
    }

    public void OnMouseDragLeftPage()
    {
        if (!interactable || tweening)
            return;
        FlipLeftPage();
        DragLeftPageToPoint(PointerInBook);
    }

    public void OnMouseRelease()
    {
        if (interactable)
            ReleasePage();
    }

    /// <summary>The page falls to the side that its corner is nearer to; from the very middle it goes on.</summary>
    public void ReleasePage()
    {
        if (!pageDragging)
            return;
        // Cleared first, so that OnUpdate stops following the pointer while Settle moves the page.
        pageDragging = false;
        if (mode == FlipMode.RightToLeft ? corner.X > 0 : corner.X < 0)
            TweenBack();
        else
            TweenForward();
    }

    public void TweenForward() => Settle(mode == FlipMode.RightToLeft ? curl.BottomLeft : curl.BottomRight, Flip);

    public void TweenBack()
    {
        var wasForward = mode == FlipMode.RightToLeft;
        // A forward turn raised currentPaper when it began, so undoing it must step back; a
        // backward turn has not changed it yet.
        Settle(wasForward ? curl.BottomRight : curl.BottomLeft, () => EndTurn(stepsBack: wasForward));
    }

    public void TweenUpdate(Vector2 point) => Curl(point, fromRight: mode == FlipMode.RightToLeft);

    /// <summary>
    /// The fold covers a share of the remaining distance each frame, a sixth at 60 frames a second.
    /// The cap at 1 keeps a frame longer than 0.1 seconds from overshooting.
    /// </summary>
    public void UpdateBook() => TweenUpdate(Vector2.Lerp(follow, PointerInBook, Math.Min(1, Clock.DeltaTime * FollowRate)));

    protected override void OnUpdate()
    {
        // Turns started by the buttons set pageDragging too, so interactable is what keeps the
        // pointer from steering them.
        if (pageDragging && interactable)
            UpdateBook();
    }

    private void Settle(Vector2 bookCorner, Action land)
    {
        tweening = true;
        // Starts from the last point the fold was given and stops 2% short of the corner; land
        // then lays the pages flat.
        Release.Tween.ValueTo(Node, follow, bookCorner * ReleaseReach, ReleaseSeconds, TweenUpdate, () =>
        {
            // The pages are put in order before new presses are let in.
            land();
            tweening = false;
        });
    }
}
