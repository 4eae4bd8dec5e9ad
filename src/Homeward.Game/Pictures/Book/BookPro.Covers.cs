/*
 * Swings the two covers open and shut and remembers which of them is closed. The four moves share
 * Swing, which keeps the running sequence in coverMove, turns the cover and changes its drawing
 * order on the way. A closed flag changes only at the end of its swing, so IsFrontCover and
 * IsBackCover give their old answer until then.
 */
namespace Homeward.Game.Pictures.Book;

// A cover swings about the spine, and changes sides with the pages in the drawing order while it stands upright.
partial class BookPro
{
    private const float OpenDuration = 0.7f;
    private const float CloseDuration = 0.4f;
    /// <summary>
    /// The front cover is closed at 0 and open at 180; the back cover is the other way round.
    /// </summary>
    private const float Turned = 180;

    private BookCover FrontCover = null!;
    private BookCover BackCover = null!;
    private Sequence? coverMove;
    private bool isFrontClose = true;
    private bool isBackClose;

    public bool IsFrontCover => IsFirstPaper && isFrontClose;

    public bool IsBackCover => IsLastPaper && isBackClose;

    /// <summary>
    /// Sets the order for a book closed at the front: front cover 21, pages 20, back cover 19.
    /// </summary>
    public void InitOrder()
    {
        FrontCover.SetLayer(SortingLayer.UI);
        BackCover.SetLayer(SortingLayer.UI);
        FrontCover.SetOrder(BookOrder.OverPages);
        BackCover.SetOrder(BookOrder.UnderPages);
    }

    public void FrontOpen(Action? onComplete)
    {
        SoundManager.BookOpen();
        // The cover drops behind the pages and ShowPrePaper runs at the same moment, a third of
        // the way through, at about 0.23 seconds.
        Swing(FrontCover, Turned, OpenDuration, swapAt: 1 / 3f, BookOrder.OpenCover)
            .InsertCallback(OpenDuration / 3, ShowPrePaper)
            .AppendCallback(() => isFrontClose = false)
            .OnComplete(onComplete);
    }

    public void FrontClose(Action? onComplete)
    {
        SoundManager.BookClose();
        Swing(FrontCover, 0, CloseDuration, swapAt: 1 / 3f, BookOrder.OverPages)
            .AppendCallback(() => isFrontClose = true)
            .OnComplete(onComplete);
    }

    public void BackOpen(Action? onComplete) => Swing(BackCover, 0, OpenDuration, swapAt: 0.3f, BookOrder.UnderPages)
        .AppendCallback(() => isBackClose = false)
        .OnComplete(onComplete);

    public void BackClose(Action? onComplete) => Swing(BackCover, Turned, CloseDuration, swapAt: 0.25f, BookOrder.OverPages)
        .AppendCallback(() => isBackClose = true)
        .OnComplete(onComplete);

    /// <summary>Takes over from a swing still running: the book can be closed while it opens.</summary>
    private Sequence Swing(BookCover cover, float degrees, float seconds, float swapAt, int order)
    {
        // Both covers share this field, so starting one also stops a swing of the other.
        coverMove?.Kill();
        return coverMove = new Sequence().WithTarget(Node)
            .Append(cover.Node.TweenRotateY(degrees, seconds))
            .InsertCallback(seconds * swapAt, () => cover.SetOrder(order));
    }
}
