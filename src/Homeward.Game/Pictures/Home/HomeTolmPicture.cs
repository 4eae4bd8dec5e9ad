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
            SetProgress(build, isInit, CanUnlock(build) ? () => UnlockOpenBook(build) : null);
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
        SetProgress(pictureBuild, isInit: false, unlocks ? () => UnlockOpenBook(pictureBuild) : null);
    }

    public void UnlockOpenBook(PictureBuild pictureBuild) =>
        ChapterBookDialog.ShowDialog(() => BuildNext(pictureBuild), new BookFlyData(buildProgress.TargetPosition), false);

    /// <summary>Goes on from the finished picture. Its chest follows when the bars are back, or else on the next visit to Home.</summary>
    public void BuildNext(PictureBuild pictureBuild)
    {
        Pictures.IsChestDue = true;
        Pictures.NextStage();
        Pictures.SaveBuildProgress(Pictures.Stage, AccountRecord.Instance.Stars);
        CreateBuilding(isInit: false);
        homeController.UnlockScreen();
        Reg.PlatformAPI.ReportRealTimeEvent(
            "chapter_progress",
            Invariant($"{Pictures.Stage}_0"),
            Invariant($"{AccountRecord.GetMaxPassedLevel(NewGameMode.Base)}_0"));
    }

    public void OnTolmPictureClick()
    {
        // One tap too many on Continue lands here, and would open the book again over the chest.
        if (Pictures.IsChestDue)
            return;

        homeTransitionAnim.Hide(null);
        ChapterBookDialog.ShowDialog(null, null, false);
        Reg.PlatformAPI.ReportEvent("home_page", "click_chapter", "");
        FirebaseAnalyticsUtil.RecordUserBehavior("Home_bg");
    }

    /// <summary>A hook for debugging aids. Home has none.</summary>
    public void TestLogic() { }

    protected override void OnFirstFrame()
    {
        CreateBuilding(isInit: true);
        EngineGameEvents.TestLogic.AddListener(TestLogic);
        if (Pictures.IsChestDue)
            ChapterBookDialog.OpenRewardChest();
    }

    protected override void OnDestroyed() => EngineGameEvents.TestLogic.RemoveListener(TestLogic);

    private static bool CanUnlock(PictureBuild build) => build.isFull && !Pictures.IsMaxState;
}
