namespace Homeward.Game.Pictures.Book;

/// <summary>Turns a page in a given time by leading its corner along an arch from one edge of the book to the other.</summary>
public sealed class PageFlipper : Component
{
    private const float StartReach = 0.99f;

    private BookPro book = null!;
    private float duration;
    private bool isFlipping;
    private Action? finish;
    private float elapsedTime;
    private FlipMode flipMode;

    public static void FlipPage(BookPro book, float duration, FlipMode mode, Action? onComplete)
    {
        var flipper = book.Node.GetOrAdd<PageFlipper>();
        flipper.Enabled = flipper.isFlipping = true;
        flipper.book = book;
        flipper.duration = duration - Clock.DeltaTime;
        flipper.finish = onComplete;
        flipper.flipMode = mode;
        flipper.elapsedTime = 0;
        if (mode == FlipMode.RightToLeft)
        {
            book.FlipRightPage();
            book.DragRightPageToPoint(flipper.Corner(StartReach));
        }
        else
        {
            book.FlipLeftPage();
            book.DragLeftPageToPointT(flipper.Corner(-StartReach));
        }

        SoundManager.BookFlip();
    }

    /// <summary>Lands the page now, if one is turning.</summary>
    public void Finish()
    {
        if (!isFlipping)
            return;
        book.Flip();
        Enabled = isFlipping = false;
        finish?.Invoke();
    }

    protected override void OnUpdate()
    {
        elapsedTime += Clock.DeltaTime;
        var reach = 1 - 2 * elapsedTime / duration;
        if (elapsedTime >= duration)
            Finish();
        else if (flipMode == FlipMode.RightToLeft)
            book.UpdateBookRTLToPoint(Corner(reach));
        else
            book.UpdateBookLTRToPointT(Corner(-reach));
    }

    /// <summary>The arch's point at a reach from -1 (the bottom left corner) over 0 (mid-spine) to 1 (the bottom right corner).</summary>
    private Vector2 Corner(float reach) => book.EndBottomRight * new Vector2(reach, reach * reach);
}
