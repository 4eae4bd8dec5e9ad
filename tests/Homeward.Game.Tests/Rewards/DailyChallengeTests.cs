/*
 * Plays the timed daily challenge through a scripted game and checks its entry lock, its countdown
 * and its reward boxes. A test starts a game at home or straight in the challenge, chains taps and
 * waits on it, then reads dialogs, coins, events or the countdown. Time passes through the
 * driver's waits, so the second counts are part of what is tested. The countdown is a singleton,
 * which makes a second timer running beside the first visible as seconds lost too fast.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Gameplay;
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Rewards.Daily;

namespace Homeward.Game.Tests.Rewards;

/// <summary>The daily race: its lock, its clock and its prize.</summary>
public sealed class DailyChallengeTests
{
    private const string TickedCalendar = "calendar";

    /// <summary>
    /// Reads the live countdown at the moment of the call, so a test that compares two moments must
    /// copy the value first.
    /// </summary>
    private static int SecondsLeft => GameCountDown.Instance.totalTime;

    [Fact]
    public void PlayingLocksTheEntryUntilLocalMidnightEvenIfTheGameIsQuit()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");
        // The zone is two hours ahead, so 21:59:30 UTC is 23:59:30 local time. Midnight is thirty
        // seconds away, and the entry can be seen both locked and open again within one short run.
        var options = new DriverOptions { Zone = zone, StartTime = new DateTimeOffset(2026, 6, 10, 21, 59, 30, TimeSpan.Zero) };
        using var game = GameDriver.Start(Save.At(level: 7), options).WaitFor("Mission").Wait(1);
        game.Tap<DailyHomeEntry>().Wait(0.6f).Tap<DailyChallengeDialog>("Play").WaitFor("90s");
        game.Restart().WaitFor("00:00:15", seconds: 30).Tap<DailyHomeEntry>().Wait(1);
        Assert.False(game.Shows<DailyChallengeDialog>());
        // The label read 00:00:15 before the locked tap, so fifteen more seconds carry the clock
        // past local midnight.
        game.Wait(15).Tap<DailyHomeEntry>().WaitFor<DailyChallengeDialog>();
    }

    [Fact]
    public void TimeRunsOutAfterNinetySecondsOfPlayAndNoBoxOpens()
    {
        using var game = GameSetup.Daily.Start().WaitFor("Time up", seconds: 95);
        var coins = game.Coins;
        Assert.Contains(new AnalyticsEvent("daily", "False", "2_0_90"), game.Events);
        // The balance was copied after time ran out, and three seconds are left for a payment to
        // arrive if the box did open.
        game.Wait(0.5f).Tap("Box 1").Wait(3).Back().WaitForScene("Home");
        Assert.Equal(coins, game.Coins);
    }

    [Theory]
    [InlineData("entry", "Win to open one of the boxes!", true)]
    [InlineData("win", "Choose your reward box", true)]
    [InlineData("time up", "Time up", false)]
    [InlineData("out of moves", "Out of moves", false)]
    public void OnlyAChallengeWonOrStillToPlayShowsTheTickedCalendar(string outcome, string text, bool ticked)
    {
        using var game = outcome == "entry" ? GameDriver.Start(Save.At(level: 7)).WaitFor("Mission").Wait(1) : GameSetup.Daily.Start();
        if (outcome == "entry")
            game.Tap<DailyHomeEntry>();
        else if (outcome == "win")
            game.SetTray(1, 1, 1).Do(() => game.Puzzle.woodBuilder.AddScore(199)).DropPiece(0, row: 0, column: 0);
        else if (outcome == "out of moves")
            game.WaitForTray().Do(() => MainGameController.Current.GameEnd());

        var heading = game.WaitFor(text, seconds: 95).Find<DailyChallengeDialog>()!.Node.FindDescendant("Heading")!;
        var calendar = heading.GetInChildren<Image>()!.Sprite!.Name;
        Assert.Equal(ticked, calendar == TickedCalendar);
    }

    [Fact]
    public void TheBackKeyOnTheGoalBannerResumesTheClockOnce()
    {
        using var game = GameSetup.Daily.Start();
        var resumes = 0;
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_RESUME, _ => resumes++);
        // Back closes the banner early. The remaining 5.5 seconds give the banner's own ending
        // time to send a second resume, which the counter would show as 2.
        game.WaitFor("Reach 200 score in 90s").Wait(0.5f).Back().Wait(5.5f);
        Assert.Equal((1, 84), (resumes, SecondsLeft));
    }

    [Fact]
    public void PauseStopsTheClockAndOnlyOneRunsAfterTheBackKeyOrTheCloseButton()
    {
        using var game = GameSetup.Daily.Start().WaitForTray().Tap("Pause").Wait(1.5f);
        var stoppedAt = SecondsLeft;
        game.Tap("Continue").Wait(1).Tap("Retry").Wait(3);
        Assert.Equal((true, stoppedAt), (game.Shows<PauseDialog>(), SecondsLeft));

        // Pause is opened again 0.3 seconds after Back, while the first resume is still fresh.
        // Exactly ten seconds may then be lost, where two running countdowns would take about
        // twenty.
        game.Back().Wait(0.3f).Do(PauseDialog.ShowDialog).Wait(0.3f).Tap("Close").Wait(9.8f);
        Assert.Equal(stoppedAt - 10, SecondsLeft);
    }

    [Theory]
    [InlineData("stay")]
    [InlineData("leave")]
    [InlineData("quit")]
    public void AWinPaysExactlyFiftyHoweverThePlayerGoesOn(string then)
    {
        using var game = GameSetup.Daily.Start().SetTray(1, 1, 1);
        var before = game.Coins;
        game.Puzzle.woodBuilder.AddScore(199);
        game.DropPiece(0, row: 0, column: 0).WaitFor("Choose your reward box").Wait(0.5f);
        // Three taps on two boxes must pay for one. The balance is then read while it is still
        // rising, so a gain of 5 to 45 proves that leaving or quitting below interrupts an
        // unfinished payment.
        game.Tap("Box 2").Tap("Box 3").Wait(0.55f).Tap("Box 2").Wait(0.8f);
        Assert.InRange(game.Coins - before, 5, 45);
        if (then == "leave")
            game.Back().WaitForScene("Home");
        else if (then == "quit")
            game.Restart();

        // Four seconds let a running count finish. After a restart the same fifty must come from
        // what was stored.
        Assert.Equal(before + 50, game.Wait(4).Coins);
    }
}
