/*
 * Links three things: the id of an action, the names of the variables that the action changes, and
 * the stored counter behind each name. EvalUtil goes from an id to its variables to find the
 * events concerned, and rule conditions go from a variable to its present value. The variable
 * lists can be cached in shared state by IntActionList, but lookups work without that call.
 */
namespace Homeward.Game.Analytics.Conversions;

/// <summary>The counted actions, and the variables through which rules see their counters.</summary>
public static class ActionType
{
    public const int ACTION_LOGIN = 1;
    public const int ACTION_LEVEL = 2;
    public const int ACTION_IAP = 3;
    public const int ACTION_AD_IMP = 4;
    public const int ACTION_AD_CLICK = 5;
    public const int ACTION_AD_LTV = 6;
    public const int ACTION_COIN_SPEND = 7;
    public const int ACTION_PLAY_LEVEL_COUNT = 8;
    public const int ACTION_CHALLENGE_COUNT = 9;

    /// <summary>
    /// These names are matched against the remote event map and the rule conditions, so changing
    /// one cuts it off from the configuration.
    /// </summary>
    public const string VARIABLE_LOGIN_DAY = "login_day";
    public const string VARIABLE_LOGIN_CNT = "login_cnt";
    public const string VARIABLE_LEVELS = "levels";
    public const string VARIABLE_IAP_CNT = "iap_cnt";
    public const string VARIABLE_IAP_NOW = "iap_now";
    public const string VARIABLE_LTV_IAP = "ltv_iap";
    public const string VARIABLE_LTV_ADS = "ltv_ads";
    public const string VARIABLE_REWARD_VIDEO_IMP = "reward_video_imp";
    public const string VARIABLE_REWARD_VIDEO_CLK = "reward_video_clk";
    public const string VARIABLE_COIN_SPENT = "coin_spent";
    public const string VARIABLE_PLAYS = "plays";
    public const string VARIABLE_CHALLENGE_CNT = "challenge_cnt";

    private static Dictionary<int, string[]> ActionsMaps => Scope.Get<State>().ActionsMaps;

    /// <summary>Fills the cache of variable lists.</summary>
    public static void IntActionList()
    {
        // The loop relies on the ids being consecutive, with ACTION_CHALLENGE_COUNT as the
        // highest; an id added after it needs a new upper bound to be cached.
        for (var id = ACTION_LOGIN; id <= ACTION_CHALLENGE_COUNT; id++)
            ActionsMaps[id] = BuildVariableList(id);
    }

    /// <summary>
    /// An id that is not cached gets a freshly built list, which is empty for an unknown id.
    /// </summary>
    public static IReadOnlyList<string> GetVariableListByActionId(int id) => ActionsMaps.GetValueOrDefault(id) ?? BuildVariableList(id);

    /// <summary>
    /// An unknown or null name counts as 0 instead of failing, so a condition on it fails for &gt;=
    /// 1 but holds for &lt; 1. Whole counts are widened to float, the type in which rules compare.
    /// </summary>
    public static float GetVariableValue(string? name) => name switch
    {
        VARIABLE_LOGIN_DAY => LoginAction.GetLoginDays(),
        VARIABLE_LOGIN_CNT => LoginAction.GetLoginCount(),
        VARIABLE_LEVELS => LevelAction.GetMaxLevel(),
        VARIABLE_IAP_CNT => IAPAction.getIAPCnt(),
        VARIABLE_IAP_NOW => IAPAction.getCurrentIapValue(),
        VARIABLE_LTV_IAP => IAPAction.getIapLTVValue(),
        VARIABLE_LTV_ADS => AdAction.GetLtvAdValue(),
        VARIABLE_REWARD_VIDEO_IMP => AdAction.GetCnt(AdAction.KEY_REWARD_VIDEO_IMPRESSION),
        VARIABLE_REWARD_VIDEO_CLK => AdAction.GetCnt(AdAction.KEY_REWARD_VIDEO_CLICK),
        VARIABLE_COIN_SPENT => BaseAction.GetActionCount(BaseAction.KEY_COIN_SPENT_AMOUNT),
        VARIABLE_PLAYS => BaseAction.GetActionCount(BaseAction.KEY_PLAY_LEVEL_CNT),
        VARIABLE_CHALLENGE_CNT => BaseAction.GetActionCount(BaseAction.KEY_CHALLENGE_COUNT_TIMES),
        _ => 0,
    };

    /// <summary>
    /// A variable missing here is never looked up in the event map for that action, even if the
    /// action changes its counter.
    /// </summary>
    private static string[] BuildVariableList(int id) => id switch
    {
        ACTION_LOGIN => [VARIABLE_LOGIN_DAY, VARIABLE_LOGIN_CNT],
        ACTION_LEVEL => [VARIABLE_LEVELS],
        ACTION_IAP => [VARIABLE_IAP_CNT, VARIABLE_IAP_NOW, VARIABLE_LTV_IAP],
        ACTION_AD_IMP => [VARIABLE_REWARD_VIDEO_IMP],
        ACTION_AD_CLICK => [VARIABLE_REWARD_VIDEO_CLK],
        ACTION_AD_LTV => [VARIABLE_LTV_ADS],
        ACTION_COIN_SPEND => [VARIABLE_COIN_SPENT],
        ACTION_PLAY_LEVEL_COUNT => [VARIABLE_PLAYS],
        ACTION_CHALLENGE_COUNT => [VARIABLE_CHALLENGE_CNT],
        _ => [],
    };

    private sealed class State
    {
        public Dictionary<int, string[]> ActionsMaps { get; } = [];
    }
}
