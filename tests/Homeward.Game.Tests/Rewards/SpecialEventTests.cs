/*
 * Checks a timed event that alternates between a run and a cool-down, together with the home
 * button that shows it. The tests put a manager with a 60 s run and a 30 s cool-down in scope, add
 * the button to the stage and move the clock. ShowButton does both steps, and has to be repeated
 * after a restart before the button can be looked for. What outlives a restart is the stored start
 * time, progress and reward state.
 */
using Homeward.Game.Rewards.SpecialEvents;
using Homeward.Game.Services;
using Homeward.Game.Services.Storage;

namespace Homeward.Game.Tests.Rewards;

/// <summary>The cycle, button and reward of a special event.</summary>
public sealed class SpecialEventTests
{
    private const int UnlockLevel = 10;

    /// <summary>
    /// Looked up on each use, because Configure replaces the manager and a kept reference would
    /// belong to the old one.
    /// </summary>
    private static SpecialEventBase Boggle => SpecialEventManager.Instance.GetEventClass(SpecialEventType.Boggle)!;

    [Fact]
    public void ADurationAddsUpItsFourParts()
    {
        // The parts are days, hours, minutes and seconds: 3600 + 1800 = 5400, and 2 * 86400 + 5 =
        // 172805.
        var info = new SpecialEventInfo { duration = [0, 1, 30, 0], interval = [2, 0, 0, 5] };
        info.Init();
        Assert.Equal((5400, 172805), (info.Duration, info.Interval));
    }

    [Fact]
    public void WithoutAConfigurationOrBelowItsLevelTheButtonHides()
    {
        using var game = GameDriver.Services(Save.At(UnlockLevel - 1));
        Stage.Add(BoggleEventBtn.Build());
        Assert.False(game.Step(2).Shows<BoggleEventBtn>());
        Assert.False(ShowButton(game, needsReward: false).Shows<BoggleEventBtn>());
    }

    /// <summary>
    /// A cycle lasts 60 + 30 = 90 s. At 100 s a second run is 10 s old, so the stored start moves
    /// forward and 50 s remain. At 150 s (90 + 60) and 9070 s (100 * 90 + 70) the event is cooling
    /// down, with 30 s and 20 s left, and the stored start stays as it was.
    /// </summary>
    [Theory]
    [InlineData(30, EventState.ing, 30, 30)]
    [InlineData(100, EventState.ing, 10, 50)]
    [InlineData(150, EventState.cd, 150, 30)]
    [InlineData(9070, EventState.cd, 9070, 20)]
    public void AnEventWithoutRewardKeepsToItsCycle(int startedAgo, EventState state, int storedAgo, int secondsLeft)
    {
        using var game = GameDriver.Services(Save.At(UnlockLevel + 1));
        var now = SyncData.GetServerTimestamp();
        KVStorage.SetInt("Boggle_startTimeStamp", (int)(now - startedAgo));
        Configure(needsReward: false);
        var ticks = new List<int>();
        // Both listeners fill one list, so the single expected entry also shows that only one
        // countdown spoke.
        Boggle.AddListener(ticks.Add);
        Boggle.CdAddListener(ticks.Add);
        game.Do(Boggle.RefreshEvent).Step();
        Assert.Equal((state, storedAgo), (Boggle.CurrentEventState, now - KVStorage.GetInt("Boggle_startTimeStamp")));
        Assert.Equal([secondsLeft], ticks);
    }

    [Fact]
    public void TheButtonHidesForTheCoolDownAndComesBack()
    {
        using var game = Unlocked(needsReward: false);
        Assert.False(game.Skip(TimeSpan.FromSeconds(60)).Wait(2).Shows<BoggleEventBtn>());
        game.Skip(TimeSpan.FromSeconds(25)).WaitFor("00:00:59", seconds: 6);
    }

    [Fact]
    public void ARewardWaitsAcrossARestartIsClaimedOnceAndTheNextRunIsAWholeOne()
    {
        using var game = Unlocked(needsReward: true);
        game.Do(() => Boggle.AddProgress(4)).Skip(TimeSpan.FromSeconds(60)).WaitFor("Reward", seconds: 3);
        ShowButton(game.Kill().Restart().StartServices(), needsReward: true).Tap("Reward").Wait(1);
        Assert.Equal((EventState.cd, 1, 4), (Boggle.CurrentEventState, Boggle.rewardCount, Boggle.progress));

        // The claim was made in the cool-down, so the button stays away until the next run, which
        // starts with its full minute.
        Assert.False(ShowButton(game.Kill().Restart().StartServices(), needsReward: true).Shows<BoggleEventBtn>());
        game.Skip(TimeSpan.FromSeconds(25)).WaitFor("00:00:58", seconds: 8).Tap("Boggle").Wait(1);
        Assert.Equal((EventState.ing, 1), (Boggle.GetCurrentEventState(), Boggle.rewardCount));
    }

    private static GameDriver Unlocked(bool needsReward)
    {
        var game = ShowButton(GameDriver.Services(Save.At(UnlockLevel)), needsReward).WaitFor("00:00:59", seconds: 2);
        return game.Do(game.Account.PlayFinish);
    }

    private static void Configure(bool needsReward) => Scope.Set(new SpecialEventManager(new SpecialEventInfos
    {
        lists = [new() { isNeedReward = needsReward, unlockLevel = UnlockLevel, duration = [0, 0, 1, 0], interval = [0, 0, 0, 30] }],
    }));

    private static GameDriver ShowButton(GameDriver game, bool needsReward) =>
        game.Do(() => Configure(needsReward)).Do(() => Stage.Add(BoggleEventBtn.Build())).Step(3);
}
