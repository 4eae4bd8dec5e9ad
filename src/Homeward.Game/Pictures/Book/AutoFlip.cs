/*
 * Lets the book's two buttons make one move at a time, guarded by the shared flag isPageFlipping.
 * A button move raises it through TryBeginMove and hands EndMove to the book or the page flipper,
 * which lowers the flag and refreshes the buttons once the move is over. What a button does
 * depends on where the book stands: at a cover it opens or closes, elsewhere it turns a paper. The
 * slideshow is a second way in, run by OnUpdate on its own timers after StartFlipping.
 */
namespace Homeward.Game.Pictures.Book;

/// <summary>Turns the book's covers and pages for its two buttons, one move at a time.</summary>
public sealed class AutoFlip(BookPro book, AnimatedButton preBtn, AnimatedButton nextBtn) : Component
{
    private const float BackFlipTime = 0.5f;

    private bool flippingStarted;
    private bool isPageFlipping;
    private float elapsedTime;
    private float nextPageCountDown;
    private bool isUnlock;

    public BookPro ControledBook { get; } = book;

    /// <summary>The slideshow's direction.</summary>
    public FlipMode Mode { get; set; }

    public float PageFlipTime { get; set; } = 1;

    public float DelayBeforeStart { get; set; }

    public float TimeBetweenPages { get; set; } = 5;

    /// <summary>Has no effect: only <see cref="StartFlipping"/> starts the slideshow.</summary>
    public bool AutoStartFlip { get; set; } = true;

    public static void BtnChangeState(AnimatedButton btn, bool isShow)
    {
        var node = btn.Node;
        // Leaves a button that is already as wanted alone, so refreshing after each move does not
        // replay its pop.
        if (node.IsActive == isShow)
            return;
        if (isShow)
        {
            node.SetActive(true);
            BookButtons.PopIn(node);
        }
        else
        {
            // The node stays active until the shrink ends, or the tween would not be seen.
            BookButtons.PopOut(node).OnComplete(() => node.SetActive(false));
        }
    }

    public void Init(bool isUnlock)
    {
        // While this is set, CalcPageBtnState leaves both buttons as they are.
        this.isUnlock = isUnlock;
        // Switches off turning by hand, so the pointer cannot take hold of a page that a button is
        // turning.
        ControledBook.interactable = false;
        EngineGameEvents.TestLogic.AddListener(TestLogic);
    }

    public void OpenUnlockBook(Action<Action<Action>> onUnlockEvent)
    {
        if (TryBeginMove())
            ControledBook.OpenUnlockBook(onUnlockEvent, EndMove, extension: 1);
    }

    public void FlipRightPage()
    {
        if (!TryBeginMove())
            return;
        if (ControledBook.IsFrontCover)
            ControledBook.OpenCommonBook(EndMove);
        else if (ControledBook.IsLastPaper)
            EndMove();
        else
            Turn(FlipMode.RightToLeft, PageFlipTime, "chapter_right");
    }

    public void FlipLeftPage()
    {
        if (!TryBeginMove())
            return;
        if (ControledBook.IsFirstPaper)
            ControledBook.FrontClose(EndMove);
        else if (ControledBook.IsBackCover)
            ControledBook.BackOpen(EndMove);
        else
            Turn(FlipMode.LeftToRight, BackFlipTime, "chapter_left");
    }

    public void ComingSoon() => ControledBook.ComingSoon(() =>
    {
        // Lowers the flag without going through EndMove, so FlipComplete is not called here.
        isPageFlipping = false;
        CalcPageBtnState();
    });

    public void CalcPageBtnState()
    {
        if (isUnlock)
            return;
        BtnChangeState(preBtn, !ControledBook.IsFirstPaper);
        BtnChangeState(nextBtn, !ControledBook.IsLastPaper);
    }

    /// <summary>Readies the book for closing. A page in mid-turn lands first, or it would stick out of the cover.</summary>
    public void Close()
    {
        Node.Get<PageFlipper>()?.Finish();
        // Raised after Finish, because an EndMove run by the landing page would lower it again.
        // From here on both buttons' moves are refused.
        isPageFlipping = true;
        preBtn.Node.SetActive(false);
        nextBtn.Node.SetActive(false);
        ControledBook.Close();
    }

    public void Close(Action onComplete) => ControledBook.FrontClose(onComplete);

    /// <summary>Starts the slideshow.</summary>
    public void StartFlipping()
    {
        flippingStarted = true;
        elapsedTime = 0;
        // The test in OnUpdate is for less than zero, so the first frame past the delay only
        // subtracts its time and the page turns on the frame after.
        nextPageCountDown = 0;
        // ShowNextSlide disables the component at the end of the book, so a restart has to enable
        // it again.
        Enabled = true;
    }

    /// <summary>A debugging aid: N turns forward and P back.</summary>
    public void TestLogic()
    {
        if (Keyboard.WentDown(Key.N))
            FlipRightPage();
        if (Keyboard.WentDown(Key.P))
            FlipLeftPage();
    }

    protected override void OnUpdate()
    {
        if (!flippingStarted)
            return;
        elapsedTime += Clock.DeltaTime;
        if (elapsedTime <= DelayBeforeStart)
            return;
        if (nextPageCountDown < 0)
        {
            ShowNextSlide();
            // Adding this frame's time cancels the subtraction below, so the full wait starts now:
            // with the defaults, 1 + 5 = 6 seconds from one turn's start to the next.
            nextPageCountDown = PageFlipTime + TimeBetweenPages + Clock.DeltaTime;
        }

        nextPageCountDown -= Clock.DeltaTime;
    }

    protected override void OnDestroyed() => EngineGameEvents.TestLogic.RemoveListener(TestLogic);

    private void ShowNextSlide()
    {
        // The end depends on the direction: the last paper going forward, the first going back.
        if (Mode == FlipMode.RightToLeft ? ControledBook.IsLastPaper : ControledBook.IsFirstPaper)
            Enabled = flippingStarted = false;
        else
            PageFlipper.FlipPage(ControledBook, PageFlipTime, Mode, null);
    }

    private void Turn(FlipMode mode, float seconds, string action)
    {
        PageFlipper.FlipPage(ControledBook, seconds, mode, EndMove);
        // The two reports name the same action differently: "chapter_left" goes out as
        // "Home_chapter_left" here and unchanged below.
        FirebaseAnalyticsUtil.RecordUserBehavior("Home_" + action);
        Reg.PlatformAPI.ReportEvent(ChapterBookDialog.AnalyticsCategory, action, ControledBook.CurrentPaper);
    }

    /// <summary>
    /// A press during a move is dropped, not queued. A caller that gets true must see to it that
    /// EndMove runs.
    /// </summary>
    private bool TryBeginMove()
    {
        if (isPageFlipping)
            return false;
        isPageFlipping = true;
        return true;
    }

    private void EndMove()
    {
        // Lowered before FlipComplete, so that a move started from there through this component is
        // not refused.
        isPageFlipping = false;
        CalcPageBtnState();
        ControledBook.FlipComplete();
    }
}
