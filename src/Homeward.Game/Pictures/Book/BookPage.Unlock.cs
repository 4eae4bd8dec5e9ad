/*
 * Reveals a locked chapter's page through overlapping tween sequences. ReadyUnlock has to run
 * first to put the parts in their starting state, and PlayUnLockAnimation then sets off the chain,
 * in which callbacks placed inside one sequence launch the next. Once the ribbon is up, the
 * receiver of onUnlockEvent gets Transition and decides when the zoom runs and what happens after
 * it.
 */
namespace Homeward.Game.Pictures.Book;

// The unlock: a banner, then the frame, the photo's colours, the name and the text, each step starting the next.
partial class BookPage
{
    /// <summary>
    /// The steps are timed in thirtieths of a second: 12 frames are 0.4 seconds.
    /// </summary>
    private const float Frame = 1 / 30f;
    private const float Rise = 100;
    private const float ColourSeconds = 1;
    private const float BannerFadeSeconds = 0.3f;
    private const float TitleSeconds = 0.1f;
    private const float TypingSeconds = 0.1f;
    private const float ZoomSeconds = 1;
    private const float ZoomOverscan = 1.05f;
    private const float PauseAfterZoom = 0.2f;

    private Action<Action<Action>>? onUnlockEvent;

    public void ReadyUnlock()
    {
        lockGroup.SetActive(false);
        titleImg.SetActive(false);
        // Each call lowers the ribbon again, here from -250 to -350, while TitleImgAnim raises it
        // once, so call this once per unlock.
        titleImg.AnchoredPosition -= new Vector2(0, Rise);
        photoFrame.SetScale(0);
    }

    /// <summary>Plays the unlock, and at its end hands <see cref="Transition"/> to <paramref name="onUnlockEvent"/>.</summary>
    public void PlayUnLockAnimation(Action<Action<Action>> onUnlockEvent)
    {
        this.onUnlockEvent = onUnlockEvent;
        unlockTxtImg.SetActive(true);
        SoundManager.ChapterUnlock();
        // The frame starts at 0.4 seconds, while the banner is still growing until about 0.57.
        UnlockTxtImgAnim().InsertCallback(12 * Frame, () =>
        {
            Sparkle(txtParticle);
            PhotoFrameUnlockAnim();
        });
    }

    public Sequence UnlockTxtImgAnim()
    {
        unlockTxtImg.SetScale(0);
        return NewSequence()
            .Append(unlockTxtImg.TweenScale(1, 17 * Frame).WithEase(AnimatorManager.Instance.episodeUnlockedCurve))
            .Join(Raise(unlockTxtImg, 5 * Frame));
    }

    public Sequence PhotoFrameUnlockAnim()
    {
        // A canvas of its own lifts the frame to order 25, above the pages and buttons but below
        // the banner at 26.
        photoFrame.Add(new Canvas(SortingLayer.UI, BookOrder.PhotoFrame));
        return NewSequence()
            .Append(photoFrame.TweenScale(1, 20 * Frame).WithEase(AnimatorManager.Instance.photoUnlockedCurve))
            .InsertCallback(16 * Frame, () =>
            {
                MaterialFade();
                Sparkle(frameParticle);
            });
    }

    /// <summary>
    /// The ribbon starts after 0.3 seconds, when the banner has faded out, while the colours go on
    /// for the rest of their second.
    /// </summary>
    public Sequence MaterialFade() => NewSequence()
        .Append(unlockBgImg.TweenFade(1, ColourSeconds).WithEase(Ease.OutCubic))
        .Join(unlockTxtImg.TweenFade(0, BannerFadeSeconds))
        .InsertCallback(BannerFadeSeconds, () => TitleImgAnim());

    public Sequence TitleImgAnim()
    {
        titleImg.SetActive(true);
        titleImg.Add(new Canvas(SortingLayer.UI, BookOrder.Banner));
        // The event fires between the rise and the typing, so its receiver is called before the
        // text is complete.
        return NewSequence()
            .Append(Raise(titleImg, TitleSeconds))
            .AppendCallback(() => onUnlockEvent?.Invoke(Transition))
            .Append(ShowDetailTxt());
    }

    public Sequence ShowDetailTxt() => NewSequence()
        .Append(Tween.Progress(TypingSeconds, typed => detailTxt.Text = Typed(picture.detail, (int)(typed * picture.detail.Length))));

    /// <summary>Grows the photo until it lies exactly where Home's backdrop will, and then has Home take it over.</summary>
    public void Transition(Action closeEvent)
    {
        var photo = unlockBgImg.Node;
        // The photo hangs from the mask, which moves as well, so its world position is set
        // outright at each step, from here to the origin.
        var photoStart = photo.Position;
        lockBgImg.Node.SetActive(false);
        maskRect.Add(new Canvas(SortingLayer.UI, BookOrder.Zoom));
        // Turning the mask against the group's rotation brings a tilted photo upright, and the 5%
        // overscan takes the mask's edges past the screen's.
        NewSequence()
            .Append(maskRect.TweenSize(Screen.Size * ZoomOverscan, ZoomSeconds).WithEase(Ease.OutSine))
            .Join(maskRect.TweenMove(Vector2.Zero, ZoomSeconds).WithEase(Ease.OutSine))
            .Join(maskRect.TweenRotate(-photoGroup.WorldRotation, ZoomSeconds).WithEase(Ease.OutSine))
            .Join(Tween.Progress(ZoomSeconds, done => photo.Position = photoStart * (1 - done)).WithEase(Ease.Linear))
            .Join(photo.TweenScale(1, ZoomSeconds).WithEase(Ease.Linear))
            .AppendInterval(PauseAfterZoom)
            .AppendCallback(() =>
            {
                // Home changes its backdrop before closeEvent runs, so the new picture is in place
                // when the caller goes on.
                EngineGameEvents.TransitionBg.Invoke(null);
                closeEvent();
            });
    }

    /// <summary>The first <paramref name="count"/> characters, taking a tag that they cut into whole, so that no markup shows.</summary>
    private static string Typed(string text, int count)
    {
        // With a tag at characters 1 to 3, a count of 2 cuts into it and yields 4 characters,
        // while a count of 5 yields exactly 5. A count of 0 skips the search, whose start would be
        // -1.
        var open = count > 0 ? text.LastIndexOf('<', count - 1) : -1;
        var close = open < 0 ? -1 : text.IndexOf('>', open);
        return text[..(close >= count ? close + 1 : count)];
    }

    /// <summary>
    /// The target is worked out when the tween is made, so the node must already be in its lowered
    /// place: the banner goes from -100 to 0.
    /// </summary>
    private static Tween Raise(Node node, float seconds) => node.TweenAnchoredMoveY(node.AnchoredPosition.Y + Rise, seconds);

    private static void Sparkle(ParticleEffect effect)
    {
        effect.Play();
        SoundManager.ChapterUnlockParticle();
    }

    private Sequence NewSequence() => new Sequence().WithTarget(Node);
}
