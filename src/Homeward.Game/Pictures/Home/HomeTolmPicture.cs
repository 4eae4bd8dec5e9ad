using Homeward.Game.Pictures.Bars;
using Homeward.Game.Pictures.Book;
using Homeward.Game.Shell.Home;

namespace Homeward.Game.Pictures.Home;

/// <summary>Home's side of the picture game: draws the bar, opens the book, and goes on to the next picture after an unlock.</summary>
public sealed class HomeTolmPicture(BuildProgress buildProgress, HomeController homeController, HomeTransitionAnim homeTransitionAnim)
    : Component
{
    public HomeTolmBuildState State { get; private set; }

    private static TolmPictureManager Pictures => TolmPictureManager.Instance;

    /// <summary>The part of a reward that the picture has no room for.</summary>
    public static int GetStarsLeft(PictureBuild pictureBuild, int starsReward) =>
        Math.Max(0, starsReward + pictureBuild.progress - pictureBuild.maxProgress);

    public void ShowTolmPicture() => CreateBuilding(isInit: true);

    /// <summary>A full picture always starts its unlock, so one that was interrupted plays again.</summary>
    public void CreateBuilding(bool isInit)
    {
        if (Pictures.GetPictureBuild(Pictures.Stage) is { } build)
            SetProgress(build, isInit, CanUnlock(build) ? UnlockOpenBook : null);
    }

    /// <summary>Applies the waiting stars, whatever number was displayed.</summary>
    public void OnHomeStarDisplayed(int starsReward)
    {
        State = HomeTolmBuildState.Checking;
        CheckBuild(Pictures.StarsAppending);
    }

    public void CheckBuild(int starsReward)
    {
        if (Pictures.GetPictureBuild(Pictures.Stage) is { } build)
            Build(build, Math.Min(starsReward, build.maxProgress - build.progress));
        State = HomeTolmBuildState.Done;
    }

    public void SetProgress(PictureBuild pictureBuild, bool isInit, Action? onComplete) =>
        buildProgress.SetProgress(pictureBuild.progress, pictureBuild.maxProgress, isInit, isCheckUnlock: true, onComplete);

    public void Build(PictureBuild pictureBuild, int starsCount)
    {
        Pictures.SaveBuildProgress(Pictures.Stage, starsCount);
        var unlocks = CanUnlock(pictureBuild);
        if (unlocks)
            homeController.LockScreen();
        SetProgress(pictureBuild, isInit: false, unlocks ? UnlockOpenBook : null);
    }

    public void UnlockOpenBook() => ChapterBookDialog.ShowDialog(BuildNext, new BookFlyData(buildProgress.TargetPosition), false);

    public void BuildNext()
    {
        Pictures.NextStage();
        Pictures.SaveBuildProgress(Pictures.Stage, AccountRecord.Instance.Stars);
        CreateBuilding(isInit: false);
        homeController.UnlockScreen();
        Reg.PlatformAPI.ReportRealTimeEvent(
            "chapter_progress",
            FormattableString.Invariant($"{Pictures.Stage}_0"),
            FormattableString.Invariant($"{AccountRecord.GetMaxPassedLevel(NewGameMode.Base)}_0"));
    }

    public void OnTolmPictureClick()
    {
        homeTransitionAnim.Hide(null);
        ChapterBookDialog.ShowDialog(null, null, false);
        Reg.PlatformAPI.ReportEvent("home_page", "click_chapter", "");
        FirebaseAnalyticsUtil.RecordUserBehavior("Home_bg");
    }

    protected override void OnFirstFrame() => CreateBuilding(isInit: true);

    private static bool CanUnlock(PictureBuild build) => build.isFull && !Pictures.IsMaxState;
}
