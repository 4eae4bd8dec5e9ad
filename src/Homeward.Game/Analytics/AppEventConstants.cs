/*
 * Maps moments in the game to the event names sent for them. The two often differ in meaning, so
 * choose a constant by its own name, not by its string.
 */
namespace Homeward.Game.Analytics;

/// <summary>The names of the standard app events that attribution understands.</summary>
public static class AppEventConstants
{
    public const string EVENT_LOW_LEVEL_FINISH = "fb_mobile_tutorial_completion";
    public const string EVENT_MID_LEVEL_FINISH = "fb_mobile_achievement_unlocked";
    public const string EVENT_HIGH_LEVEL_FINISH = "fb_mobile_content_view";
    /// <summary>
    /// Same string as EVENT_CLICK_CHEST, so the name alone does not tell the two apart in reports.
    /// </summary>
    public const string EVENT_LTV = "fb_mobile_add_payment_info";
    public const string EVENT_PURCHASE_CLICK = "fb_mobile_initiated_checkout";
    public const string EVENT_PURCHASE_SUCCESS = "fb_mobile_purchase";
    public const string EVENT_PURCHASE_FAILURE = "fb_mobile_purchase_failed";
    public const string EVENT_FREE_COINS_VIDEO = "fb_mobile_spent_credits";
    public const string EVENT_CROWN_FINISH = "fb_mobile_add_to_cart";
    public const string EVENT_MISSION_FINISH = "fb_mobile_add_to_wishlist";
    /// <summary>
    /// Shares its string with EVENT_LTV.
    /// </summary>
    public const string EVENT_CLICK_CHEST = "fb_mobile_add_payment_info";
    public const string EVENT_FB_LOGIN = "fb_mobile_complete_registration";
    public const string EVENT_DOUBLE_REWARD = "fb_mobile_double_reward";
}
