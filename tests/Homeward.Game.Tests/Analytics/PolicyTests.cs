/*
 * Checks how the remote configuration file steers ads, rewards and offers. Configured puts a file
 * into the save and starts the services, and the tests then ask the static policy classes, often
 * for a whole range of levels at once. Where time matters, the test moves the game's clock with
 * Skip instead of waiting.
 */
using Homeward.Game.Analytics.Config;
using Homeward.Game.Analytics.Policy;
using Homeward.Game.Rewards.Shop;

namespace Homeward.Game.Tests.Analytics;

/// <summary>The remote configuration, and when it has ads and rewards offered.</summary>
public class PolicyTests
{
    /// <summary>
    /// A file that cannot be parsed counts as having no keys and gives 25 and 60. A key that is
    /// present but unusable gives 0 instead, also where its parent is a number and not an object.
    /// Fractions are cut, so 40.9 gives 40.
    /// </summary>
    [Theory]
    [InlineData("not json", 25, 60)]
    [InlineData("""{"config": {"video_reward_coins": 40.9, "interstial": {"interval": 90}}}""", 40, 90)]
    [InlineData("""{"config": {"video_reward_coins": "abc", "interstial": 5}}""", 0, 0)]
    public void Absent_keys_give_defaults_and_malformed_ones_zero(string file, int coins, int interval)
    {
        using var game = Configured(file);
        Assert.Equal((coins, interval), (ConfigController.GetVideoRewardCoins(), ConfigController.GetInterstialInterval()));
    }

    /// <summary>
    /// Each table entry holds up to its level: multiples of 5 up to level 12, then multiples of 60
    /// up to 999. The entries need not be sorted, a null is skipped, and a "times" of 0 shows
    /// nothing instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData("{}", new[] { 120 })]
    [InlineData("""{"interstial": {"interval": 30, "interval_enable": 1}}""", new int[0])]
    [InlineData("""{"interstial": {"multiple": [{"level":999,"times":60}, null, {"level": 12, "times": 5}]}}""", new[] { 5, 10, 60, 120 })]
    [InlineData("""{"interstial": {"multiple": [{"level": 999, "times": 0}]}}""", new int[0])]
    public void Interstitials_fall_on_the_tables_multiples(string config, int[] levels)
    {
        using var game = Configured($$"""{"config": {{config}} }""");
        Assert.Equal(levels, Enumerable.Range(1, 130).Where(UserStrategy.ShouldShowInterstialAd));
    }

    [Fact]
    public void An_interstitial_waits_for_more_than_the_interval()
    {
        using var game = GameDriver.Services();
        // Level 120 is one that the default table allows, so only the time since this call decides
        // below. Exactly 60 seconds is still too early; 61 is enough.
        UserStrategy.RecordInterstialShowTime();

        game.Skip(TimeSpan.FromSeconds(60));
        Assert.False(UserStrategy.ShouldShowInterstialAd(120));
        game.Skip(TimeSpan.FromSeconds(1));
        Assert.True(UserStrategy.ShouldShowInterstialAd(120));
    }

    /// <summary>
    /// The default digits are 2, 4, 7 and 9. Single-digit levels never qualify: with 0 and 5
    /// configured, level 5 is left out while 10 is in. An entry that is no number matches nothing
    /// and is not taken as the digit 0.
    /// </summary>
    [Theory]
    [InlineData("{}", new[] { 12, 14, 17, 19 })]
    [InlineData("""{"levelAdd": [0, 5]}""", new[] { 10, 15, 20 })]
    [InlineData("""{"levelAdd": ["x"]}""", new int[0])]
    public void The_level_clear_video_goes_by_the_last_digit(string config, int[] levels)
    {
        using var game = Configured($$"""{"config": {{config}} }""");
        Assert.Equal(levels, Enumerable.Range(1, 20).Where(UserStrategy.ShouldShowLevelClearAd));
    }

    [Theory]
    [InlineData(99, new[] { 30, 90 })]
    [InlineData(100, new[] { 30 })]
    public void Only_a_player_short_of_coins_can_get_the_big_reward(int coins, int[] rewards)
    {
        using var game = GameDriver.Services(Save.At(level: 12, coins));
        // The reward varies from call to call, so fifty draws are reduced to the distinct amounts.
        // 90 is possible with 99 coins but not with 100.
        Assert.Equal(rewards, Enumerable.Range(0, 50).Select(_ => UserStrategy.GetLevelClearRewardCount()).Distinct().Order());
    }

    [Fact]
    public void The_first_launch_is_noted_whichever_fact_is_asked_first()
    {
        using var game = GameDriver.Services();
        var installed = UserStrategy.GetFirstLaunchTime();
        game.Skip(TimeSpan.FromDays(2));
        // Still true two days later and after the launch time was asked for, because the answer
        // holds until the game restarts.
        Assert.True(UserStrategy.IsFirstLaunch);

        game.Restart();
        Assert.Equal((false, installed), (UserStrategy.IsFirstLaunch, UserStrategy.GetFirstLaunchTime()));
    }

    /// <summary>
    /// The second view reaches the limit and closes videos for 100 seconds. The third and fourth
    /// fall inside that window and are not counted, so after it the fifth is the first of a new
    /// count and the sixth closes videos again.
    /// </summary>
    [Fact]
    public void The_video_limit_opens_a_window_in_which_nothing_is_counted()
    {
        using var game = Configured("""{"values": {"ad_test_type": 2, "ad_limit_count": 2, "ad_limit_time": 100}}""");
        List<bool> enabled = [];
        foreach (var pause in new[] { 1, 1, 1, 100, 1, 1 })
        {
            TestHelper.RecordAdViewCountForLimit();
            game.Skip(TimeSpan.FromSeconds(pause));
            enabled.Add(TestHelper.IsVideoAdEnable());
        }

        Assert.Equal([true, false, false, true, true, false], enabled);
    }

    [Fact]
    public void The_test_configuration_picks_the_board_and_the_offer()
    {
        using var game = Configured("""
            {"test": {"game_model": "2", "iap_guide": {
                "old": {"skuInfo_list": []},
                "new": {"skuInfo": {"sku": "s", "coin": 5, "hint": 6, "price": 1.5, "oldPrice": 3, "off": 50, "time": 24}}}}}
            """);
        Assert.True(TestHelper.IsEightGameModel());
        Assert.Equal(
            new PayableUnit { Sku = "s", Credits = 5, Hints = 6, Price = 1.5f, OldPrice = 3, Off = 50, LimitTime = 24 },
            TestHelper.GetIAPGuidePayableUnit());

        // A purchase changes which offer applies, so the unit checked above is no longer returned.
        IapStrategy.SetPurchased();
        Assert.Equal("", TestHelper.GetIAPGuidePayableUnit().Sku);
    }

    /// <summary>
    /// The file is part of the save before the services start, so their first read already sees it.
    /// </summary>
    private static GameDriver Configured(string file) => GameDriver.Services(Save.At(level: 20).WithRemoteConfig(file));
}
