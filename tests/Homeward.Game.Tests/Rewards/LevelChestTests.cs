/*
 * Checks at which levels chests come, what they contain, and how the home button and the chest
 * dialog hand the rewards over. The schedule and coin ranges are tested on the services with
 * stored values, the rest by playing from the home screen. Opening a chest pays and saves at once,
 * and the dialog that follows just shows what was paid. That is why tests read the balance before
 * the chest is tapped and after a kill.
 */
using Homeward.Game.Rewards;
using Homeward.Game.Rewards.Chests;
using Homeward.Game.Services.Account;
using Homeward.Game.Social.Growth;
using Homeward.Game.Tests.Shell;

namespace Homeward.Game.Tests.Rewards;

/// <summary>When level chests come, and what they pay.</summary>
public class LevelChestTests
{
    private static UpgradeRewardManager Manager => UpgradeRewardManager.Instance;

    [Fact]
    public void Chests_come_every_five_levels_and_then_in_a_loop_of_steps()
    {
        using var game = GameDriver.Services(Save.At(level: 1));
        List<int> opened = [];
        // Walking up one level at a time opens a chest as soon as it is due, so the list records
        // the schedule itself.
        for (var level = 1; level <= 135; level++)
        {
            game.Account.LevelOrder = level;
            if (Manager.OpenLevelChest() is not null)
                opened.Add(level);
        }

        // Thirteen chests come five levels apart up to 65. After that the steps 10, 20 and 5
        // repeat: 75, 95, 100, then 110, 130, 135.
        Assert.Equal([.. Enumerable.Range(1, 13).Select(i => i * 5), 75, 95, 100, 110, 130, 135], opened);
    }

    /// <summary>
    /// The coin range follows the step from the last rewarded level. From 20 to 25 is 5 levels and
    /// gives 40 to 49, 20 to 30 is 10 and gives 60 to 119, 65 to 85 is 20 and gives 85 to 149. A
    /// negative stored loop must still yield a valid step, here 5.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 1, 25, 40, 49)]
    [InlineData(31, 20, 1, 30, 60, 119)]
    [InlineData(90, 65, 2, 85, 100, 149)]
    [InlineData(90, 65, -4, 70, 40, 49)]
    public void The_stored_values_decide_the_next_chest_and_its_coins(int level, int rewarded, int loop, int next, int least, int most)
    {
        using var game = GameDriver.Services(Save.At(level).WithChestsOpened(rewarded, loop));

        Assert.Equal(next, Manager.NextRewardLevel);
        var items = Manager.OpenLevelChest()!;
        Assert.InRange(items[0]!.Count, least, most);
        Assert.True(items[1] is { rewardType: RewardType.Refresh or RewardType.Rotate, Count: 1 });
    }

    [Fact]
    public void A_locked_chest_names_its_level()
    {
        using var game = GameDriver.Start(Save.At(level: 4, coins: 100)).AtHome();
        Assert.False(game.Find<LevelChestButton>()!.IsWobbling);

        game.Tap<LevelChestButton>("Level 5").WaitFor("Reach level 5 to open").Wait(0.5f).Tap("OK");

        Assert.Equal(100, game.WaitUntilGone<OpenUnEnableStarChestDialog>().Coins);
    }

    [Fact]
    public void The_chest_opens_at_level_five_and_its_rewards_fly_home_once()
    {
        using var game = GameDriver.Start(Save.At(level: 5, coins: 100)).AtHome();
        Assert.True(game.Find<LevelChestButton>()!.IsWobbling);

        game.Tap("Open").Wait(1.5f).Back().Wait(1.5f);
        var coins = game.Coins;
        // The chest is still closed and Back did not dismiss it, but 40 to 49 coins are already on
        // the account.
        Assert.InRange(coins, 140, 149);
        game.Tap("TapToOpen").Wait(1);
        Assert.False(game.CanTap("OK"));
        game.WaitUntil(() => game.CanTap("OK")).Wait(0.5f);
        // The card shows the gain while the counter still shows the old 100, because the coins
        // have yet to fly in.
        Assert.True(game.Shows($"+{coins - 100}") && game.Shows("+1") && game.Shows("100"));

        // The position is kept before the first tap, so that the second can hit the same spot
        // while the rewards are already leaving. That second tap must not pay or log again.
        var ok = GameDriver.CentreOf(Stage.Find("OK")!);
        game.TapAt(ok).Wait(0.55f).TapAt(ok).WaitUntilGone<OpenRewardsChestDialog>().WaitFor($"{coins}").Wait(3);

        Assert.Single(game.Events, e => e is { Name: "Level_Chest", Action: "open" });
        Assert.True(game.Shows("Level 10") && game.CanTap("Challenge"));
        Assert.Equal((coins, 1), (game.Restart().Coins, UserGrowthManager.Instance.GetOpenChestCount(0)));
    }

