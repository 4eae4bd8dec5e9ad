/*
 * Answers remote-key lookups from constants: switches are on, integers are 0, and strings come
 * from a built-in event map and a set of rules. The map leads from a variable to event codes, and
 * a code's rule is found under the lowercase key that EvalConstants builds. Rule writes the JSON
 * that EvalUtil.ParseEventRule reads, so the property names must agree on both sides.
 */
using System.Text.Json;

namespace Homeward.Game.Analytics.Config;

/// <summary>Fixed answers in place of the remote configuration: an example of a full set of conversion rules.</summary>
public static class Test
{
    /// <summary>
    /// PRC stands under both iap_cnt and ltv_iap, the two variables its rule tests, so a change of
    /// either leads to it.
    /// </summary>
    private const string EventMaps = """
        {"levels": ["LF1", "LFP"], "iap_cnt": ["LFP", "PRC"], "iap_now": ["PUR"], "ltv_iap": ["PRC"], "ltv_ads": ["LTV"],
         "login_cnt": ["HSI"], "reward_video_imp": ["RV1"], "reward_video_clk": ["RVC"], "pur_deal": ["PDC"]}
        """;

    public static bool IsFucEnableByRemoteKey(string key) => GetTestBoolValueByKey(key);

    public static bool GetTestBoolValueByKey(string key) => true;

    /// <summary>
    /// The caller's default plays no part; the answer is 0 for every key.
    /// </summary>
    public static int GetValueByRemoteKey(string key, int defaultValue) => GetTestIntValueByKey(key);

    public static int GetTestIntValueByKey(string key) => 0;

    public static string GetStringByRemoteKey(string key) => GetTestStringValueByKey(key);

    public static string GetTestStringValueByKey(string key) => key switch
    {
        "evt_maps" => EventMaps,
        "evt_cvi_rule" => Rule("", "free_coin_video_20", [new("reward_video_imp", ">=", 6)]),
        "evt_rvc_rule" => Rule("fb_mobile_content_view", "reward_video_click_1", [new("reward_video_clk", ">=", 1)]),
        "evt_prc_rule" => Rule("fb_mobile_initiated_checkout", "purchase_rev_cnt", [new("iap_cnt", ">=", 2), new("ltv_iap", ">", 0)]),
        "evt_hc1_rule" => Rule("fb_mobile_spent_credits", "hint_click_37", [new("all_hint", ">=", 7)]),
        "evt_ltv_rule" => Rule("fb_mobile_tutorial_completion", "ltv_ads_1000", [new("ltv_ads", ">=", 1)]),
        "evt_hsi_rule" => Rule("fb_mobile_search", "home_start_10", [new("login_cnt", ">=", 3)]),
        "evt_pur_rule" => Rule("fb_mobile_purchase", "", [new("iap_now", ">", 0)], repeated: true),
        "evt_rv1_rule" => Rule("fb_mobile_add_to_wishlist", "reward_video_50", [new("reward_video_imp", ">=", 3)]),
        "evt_lfp_rule" => Rule("fb_mobile_achievement_unlocked", "level_finish_20_iap", [new("levels", ">=", 3), new("iap_cnt", ">", 0)]),
        "evt_lf1_rule" => Rule("fb_mobile_level_achieved", "level_finish_20", [new("levels", ">=", 4)]),
        "evt_pdc_rule" => Rule("fb_mobile_add_to_cart", "purchase_deal_1", [new("pur_deal", ">=", 1)]),
        _ => "",
    };

    /// <summary>
    /// The conditions form a single group, so all of them must hold. The flag is written as 1 or 0
    /// because ParseEventRule compares it with 1.
    /// </summary>
    private static string Rule(string fbName, string adwName, RuleItem[] conditions, bool repeated = false) => JsonSerializer.Serialize(new
    {
        fb_name = fbName,
        aw_name = adwName,
        repeated = repeated ? 1 : 0,
        rules = new[] { conditions.Select(item => new { name = item.Name, comparison = item.Symbol, value = item.Value }) },
    });
}
