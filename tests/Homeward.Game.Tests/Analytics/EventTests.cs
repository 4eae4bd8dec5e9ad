/*
 * Checks which analytics events are sent, in what order and with which labels. The tests call the
 * static reporting classes while a GameDriver runs the services, and the driver collects what was
 * sent in Events. Counters and saved facts build up over the calls within a test, so the order of
 * the calls matters. Configure changes the remote configuration in mid-test, and Names reduces the
 * events to their names.
 */
using Homeward.Game.Analytics;
using Homeward.Game.Analytics.Config;
using Homeward.Game.Analytics.Conversions;
using Homeward.Game.Services.Account;

namespace Homeward.Game.Tests.Analytics;

/// <summary>The analytics events, their labels, and the rules that fire them.</summary>
public class EventTests
{
    [Fact]
    public void Reports_carry_their_labels_in_order()
    {
        using var game = GameDriver.Services(
            Save.At(level: 7, coins: 120, stars: 33).WithBoosters(BoosterType.Refresh, 2).WithBoosters(BoosterType.Hammer, 1));

        AnalyticHelper.ReportLevelEvent("level_start");
        AnalyticHelper.LogTrappedReward("claim", 4, 50);
        AnalyticHelper.LogAdChestTest("show");
        FirebaseAnalyticsUtil.RecordUserBehavior("revive_show", "key", "");
        // The level in this label is the argument, 12, and not the 7 of the save, while the coins
        // still come from the save.
        FirebaseAnalyticsUtil.RecordLevelUp("level_up", 12, 5);

        Assert.Equal(
            [
                new("level_start", "L0_0007", "7@120@33@2@0@1"),
                new("rwd_trp", "claim", "7@4@50@12@0@0@120@2@0@1@0@0@0@0@0"),
                new("vd_ad_chest", "show", "7@1@120@0@0@33@2@0@1@0@0@0@0"),
                new("revive_show", Parameters: """{"info":"7@120@33@2@0@1"}"""),
                new("level_up", Parameters: """{"info":"12@120","ext":"5"}"""),
            ],
            game.Events);
    }

    /// <summary>
    /// The second click reaches the threshold of 2, and a restart before the third does not make
    /// the event fire again. Raising the threshold to 3 makes a new milestone, which later clicks
    /// reach because the count is already past it. The fb event appears only once its switch is on,
    /// and then once for two clicks.
    /// </summary>
    [Fact]
    public void A_milestone_fires_once_per_threshold_and_waits_for_its_switch()
    {
        using var game = GameDriver.Services();
        RemoteAnalytics.LogChestClick();
        RemoteAnalytics.OnLevelFinish(74);
        Assert.Empty(game.Events);

        RemoteAnalytics.LogChestClick();
        game.Restart().StartServices();
        RemoteAnalytics.LogChestClick();
        Assert.Equal(["reward_chest_click_2"], Names(game));

        Configure(game, """ "evt_aw_rcc": 3, "evt_fb_rcc_on": true """);
        RemoteAnalytics.LogChestClick();
        RemoteAnalytics.LogChestClick();
        Assert.Equal(["reward_chest_click_2", "fb_mobile_add_payment_info", "reward_chest_click_3"], Names(game));
    }

    [Fact]
    public void Remote_rules_fire_once_unless_they_repeat()
    {
        using var game = GameDriver.Services();
        // The rule texts are put in without quotes, so each must itself be a JSON value.
        var rules = new[] { "evt_maps", "evt_prc_rule", "evt_pur_rule" }.Select(key => $"\"{key}\": {Test.GetStringByRemoteKey(key)}");
        Configure(game, string.Join(',', rules) + """, "evt_prc_on": true, "evt_pur_on": 1""");

        for (var i = 0; i < 3; i++)
            EvalUtil.TriggerActionWithValue(ActionType.ACTION_IAP, 1.5f, null);

        // Three triggers give three purchases, while the other two events come once, before the
        // second purchase.
        Assert.Equal(["purchase", "fb_mobile_initiated_checkout", "purchase_rev_cnt", "purchase", "purchase"], Names(game));
    }

    /// <summary>
    /// The outer list holds alternatives and each inner list holds conditions that must all be met.
    /// An empty inner list is therefore true and an empty outer one false. With levels at 3, the
    /// 3.9 is cut to 3 and matches, "!=" is not met although 3 differs from 1, and the unknown
    /// counter "other" passes as less than 1.
    /// </summary>
    [Theory]
    [InlineData("[[]]", true)]
    [InlineData("[]", false)]
    [InlineData("[5]", false)]
    [InlineData("""[[{"name": "levels", "comparison": "=", "value": 3.9}]]""", true)]
    [InlineData("""[[{"name": "levels", "comparison": "!=", "value": 1}]]""", false)]
    [InlineData("""[[{"name": "levels", "comparison": ">", "value": 3}], [{"name": "other", "comparison": "<", "value": 1}]]""", true)]
    [InlineData("""[[{"name": "levels", "comparison": ">", "value": 2}, {"name": "plays", "comparison": ">", "value": 0}]]""", false)]
    public void A_rule_is_an_or_of_ands(string rule, bool holds)
    {
        using var game = GameDriver.Services();
        RemoteAnalytics.TriggerAction(ActionType.ACTION_LEVEL, 3);
        Assert.Equal(holds, EvalUtil.IsHitRule(rule));
    }

    /// <summary>
    /// A gap of 30 hours is one day and 6 hours, and the 6 makes the second login a new day. 48
    /// hours and 0.3 hours both have an hours component of 0, so the day count stays at 1.
    /// </summary>
    [Theory]
    [InlineData(30, 2)]
    [InlineData(48, 1)]
    [InlineData(0.3, 1)]
    public void Login_days_go_by_the_hours_component(double hours, int days)
    {
        using var game = GameDriver.Services();
        RemoteAnalytics.LogLoginCount();
        game.Skip(TimeSpan.FromHours(hours));
        RemoteAnalytics.LogLoginCount();
        Assert.Equal((days, 2), (LoginAction.GetLoginDays(), LoginAction.GetLoginCount()));
    }

    private static IEnumerable<string> Names(GameDriver game) => game.Events.Select(sent => sent.Name);

    /// <summary>
    /// Replaces the whole file, so values from an earlier call are gone. The space between the last
    /// braces is needed, as two in a row would be read as the end of an interpolation.
    /// </summary>
    private static void Configure(GameDriver game, string values) =>
        File.WriteAllText(Path.Join(game.DataFolder, Platform.Bridge.RemoteConfig.FileName), $$"""{"values": { {{values}} } }""");
}