    [Fact]
    public void A_chest_that_is_killed_before_the_tap_has_paid_and_is_spent()
    {
        using var game = GameDriver.Start(Save.At(level: 5, coins: 100)).AtHome();
        var props = Props(game);

        game.Tap("Open").WaitFor("Tap to open").Kill().Restart().AtHome();

        // The payment and the move to level 10 were stored when the chest appeared, so a kill
        // before the tap loses nothing and gives no second chest.
        Assert.InRange(game.Coins, 140, 149);
        Assert.Equal((props + 1, 10), (Props(game), Manager.NextRewardLevel));
    }

    /// <summary>
    /// The values are the expected card positions, 314 apart and centred on 0: two cards stand at
    /// -157 and 157, three at -314, 0 and 314. Their number also sets how many rewards are passed
    /// in.
    /// </summary>
    [Theory]
    [InlineData(new float[] { })]
    [InlineData(new float[] { 0 })]
    [InlineData(new float[] { -157, 157 })]
    [InlineData(new float[] { -314, 0, 314 })]
    public void Every_reward_gets_one_card_even_when_the_chest_is_tapped_as_it_falls(float[] places)
    {
        using var game = GameDriver.Services();
        var items = places.Select(_ => new RewardItem { rewardType = RewardType.Coin, Count = 1000 });

        // The leading null must be skipped without leaving a gap. A list holding nothing else
        // opens no dialog.
        OpenRewardsChestDialog.ShowDialog(OpenRewardsChestDialog.RedChest, [null, .. items], null);

        Assert.Equal(places.Length > 0, game.Step().Shows<OpenRewardsChestDialog>());
        if (places.Length > 0)
            game.Tap("TapToOpen").WaitUntil(() => game.CanTap("OK"), seconds: 12).Wait(2);
        Assert.Equal(places, Stage.FindAll<RewardCard>().Select(card => card.Node.AnchoredPosition.X));
        Assert.Equal(places.Length, game.Texts.Count(text => text == "+1,000"));
    }

    [Fact]
    public void The_first_chest_of_a_run_is_wooden_and_the_next_two_are_red()
    {
        using var game = GameDriver.Start(Save.At(level: 30)).AtHome();
        var button = game.Find<LevelChestButton>()!;
        List<int> looks = [];
        for (var chest = 0; chest < 4; chest++)
        {
            // The handler is called directly because the dialogs pile up over the button. At level
            // 30 with no chest opened there are enough waiting for four calls, and the last dialog
            // found is the newest.
            game.Do(button.OnClick).Step();
            looks.Add(Stage.FindAll<OpenRewardsChestDialog>()[^1].dialogContext.Type);
        }

        var (wooden, red) = (OpenRewardsChestDialog.WoodenChest, OpenRewardsChestDialog.RedChest);
        Assert.Equal([wooden, red, red, wooden], looks);
    }

    [Fact]
    public void A_chest_that_was_held_back_shakes_before_it_wobbles()
    {
        using var game = GameDriver.Start(Save.At(level: 5)).AtHome();
        var button = game.Find<LevelChestButton>()!;
        button.Affected();
        // The update comes while the button is held back, so the open state has to wait until it
        // is released below.
        button.UpdateContent(false);

        button.Factual();

        Assert.False(game.Wait(0.3f).Shows("Open"));
        // The checks follow the order in time: no open label after 0.3 seconds, the label without
        // wobbling after 0.6, and wobbling within another second.
        Assert.True(game.Wait(0.3f).Shows("Open") && !button.IsWobbling);
        game.WaitUntil(() => button.IsWobbling, seconds: 1);
    }

    /// <summary>
    /// A chest gives one of two props by chance, so the sum rises by one whichever it was.
    /// </summary>
    private static int Props(GameDriver game) =>
        game.Account.GetBoosterCount(BoosterType.Refresh) + game.Account.GetBoosterCount(BoosterType.Rotate);
}
