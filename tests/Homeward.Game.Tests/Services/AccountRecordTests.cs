/*
 * Drives the player's account through its public calls and checks balances, level order, boosters
 * and guide steps. Most tests kill the game and start it again before reading, which shows that a
 * change was stored when it was made and did not wait for an orderly quit. The last test needs
 * only a bare game, as it looks at how a reward settles its amount.
 */
using Homeward.Game.Core.Events;
using Homeward.Game.Rewards;
using Homeward.Game.Services.Account;

namespace Homeward.Game.Tests.Services;

/// <summary>The player's coins, levels and boosters.</summary>
public class AccountRecordTests
{
    [Fact]
    public void Coin_changes_are_floored_announced_reported_and_on_disk_at_once()
    {
        // The balance goes 100, 70, 0, 25: taking 100 from 70 stops at 0. The last change passes
        // isRadio: false, so it is missing from the balances but still starts a flight of 25. Only
        // ReduceBills with its reason is reported.
        using var game = GameDriver.Services(Save.At(level: 7, coins: 100));
        List<int> balances = [];
        List<int> flights = [];
        game.Account.BillChangedEvent.AddListener(balances.Add);
        EngineGameEvents.CollectRewardEvent.AddListener((rewards, _) => flights.Add(rewards.Single().Count));

        game.Account.ReduceBills(30, "revive");
        game.Account.AddBills(-100);
        game.Account.AddBills(25, isRadio: false, playAnim: true);

        Assert.Equal([70, 0], balances);
        Assert.Equal([25], flights);
        Assert.Equal([new("coin_change", "revive", "30")], game.Events);
        Assert.Equal(25, game.Kill().Restart().Coins);
    }

    [Fact]
    public void The_level_order_wraps_but_the_highest_passed_level_only_rises()
    {
        using var game = GameDriver.Services(Save.At(level: 200));

        game.Account.PlayFinish();
        Assert.Equal((1, "200@0@60"), (game.Account.LevelOrder, AccountRecord.GetBasicInfo()));

        // This passes level 1, yet the highest passed level stays at 200.
        game.Account.PlayFinish();
        game.Kill().Restart().StartServices();
        Assert.Equal((2, 200), (game.Account.LevelOrder, AccountRecord.GetMaxPassedLevel(NewGameMode.Base)));
    }

    [Fact]
    public void Boosters_and_guide_steps_are_stored_by_kind()
    {
        using var game = GameDriver.Services();
        game.Account.AddBoosterCount(BoosterType.Rotate, 3);
        game.Account.ReduceBoosterCount(BoosterType.Rotate, 1);
        game.Account.PurchasedPlayBoosters(PlayBoosterType.Rockets, 3);
        game.Account.SaveGuideStep(2);

        var account = game.Kill().Restart().Account;

        Assert.Equal("0@0@60@0@2@0", AccountRecord.GetHomeClickInfo());
        // Each kind starts at 1, so buying three Rockets gives 4.
        Assert.Equal([1, 4, 1], Enum.GetValues<PlayBoosterType>().Select(account.GetPlayBoosterCount));
        Assert.Equal((false, true), (account.GetGuideStep(1), account.GetGuideStep(2)));
    }

    [Fact]
    public void A_reward_draws_its_amount_once_and_never_its_bound()
    {
        using var game = GameDriver.Bare();
        // The upper bound is exclusive, so [40, 43] yields 40, 41 or 42. With 100 draws, missing
        // one of them is practically impossible.
        var rewards = Enumerable.Range(0, 100).Select(_ => new RewardItem { rewardCount = [40, 43] }).ToList();

        var amounts = rewards.ConvertAll(reward => reward.Count);

        Assert.Equal([40, 41, 42], amounts.Distinct().Order());
        // The amounts were read before cloning, so equal counts show that a clone carries the
        // drawn amount and does not draw again.
        Assert.Equal(amounts, rewards.Select(reward => reward.Clone().Count));
    }
}
