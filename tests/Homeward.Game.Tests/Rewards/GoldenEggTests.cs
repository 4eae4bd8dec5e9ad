/*
 * Checks when the golden egg is due and what it pays, partly on the bare services and partly by
 * playing from the home screen. The service tests ask the reward and due-date code directly, while
 * the others open the egg dialog, crack an egg and claim. Being shown spends the egg, whereas
 * payment waits for Claim, so the tests read the balance on both sides of that tap.
 */
using System.Globalization;
using Homeward.Game.Rewards.DailyBonus;
using Homeward.Game.Services.Account;
using Homeward.Game.Services.Storage;
using Homeward.Game.Social.Growth;
using Homeward.Game.Tests.Shell;

namespace Homeward.Game.Tests.Rewards;

/// <summary>When the egg is due, and what it pays.</summary>
public class GoldenEggTests
{
    /// <summary>
    /// At 101 coins the whole display can be won. At 100 the three smallest coin amounts drop out,
    /// so 50 80 100 150 200 250 leaves 150 200 250, and the three prop amounts stay.
    /// </summary>
    [Theory]
    [InlineData(101, 70, "50 100 150 200 250 300 2 4 6", "50 100 150 200 250 300 2 4 6")]
    [InlineData(100, 59, "50 80 100 150 200 250 3 4 5", "150 200 250 3 4 5")]
    [InlineData(100, 60, "50 100 200 250 300 350 5 6 7", "250 300 350 5 6 7")]
    public void A_poor_player_wins_from_the_better_part_of_the_display(int coins, int level, string display, string pool)
    {
        using var game = GameDriver.Services(Save.At(level, coins));

        // Two hundred draws from at most nine rewards make it very unlikely that a possible one is
        // missed, if the odds are near even.
        var drawn = Enumerable.Range(0, 200).Select(_ => RewardManager.GetEggReward()).ToHashSet();

        Assert.Equal(display, string.Join(' ', RewardManager.GetEggRewardList().Select(item => item.Amount)));
        // Filtering the display by the drawn set keeps display order, so the text can be compared.
        // It needs drawn and listed rewards to be equal across calls.
        Assert.Equal(pool, string.Join(' ', RewardManager.GetEggRewardList().Where(drawn.Contains).Select(item => item.Amount)));
    }

    [Fact]
    public void The_first_run_waits_six_hours_for_its_egg()
    {
        using var game = GameDriver.Services();
        Assert.False(DailyEggEntry.ShouldShowDailyBonus());

        game.Skip(TimeSpan.FromHours(6));

        Assert.True(DailyEggEntry.ShouldShowDailyBonus());
    }

    [Fact]
    public void A_showing_that_cannot_be_read_counts_as_six_hours_ago()
    {
        using var game = GameDriver.Services(Save.At(level: 2).InstalledDaysAgo(1)
            .With(() => KVStorage.SetString(DailyBounsDialog.LANDING_SHOW_DATE_TIME, "last Tuesday")));

        Assert.True(DailyEggEntry.ShouldShowDailyBonus());
    }

    [Fact]
    public void The_egg_is_spent_when_shown_and_due_again_after_six_hours_in_total()
    {
        using var game = Home();

        // The game is killed with the dialog open and nothing claimed. The balance stays at 200,
        // yet the egg counts as used.
        game.Tap("Bonus").WaitFor("Daily Bonus").Kill().Restart().AtHome();

        Assert.Equal(200, game.Coins);
        Assert.False(game.Skip(TimeSpan.FromMinutes(359)).Restart().AtHome().CanTap("Bonus"));
        Assert.True(game.Skip(TimeSpan.FromMinutes(1)).Restart().AtHome().CanTap("Bonus"));
        // The time since the showing is now 24.5 hours. Its hours component would be 0, so the
        // rule has to use total elapsed time.
        Assert.True(game.Skip(TimeSpan.FromHours(18.5)).Restart().AtHome().CanTap("Bonus"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void One_egg_can_be_picked_and_Claim_pays_what_it_shows_once(int seed)
    {
        using var game = Home(seed);
        var props = game.Account.GetBoosterCount(BoosterType.Refresh);

        // The second tap and Back come after an egg was cracked. Neither may crack another egg nor
        // close the dialog.
        game.Tap("Bonus").CrackEgg(2).Tap("Egg2").Back();
        // One amount is visible until the others are revealed. The range cuts the leading "+ "
        // before parsing.
        var won = int.Parse(Assert.Single(Amounts(game))[2..], CultureInfo.InvariantCulture);
        Assert.Equal(9, Amounts(game.Wait(2)).Count);
        Assert.Equal(200, game.Coins);

        var dialog = game.Find<DailyBounsDialog>()!;
        // The claim handler is called again while the dialog is closing, which must not pay twice.
        game.Tap("Claim").WaitUntil(() => dialog.IsClosing).Do(dialog.OnClaimClicked).WaitUntilGone<DailyBounsDialog>();

        var paid = (game.Coins - 200, game.Account.GetBoosterCount(BoosterType.Refresh) - props);
        // Coin prizes start at 50 and prop amounts lie below that, so the size of the number tells
        // which balance must grow.
        Assert.Equal(won >= 50 ? (won, 0) : (0, won), paid);
        Assert.Equal(1, UserGrowthManager.Instance.GetDailyBonusCount(0));
        Assert.False(game.WaitFor($"{game.Coins}").CanTap("Bonus"));
    }

    [Fact]
    public void A_pick_during_the_deal_leaves_every_egg_in_its_nest()
    {
        using var game = Home();

        // The tap lands 1.2 seconds after the last egg becomes tappable, while the eggs are still
        // being dealt. Six seconds later nine different resting places must be found, so no egg
        // was left halfway or on top of another.
        game.Tap("Bonus").WaitUntil(() => game.CanTap("Egg8")).Wait(1.2f).Tap("Egg8").Wait(6);

        Assert.Equal(9, Stage.FindAll<DailyBounsCardAnim>().Select(egg => egg.Node.LocalPosition).Distinct().Count(place => place.Y < 200));
        Assert.True(game.CanTap("Claim"));
    }

    [Fact]
    public void Play_opens_the_egg_first_and_starts_the_level_after_Claim()
    {
        using var game = Home();

        game.Tap("Play").CrackEgg();

        // Play has led to the egg and not yet to the level, so the home screen must still be there
        // until Claim.
        Assert.True(game.Shows<Game.Shell.Home.HomeController>());
        game.Tap("Claim").WaitForTray();
    }

    private static GameDriver Home(int seed = 1) =>
        GameDriver.Start(Save.At(level: 2, coins: 200).WithEggDue(), new DriverOptions { Seed = seed }).AtHome();

    private static List<string> Amounts(GameDriver game) => game.Texts.FindAll(text => text.StartsWith("+ ", StringComparison.Ordinal));
}
