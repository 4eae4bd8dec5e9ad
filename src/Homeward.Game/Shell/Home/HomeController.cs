/*
 * Runs the home scene. The first frame starts the music, shows the entries that the player's level
 * allows, sets up the quests button if there is one, and begins listening for lock requests. Click
 * methods open dialogs or set the game mode and then navigate. LockScreen and UnlockScreen share
 * one counter, used both by direct callers and through the HomeLocks event, so each lock needs an
 * unlock of its own.
 */
using Homeward.Game.Puzzle.LevelList;
using Homeward.Game.Rewards.DailyBonus;
using Homeward.Game.Rewards.Quests;
using Homeward.Game.Shell.Settings;
using Homeward.Game.Social.Growth;
using Homeward.Game.Social.Ranking;
using Homeward.Game.Social.Teams;

namespace Homeward.Game.Shell.Home;

/// <summary>The home scene's controller: its buttons, and the counted lock that shuts out input while rewards play.</summary>
public sealed partial class HomeController : SceneBaseController
{
    private const int LevelChestFromLevel = 3;
    private const int RankFromLevel = 5;
    private const int TeamFromLevel = 8;
    private const string QuestsCountDown = "home_quests";

    private Node levelChestButton = null!;
    private DailyEggEntry dailyEggEntry = null!;
    private Node screenLock = null!;
    private Node? rankButton;
    private Node? teamButton;
    private int screenLocksCount;

    /// <summary>The entry of the daily quests, which the scene need not have.</summary>
    public Node? questsButton { get; set; }

    /// <summary>
    /// Overridden with an empty body, so the back key does nothing on this screen.
    /// </summary>
    public override void HandleBackEvent() { }

    public void LockScreen()
    {
        screenLocksCount++;
        screenLock.SetActive(true);
    }

    public void UnlockScreen()
    {
        // Never falls below zero. If a surplus unlock left -1, two later locks would make 1, and
        // the first unlock after them would open the screen while one holder still needed it.
        screenLocksCount = Math.Max(0, screenLocksCount - 1);
        screenLock.SetActive(screenLocksCount > 0);
    }

    public void ChangeHomeLock(bool isLocked)
    {
        if (isLocked)
            LockScreen();
        else
            UnlockScreen();
    }

    public void OnPlayClickEvent()
    {
        // While the egg entry is showing, its bonus comes first and the level starts from the
        // bonus's callback, whatever value that passes.
        if (dailyEggEntry.Node.IsActiveInTree)
            dailyEggEntry.StartDailyBonus(_ => StartLevel());
        else
            StartLevel();
    }

    /// <summary>Starts a Challenge game.</summary>
    public void Play()
    {
        // The mode is set before navigating, as in StartLevel, so that it is in place when the
        // next scene starts.
        GameDefine.GAME_TYPE = GameModeType.Challenge;
        SceneNavigator.GoBlockNormalGame(TransitionType.Flash);
    }

    public void OnQuestsClickEvent()
    {
        DialogUtil.ShowDialog("QuestsDialog");
        ReportClick("Home_head_quest", "click_quest");
    }

    public void OnSettingsButtonPressed()
    {
        SettingDialog.ShowDialog();
        ReportClick("Home_head_setting", "click_setting");
    }

    public void OnRankClickEvent()
    {
        RankDialog.ShowDialog();
        ReportClick("Home_head_rank", "click_rank");
    }

    public void OnAchievementClickEvent() => AchievementDialog.ShowDialog();

    public void OnTeamClickEvent() => TeamDialog.ShowDialog();

    public void OnLevelListClick() => LevelDialog.ShowDialog();

    protected override void OnFirstFrame()
    {
        SoundManager.PlayBgAudio();
        var level = AccountRecord.Instance.LevelOrder;
        // The limits are inclusive and are checked only here: at level 5 the chest and the rank
        // entry show, but teams do not.
        levelChestButton.SetActive(level >= LevelChestFromLevel);
        rankButton?.SetActive(level >= RankFromLevel);
        teamButton?.SetActive(level >= TeamFromLevel);
        // Read once, so a button assigned after the first frame gets no countdown.
        if (questsButton is not null)
            SetUpQuests(questsButton);

        EngineGameEvents.HomeLocks.AddListener(ChangeHomeLock);
        Timer.ScheduleEndOfFrame(Reg.PlatformAPI.HidePlatformSplash, this);
    }

    protected override void OnDestroyed()
    {
        // Undoes what OnFirstFrame registered outside this scene. The countdown is stopped by
        // name, whether or not SetUpQuests started it.
        EngineGameEvents.HomeLocks.RemoveListener(ChangeHomeLock);
        CountDownCenter.DefaultCenter.StopCountDown(QuestsCountDown);
    }

    private static void StartLevel()
    {
        GameDefine.GAME_TYPE = GameModeType.Levels;
        Preferences.SetInt(GameDefine.CUR_MAIN_LEVEL, AccountRecord.Instance.LevelOrder);
        SceneNavigator.GoBlockGame(TransitionType.Flash);
    }

    private static void ReportClick(string behaviour, string action)
    {
        FirebaseAnalyticsUtil.RecordUserBehavior(behaviour);
        Reg.PlatformAPI.ReportEvent("home_page", action, AccountRecord.GetBasicInfo());
    }

    private void SetUpQuests(Node button)
    {
        // Refreshed before Quests is read, since the button shows only if there are quests for
        // today, and the countdown starts only if the button shows.
        QuestManager.Instance.RefreshTodayQuests();
        button.SetActive(QuestManager.Instance.Quests is not null);
        if (button.IsActive)
            CountDownCenter.DefaultCenter.StartCountDown(TimeUtil.SecondsToTomorrow(), QuestsCountDown, OnNewQuestsCountDown);
    }

    private void OnNewQuestsCountDown(int seconds)
    {
        // Waits one second beyond the end of the countdown, so that the refresh falls within the
        // new day and not on its boundary.
        if (seconds == 0)
            Timer.Schedule(1, QuestManager.Instance.RefreshTodayQuests, this);
    }
}
