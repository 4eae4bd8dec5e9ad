/*
 * Drives a game to the ranking, the weekly result and the growth page; ScreensCommand calls the
 * marked methods and saves a picture from the driver each returns. Home starts a visitor, Player
 * adds a guest login and uploaded stars, and Medals and NextWeek build on Player. Many shots
 * continue from another shot by calling it, which starts a game of its own, so a changed tap or
 * wait also alters the shots that follow from it.
 */
using Homeward.Game.Services.Storage;
using Homeward.Game.Social.Growth;
using Homeward.Game.Social.Leagues;
using Homeward.Game.Social.Ranking;

namespace Homeward.Tools.Screens;

/// <summary>The weekly ranking among the computer players, last week's result and the growth page.</summary>
internal static class LeagueScreens
{
    private static readonly Vector2 Middle = new(540, 700);

    [Shot]
    private static GameDriver RankingVisitor() => Home().Tap("RankingTab").Wait(2.5f);

    /// <summary>
    /// Passes its own server because Home, given none, creates one with computer players.
    /// </summary>
    [Shot]
    private static GameDriver RankingEmpty() => Home(new TestServer()).Tap("RankingTab").Wait(1);

    [Shot]
    private static GameDriver RankingOffline() =>
        Home(new TestServer { Condition = ServerCondition.Down }).Tap("RankingTab").Wait(1);

    [Shot]
    private static GameDriver RankingPage() => Player(stars: 420).Tap("RankingTab").Wait(2.5f);

    [Shot]
    private static GameDriver RankingPageWithALongName() => Player(stars: 420, Traveller.LongName).Tap("RankingTab").Wait(2.5f);

    [Shot]
    private static GameDriver RankDialog() => Player(stars: 90).Tap("Rank").Wait(2.5f).Wheel(Middle, -9).Wait(1);

    /// <summary>
    /// The drag moves 800 units to the left before the tap, to bring Diamond into reach in the row
    /// of leagues.
    /// </summary>
    [Shot]
    private static GameDriver RankingDiamond() =>
        ChooseLeagueDialog().Drag(new(900, 1000), new(100, 1000)).Wait(2).Tap("Diamond").Wait(2.5f);

    [Shot]
    private static GameDriver RankingSilver() => Player(stars: 90).Tap("Rank").Wait(1).Tap("Silver").Wait(2.5f);

    [Shot]
    private static GameDriver ChooseLeagueDialog() => RankingPage().Tap("ChooseLeague").Wait(1);

    [Shot]
    private static GameDriver LeagueHelpDialog() => RankingPage().Tap("LeagueHelp").Wait(0.5f);

    /// <summary>
    /// The last rank has to be set before the tab opens, since the climb is shown from it. The wait
    /// is 1.8 seconds, not the 2.5 of RankingPage, to picture the climb itself; RankingUpDialog
    /// goes on from here.
    /// </summary>
    [Shot]
    private static GameDriver RankingClimb() =>
        Player(stars: 420).Do(() => RankListController.SetUserLastRank(9)).Tap("RankingTab").Wait(1.8f);

    [Shot]
    private static GameDriver RankingUpDialog() => RankingClimb().WaitFor("Ranking Up").Wait(1);

    [Shot]
    private static GameDriver RankRewardDialog() => NextWeek(stars: 940);

    [Shot]
    private static GameDriver RankRewardDialogNoPrize() => NextWeek(stars: 35);

    [Shot]
    private static GameDriver GetNewLeagueDialog() => RankRewardDialog().Tap("Collect").Wait(5);

    [Shot]
    private static GameDriver GrowthNewPlayer() => Home().Tap("ProfileTab").Wait(1);

    [Shot]
    private static GameDriver AchievementDialog() => Medals("Robin");

    /// <summary>Twenty of the widest letter, which fit the login sheet but not the line under the portrait.</summary>
    [Shot]
    private static GameDriver AchievementDialogWithAWideName() => Medals(new string('W', 20));

    [Shot]
    private static GameDriver BubbleDialog() => AchievementDialog().Tap("MedalIcon").Wait(1);

    [Shot]
    private static GameDriver GrowthWall() => AchievementDialog().Wheel(Middle, -30).Wait(1.5f);

    [Shot]
    private static GameDriver AchievementLevelDialog() => AchievementDialog().Tap("MedalHelp").Wait(1);

    private static GameDriver Home(TestServer? server = null) => GameDriver
        .Start(Traveller.At(level: 124), new DriverOptions { Server = server ?? new TestServer(computerPlayers: true) })
        .WaitForScene("Home").Wait(1);

    private static GameDriver Player(int stars, string name = "Robin") => Home().LogInAsGuest(name).UploadStars(stars, level: 123, totalStars: 2069);

    /// <summary>
    /// The medals and the chest count are put in place before the tap, so the page opens with them.
    /// </summary>
    private static GameDriver Medals(string name) => Player(stars: 90, name)
        .Do(() => CPlayerPrefs.SetString(LeagueMedals.Key, "2/0/1/4/0/1/0/12/0/0/1/0/0/0/0/0/0/0/0/0/"))
        .Do(() => UserGrowthManager.Instance.GetOpenChestCount(13))
        .Tap("Medals").Wait(1);

    /// <summary>
    /// The stars are uploaded first and then seven days are skipped, so they belong to the finished
    /// week when the ranking opens. RankRewardDialog passes 940 stars and RankRewardDialogNoPrize
    /// 35.
    /// </summary>
    private static GameDriver NextWeek(int stars) => Player(stars).Skip(TimeSpan.FromDays(7)).Tap("Rank").WaitFor("Last Week").Wait(1);
}
