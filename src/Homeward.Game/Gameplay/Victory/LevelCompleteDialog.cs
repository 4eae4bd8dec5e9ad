/*
 * Runs the screen that follows a won level, from crediting the stars to closing. ShowDialog has
 * DialogUtil open it by name, while ThisShowDialog wakes this instance; both pack the win into a
 * context that the other methods read. Show hides the parts that appear later, books and uploads
 * the stars, draws the bar as it was before the win and starts the fireworks, whose last launch
 * calls AnimalsAnimation to carry on. CloseEvent ends the screen and then runs the context's
 * callback.
 */
using Homeward.Game.Social.Calls;

namespace Homeward.Game.Gameplay.Victory;

/// <summary>Covers a won level: credits its stars, celebrates, fills the picture bar and leads on to the next level or home.</summary>
public sealed partial class LevelCompleteDialog : Dialog<LevelCompleteDialogContext>
{
    public const string TemplatePath = DialogUtil.TemplateFolder + nameof(LevelCompleteDialog);

    private const float BackdropAlpha = 0.75f;
    private const float BackdropSeconds = 2;

    private float buildRectSourceY;
    private bool isClose;

    /// <summary>This win completes the current picture.</summary>
    private bool isUnlock;

    private Node buildRect => buildPro.Node;

    private int StarCount => dialogContext.starCount;

    private static PictureBuild? CurrentBuild => TolmPictureManager.Instance.GetPictureBuild(TolmPictureManager.Instance.Stage);

    public static void ShowDialog(NewGameMode currentMode, int currentLevel, int starCount, Action? onComplete) =>
        DialogUtil.ShowDialogWithContext(
            nameof(LevelCompleteDialog), new LevelCompleteDialogContext(currentMode, currentLevel, starCount, onComplete));

    public void ThisShowDialog(NewGameMode currentMode, int currentLevel, int starCount, Action? onComplete)
    {
        Node.SetActive(true);
        ShowWithContext(new LevelCompleteDialogContext(currentMode, currentLevel, starCount, onComplete));
    }

    public override void Show()
    {
        base.Show();
        AnimatorLogic();
        AnalyticHelper.ReportLevelEvent("level_finish");
        // Comes before UpLoadScore, which sends the account's total and so has to include this
        // win.
        AccountRecord.Instance.AddStars(StarCount);
        UpLoadScore();
        ChapterProBegin();
        // Comes after ChapterProBegin, because the text depends on isUnlock.
        SetNextBtnTxt(-1);
        PlaySound();
        SetAdStatus();
        RegAdsEvents();
        bg.TweenFade(BackdropAlpha, BackdropSeconds);
        ShowScenery();
        animator.ShowParticleAnimation(AnimalsAnimation);
    }

    public override void OpenSound()
    {
    }

    public override void CloseSound()
    {
    }

    public override bool HandleBackEvent() => true;

    public override float GetAlpha() => 0;

    /// <summary>Shrinks the screen away and closes it without leaving the scene.</summary>
    public void CloseEvent()
    {
        const float Seconds = 0.5f;
        // The shrink takes half a second, and a second call in that time would close the screen
        // and run onComplete twice.
        if (isClose)
            return;

        isClose = true;
        NewSequence()
            .Append(background!.TweenFade(0, Seconds))
            .Join(bg.TweenFade(0, Seconds))
            .Join(scenery.TweenFade(0, Seconds))
            .Join(panel.TweenScale(0, Seconds).WithEase(Ease.InBack, 3))
            .OnComplete(() =>
            {
                Close();
                dialogContext.onComplete?.Invoke();
            });
    }

    /// <summary>Puts the star counter in the place of the picture bar.</summary>
    public void TopBarExitAni(Action? onComplete)
    {
        // Woken before the label is looked up, since this lookup does not ask for inactive nodes.
        // It stays invisible at alpha 0 until the bar has gone.
        topStar.Node.SetActive(true);
        topStar.Node.GetInChildren<Label>()!.Text = FormatNumberWithComma(AccountRecord.Instance.Stars);
        NewSequence()
            .Append(buildRect.TweenAnchoredMoveY(buildRectSourceY, 0.3f))
            .Append(topStar.TweenFade(1, 0.2f))
            .OnComplete(onComplete);
    }

    protected override void OnDestroyed()
    {
        RemoveAdsEvents();
        // NewSequence ties its sequences to Node, so this stops them before their callbacks can
        // reach a destroyed screen.
        Node.KillTweens();
    }

    private Sequence NewSequence() => new Sequence().WithTarget(Node);

    private void AnimatorLogic()
    {
        topStar.Alpha = 0;
        topStar.Node.SetActive(false);
        // Taken while the bar is still parked above the screen, so that TopBarExitAni can send it
        // back there.
        buildRectSourceY = buildRect.AnchoredPosition.Y;
        foreach (var node in (Node[])[nextButton.Node, watchVideoBtn.Node, continueButton.Node, middle])
            node.SetScale(0);
    }

    private void UpLoadScore()
    {
        if (LoginHelper.GetLoginUserInfo() is not { AuthType: AuthType.Facebook or AuthType.Guest })
            return;

        new ApiUploadScore(Node)
        {
            OnSuccess = reply => Log.Info("OnUploadScoreSuccess -> " + reply),
            OnError = (message, code) => Log.Info(Invariant($"OnUploadScoreError msg -> {message}     code -> {code}")),
        }.Request(StarCount, AccountRecord.GetMaxPassedLevel(dialogContext.currentMode), AccountRecord.Instance.Stars);
    }

    private void ChapterProBegin()
    {
        if (CurrentBuild is not { } build)
            return;

        buildPro.SetProgress(build.progress, build.maxProgress, isInit: true, isCheckUnlock: false, null);
        // Stars beyond the maximum also count as complete: with 9 of 10 built and 3 stars won,
        // reached is 12 and isUnlock is true, while the bar still shows 9/10.
        var reached = build.progress + StarCount;
        isUnlock = reached >= build.maxProgress;
        Reg.PlatformAPI.ReportRealTimeEvent(
            "chapter_progress",
            AnalyticLabel.Join(TolmPictureManager.Instance.Stage),
            Invariant($"{dialogContext.currentLevel}_{StarCount}_{reached}_{build.maxProgress}"));
    }

    /// <summary>Names the level just won (-1) or the next one (0).</summary>
    private void SetNextBtnTxt(int offset)
    {
        // After the last level the order has wrapped round to the first.
        var level = AccountRecord.Instance.LevelOrder + offset;
        // With LevelOrder 12 and offset -1 this names level 11; with LevelOrder 1 it gives 0,
        // which is replaced by the last level.
        var named = level > 0 ? level : GameDefine.MAIN_GAME_MAX_LEVEL;
        nextBtnTxt.Text = isUnlock ? "Continue" : Invariant($"Level {named}");
    }

    /// <summary>
    /// The background music returns when the level-complete sound has played out, or with no delay
    /// if there is no clip.
    /// </summary>
    private void PlaySound()
    {
        SoundManager.StopBgAudio();
        Timer.Schedule(SoundManager.LevelComplete()?.Length ?? 0, SoundManager.PlayBgAudio, this);
    }
}
