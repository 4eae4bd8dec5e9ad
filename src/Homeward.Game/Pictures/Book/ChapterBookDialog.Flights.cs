/*
 * Runs the book's flights as timed sequences, which Show and BookClose start. Browsing and
 * coming-soon openings use OpenBook, an unlock uses OpenUnlockBook, and HideAnimation carries the
 * book back to sourcePos. The two arrivals share the arrival field, so that BookClose can stop one
 * before its last step opens the cover.
 */
namespace Homeward.Game.Pictures.Book;

// How the book arrives and leaves.
partial class ChapterBookDialog
{
    private const float FlightSeconds = 1;
    private const float TurnSeconds = 0.5f;
    private const float PauseOnLanding = 0.1f;
    private const float FarShrink = 1.5f;
    private const float UnlockDelay = 0.2f;
    private const float IconScale = 0.1f;
    private const float UnlockEntryScale = 0.5f;
    private const float UnlockDip = -1;
    private const float LeavingDelay = 0.1f;
    private const float LeavingTilt = 5;
    private const float VanishTime = 0.6f;

    private Sequence? arrival;

    public void OpenBook(Action onComplete)
    {
        // Starts at two thirds of the laid-out size; the joined scale tween brings it to 1 on
        // landing.
        book.Scale /= FarShrink;
        arrival = new Sequence().WithTarget(Node)
            .Append(Fly(path[0], path[1], Vector2.Zero))
            .Join(book.TweenScale(1, FlightSeconds).WithEase(Ease.Linear))
            .Insert(FlightSeconds - TurnSeconds, book.TweenRotate(0, TurnSeconds))
            .AppendInterval(PauseOnLanding)
            .AppendCallback(() =>
            {
                onComplete();
                BookButtons.PopIn(closeBtn);
            });
    }

    public void OpenUnlockBook()
    {
        if (dialogContext.flyData is not { } flyData)
            return;

        // The book waits at flyData's place as a small icon for 0.2 s, then is moved past the
        // right edge and flies in from there.
        book.Scale *= IconScale;
        book.Position = flyData.formPos;
        arrival = new Sequence().WithTarget(Node)
            .AppendInterval(UnlockDelay)
            .AppendCallback(() =>
            {
                book.Position = new Vector2(Screen.ToWorld(Screen.Size).X + 1, 0);
                book.SetScale(UnlockEntryScale);
                BackGroundFade(FlightSeconds);
            })
            .Append(book.TweenJump(Vector2.Zero, UnlockDip, 1, FlightSeconds).WithEase(Ease.OutQuad))
            .Join(book.TweenRotate(0, FlightSeconds))
            .Join(book.TweenScale(1, FlightSeconds))
            .AppendInterval(PauseOnLanding)
            .AppendCallback(() => autoFlip.OpenUnlockBook(UnlockTransition));
    }

    public void HideAnimation()
    {
        // The handles swap places because the curve is flown backwards.
        var flight = new Sequence().WithTarget(Node)
            .Append(Fly(path[1], path[0], sourcePos))
            .Insert(LeavingDelay, book.TweenScale(book.Scale / FarShrink, FlightSeconds).WithEase(Ease.Linear))
            .Insert(LeavingDelay, book.TweenRotate(LeavingTilt, TurnSeconds));
        // Cuts the flight at 0.6 s, when the turn (0.1 + 0.5) is done but the path and the
        // shrinking are not. The kill comes first, or the scale tween would overwrite the zero.
        Tween.After(VanishTime, () =>
        {
            flight.Kill();
            book.SetScale(0);
        }).WithTarget(Node);
    }

    private Tween Fly(Node startHandle, Node endHandle, Vector2 end) =>
        TweenUtil.DoBezierPath(book, [book.Position, startHandle.Position, endHandle.Position, end], FlightSeconds).WithEase(Ease.OutSine);
}
