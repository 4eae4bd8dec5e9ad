using Homeward.Game.Rewards.Chests;

namespace Homeward.Game.Pictures.Book;

/// <summary>The chapter book: flies in to be browsed, or to unlock the next chapter and lead to its chest.</summary>
public sealed partial class ChapterBookDialog : Dialog<ChapterBookDialogContext>
{
    internal const string AnalyticsCategory = "chapter_dialog";

    private Node book = null!;
    private Node closeBtn = null!;
    private AnimatedButton unlockCloseBtn = null!;
    private Node unlockChest = null!;
    private Node[] path = [];
    private AutoFlip autoFlip = null!;
    private Vector2 sourcePos;
    private bool isClose;

    public override float AppearTime => 1;

    public bool isUnlock => dialogContext.flyData is not null;

    public static void ShowDialog(Action? closeCallBack, BookFlyData? flyData, bool isComingSoon)
    {
        var context = new ChapterBookDialogContext { closeCallBack = closeCallBack, flyData = flyData, isComingSoon = isComingSoon };
        DialogUtil.ShowDialogWithContext(nameof(ChapterBookDialog), context);
    }

    /// <summary>Runs after the stage has advanced, so the stage is the number of the chapter just unlocked.</summary>
    public static void OpenRewardChest()
    {
        TolmPictureManager.Instance.IsChestDue = false;
        if (RewardCenter.Instance.GetChapterReward(TolmPictureManager.Instance.Stage) is not { } items)
            return;

        OpenRewardsChestDialog.ShowDialog(OpenRewardsChestDialog.RedChest, items, OnChestClosed);
        SoundManager.StopBgAudio();
        FirebaseAnalyticsUtil.RecordUserBehavior("Home_star_chest");
        FirebaseAnalyticsUtil.RecordUserBehavior("Chapter_unlock_continue");
        Report("star_chest");
        Report("unlock_continue");
    }

    public override void Show()
    {
        base.Show();
        sourcePos = book.Position;
        autoFlip.Init(isUnlock);
        closeBtn.SetActive(!isUnlock);
        if (dialogContext.isComingSoon || TolmPictureManager.Instance.IsMaxState)
        {
            ComingSoon();
        }
        else if (isUnlock)
        {
            OpenUnlockBook();
        }
        else
        {
            OpenBook(autoFlip.FlipRightPage);
            BackGroundFade(AppearTime);
        }
    }

    public override void Close()
    {
        base.Close();
        SoundManager.PlayBgAudio();
    }

    /// <summary>An unlock can only be left by its continue button.</summary>
    public override bool HandleBackEvent()
    {
        if (!isUnlock)
            CloseEvent();
        return true;
    }

    public void ComingSoon() => OpenBook(autoFlip.ComingSoon);

    public void BackGroundFade(float duration) => background!.TweenFade(GetAlpha(), duration);

    public void CloseEvent()
    {
        if (isClose)
            return;
        isClose = true;
        BookClose();
    }

    public void BookClose()
    {
        // The back key can come while the book is still arriving, which would go on to open the cover again.
        arrival?.Kill();
        autoFlip.Close();
        closeBtn.SetActive(false);
        autoFlip.Close(() =>
        {
            HideAnimation();
            background!.KillTweens();
            background!.TweenFade(0, AppearTime).OnComplete(() => CloseAndHomeTransition(null));
        });
    }

    /// <summary>Closes, and calls back when Home's bars have slid in again.</summary>
    public void CloseAndHomeTransition(Action? onComplete)
    {
        Close();
        EngineGameEvents.HomeTransition.Invoke(true, onComplete);
    }

    /// <summary>Offers the continue button, whose first press runs <paramref name="action"/>.</summary>
    public void UnlockTransition(Action<Action>? action) => BookButtons.PopIn(unlockCloseBtn.Node).OnComplete(() =>
    {
        var tic = TweenUtil.DoTic(unlockChest);
        unlockCloseBtn.onClick.AddListener(() =>
        {
            if (isClose)
                return;
            isClose = true;
            tic.Kill();
            action?.Invoke(() => CloseAndHomeTransition(OpenRewardChest));
        });
    });

    protected override void OnDestroyed() => dialogContext?.closeCallBack?.Invoke();

    private static void OnChestClosed()
    {
        SoundManager.PlayBgAudio();
        FirebaseAnalyticsUtil.RecordUserBehavior("Home_starchest_open");
        Report("store_close");
    }

    private static void Report(string action) => Reg.PlatformAPI.ReportEvent(AnalyticsCategory, action, AccountRecord.GetBasicInfo());
}
