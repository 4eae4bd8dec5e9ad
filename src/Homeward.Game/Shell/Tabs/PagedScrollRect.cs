/*
 * Lets the player drag between pages, yet leaves the choice of page to others. The end of a drag
 * picks a page, by quick swipe or by nearness, and asks for it through HomeTabs.Request.
 * ScrollToPage is the separate entry that moves the view, at once or by tween. OnUpdate counts
 * frames while a drag is being timed, which tells quick swipes from slow drags.
 */
namespace Homeward.Game.Shell.Tabs;

/// <summary>Turns drags on the scroll view of its node into page requests, and scrolls to a page.</summary>
public sealed class PagedScrollRect(IReadOnlyList<Node> pageTrans) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float FastSwipeThreshold = 100;
    private const int FastSwipeFrames = 30;
    /// <summary>
    /// Shared with the tab bar, so both animations take the same time.
    /// </summary>
    private const float ScrollSeconds = TabBarController.PageSwitchAnimationDuration;

    private ScrollView scrollRect = null!;
    /// <summary>
    /// The content's position for each page, worked out once in OnCreated.
    /// </summary>
    private Vector2[] positions = [];
    private bool fastSwipeTimer;
    private int fastSwipeCounter;
    /// <summary>
    /// True while the next OnDrag still has to count as the start of a drag.
    /// </summary>
    private bool startDrag = true;
    private Vector2 startPosition;
    private int currentPageIndex;
    private Tween? tweener;

    public bool useFastSwipe { get; set; } = true;

    private Node screensContainer => scrollRect.Content;

    /// <summary>
    /// Only announces the page; it does not scroll.
    /// </summary>
    public static void SetCurrentPage(int pageIndex) => Reg.EventDispatcher.DispatchEvent(AppEventType.CHANGE_CURRENT_PAGE, pageIndex);

    public void ScrollToPage(int pageIndex, bool animated, int pageCount)
    {
        foreach (var page in pageTrans)
            page.Size = new Vector2(HomeTabs.PageWidth, HomeTabs.PageHeight);

        screensContainer.Size = new Vector2(HomeTabs.PageWidth * pageCount, HomeTabs.PageHeight);
        // Scroll positions run from 0 to 1: with five pages, page 2 lies at 2 / 4 = 0.5. The
        // content needs at least two pages for this division.
        var target = (float)pageIndex / (positions.Length - 1);
        // An earlier tween would otherwise go on writing the position against the new target.
        tweener?.Kill();
        if (animated)
            tweener = Tween.Value(scrollRect.HorizontalPosition, target, ScrollSeconds, ScrollTo).WithTarget(Node);
        else
            ScrollTo(target);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        startPosition = pointer.Position;
        fastSwipeCounter = 0;
        fastSwipeTimer = true;
        currentPageIndex = NearestPage();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The first move of a drag sets the start again, so distance and frames are measured from
        // there even if OnBeginDrag has run.
        if (startDrag)
            OnBeginDrag(pointer);

        startDrag = false;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        startDrag = true;
        if (!scrollRect.Horizontal)
            return;

        fastSwipeTimer = false;
        // Positive when the pointer went left, which means a higher page. From page 2, a quick
        // move of 150 to the left asks for page 3.
        var delta = startPosition.X - pointer.Position.X;
        // Quick means at most 30 frames and more than 100 in distance. It moves one page from
        // where the drag began, however far the pointer went.
        if (useFastSwipe && fastSwipeCounter <= FastSwipeFrames && Math.Abs(delta) > FastSwipeThreshold)
        {
            var next = currentPageIndex + Math.Sign(delta);
            if (next >= 0 && next < positions.Length)
                HomeTabs.Request(next, fromButton: false);
        }
        else
        {
            // Stops any running scroll, then asks for the page closest to where the content now
            // is.
            tweener?.Kill();
            HomeTabs.Request(NearestPage(), fromButton: false);
        }
    }

    protected override void OnCreated()
    {
        scrollRect = Node.Require<ScrollView>();
        var first = screensContainer.AnchoredPosition;
        // Content moves left as pages advance, so each page lies one page width below the one
        // before. The starting position is taken as that of page 0.
        positions = [.. screensContainer.Children.Select((_, i) => first - new Vector2(HomeTabs.PageWidth * i, 0))];
    }

    protected override void OnUpdate()
    {
        if (fastSwipeTimer)
            fastSwipeCounter++;
    }

    private void ScrollTo(float position) => scrollRect.HorizontalPosition = position;

    /// <summary>
    /// Squared distances order the pages just as true ones would, without a square root.
    /// </summary>
    private int NearestPage() =>
        positions.Index().MinBy(page => Vector2.DistanceSquared(page.Item, screensContainer.AnchoredPosition)).Index;
}
