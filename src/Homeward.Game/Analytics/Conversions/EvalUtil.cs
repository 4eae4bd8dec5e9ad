/*
 * Turns a player's action into conversion events. A trigger first updates the stored counter, then
 * finds the event codes through the action's variables and the event map, and hands each code to
 * SendLog. SendLog reads the event's switch and rule from the platform, has RemoteAnalyticsManager
 * test the conditions against the stored counters, and reports on the channels the rule names. The
 * map is shared state loaded on first need; one-shot events leave a stored latch.
 */
namespace Homeward.Game.Analytics.Conversions;

/// <summary>Counts the player's actions and sends the conversion events whose remote rules they satisfy.</summary>
public static class EvalUtil
{
    /// <summary>The event codes by variable. Once there are any, they stay for the run.</summary>
    private static Dictionary<string, List<string>> EventMaps => Scope.Get<State>().EventMaps;

    public static void TriggerAction(int actionId, int value = 0) => TriggerActionWithValue(actionId, value, null);

    public static void TriggerActionWithBundle(int actionId, float value, string? bundle) =>
        TriggerActionWithValue(actionId, value, bundle);

    public static void TriggerActionWithValue(int actionId, float value, string? bundle)
    {
        // Counting comes first so that the rules see the action itself: under iap_cnt >= 2, the
        // second purchase raises the count to 2 and can send the event at once.
        CountAction(actionId, value);
        foreach (var code in GetEventNameList(actionId) ?? [])
            SendLog(code, value, bundle);
    }

    public static void CountAction(int actionId, float value)
    {
        // Only the level, purchase and ad-revenue actions use the value, and the level drops any
        // fraction. An unknown id counts nothing.
        Action? count = actionId switch
        {
            ActionType.ACTION_LOGIN => LoginAction.DoAction,
            ActionType.ACTION_LEVEL => () => LevelAction.DoAction((int)value),
            ActionType.ACTION_IAP => () => IAPAction.DoAction(value),
            ActionType.ACTION_AD_IMP => AdAction.OnRdAdShow,
            ActionType.ACTION_AD_CLICK => AdAction.OnRdAdClick,
            ActionType.ACTION_AD_LTV => () => AdAction.OnLtvAd(value),
            ActionType.ACTION_COIN_SPEND => () => BaseAction.DoAction(BaseAction.KEY_COIN_SPENT_AMOUNT),
            ActionType.ACTION_PLAY_LEVEL_COUNT => () => BaseAction.DoAction(BaseAction.KEY_PLAY_LEVEL_CNT),
            ActionType.ACTION_CHALLENGE_COUNT => () => BaseAction.DoAction(BaseAction.KEY_CHALLENGE_COUNT_TIMES),
            _ => null,
        };
        count?.Invoke();
    }

    /// <summary>The codes of the events that depend on the action, each once.</summary>
    public static List<string>? GetEventNameList(int actionId)
    {
        // An empty map is fetched again on each call, so a configuration that arrives late is
        // still picked up.
        if (EventMaps.Count == 0)
            UpdateEventMaps();

        var variables = ActionType.GetVariableListByActionId(actionId);
        // Without Distinct, a code listed under both iap_cnt and ltv_iap would be tried twice for
        // one purchase, and a repeatable event would go out twice.
        return EventMaps.Count == 0 || variables.Count == 0
            ? null
            : [.. variables.SelectMany(variable => EventMaps.GetValueOrDefault(variable) ?? []).Distinct()];
    }

    public static void UpdateEventMaps()
    {
        EventMaps.Clear();
        var maps = JsonTree.ParseOrMissing(Reg.PlatformAPI.GetStringByRemoteKey(EvalConstants.KEY_EVENT_MAPS));
        foreach (var (variable, codes) in maps.Members)
            EventMaps[variable] = [.. codes.Items.Select(code => code.AsText)];
    }

    /// <summary>Sends the event if it is switched on, is not spent and its rule holds.</summary>
    public static bool SendLog(string? code, float value, string? bundle)
    {
        if (string.IsNullOrEmpty(code) || !Reg.PlatformAPI.IsFucEnableByRemoteKey(EvalConstants.GetEventEnableKey(code)))
            return false;

        var latch = getRecordLog(code);
        // A one-shot event that was already sent stops before its conditions are evaluated; a
        // repeatable one does not consult the latch.
        if (GetEventRule(code) is not { } rule || (!rule.repeated && isRecordLog(latch)) || !IsHitRule(rule.rules))
            return false;

        // The latch is stored before the send, so a send that throws is not tried again later.
        if (!rule.repeated)
            setRecordLog(latch);

        Send(rule, value, bundle);
        return true;
    }

    public static EventRule? GetEventRule(string code) =>
        ParseEventRule(Reg.PlatformAPI.GetStringByRemoteKey(EvalConstants.GetEventRuleKey(code)));

    /// <summary>
    /// Text that is not a JSON object gives null, which SendLog treats as nothing to send. The
    /// conditions stay as text and are parsed when the rule is tested.
    /// </summary>
    public static EventRule? ParseEventRule(string? text) => JsonTree.ParseOrMissing(text) is { IsObject: true } json
        ? new EventRule(json["fb_name"].AsText, json["aw_name"].AsText, json["repeated"].AsInt == 1, json["rules"].ToString())
        : null;

    public static bool IsHitRule(string? rule) => RemoteAnalyticsManager.RuleFunction(rule);

    /// <summary>
    /// LF1 and lf1 share the mark is_log_lf1. Another key format would lose sight of the stored
    /// marks and let one-shot events go out again.
    /// </summary>
    public static string getRecordLog(string code) => "is_log_" + code.ToLowerInvariant();

    public static bool isRecordLog(string key) => Latch.IsSet(key);

    public static void setRecordLog(string key) => Latch.Set(key);

    private static void Send(EventRule rule, float value, string? bundle)
    {
        // The purchase event has its own call, with value and bundle joined by an underscore. The
        // two channels are tested separately, so one rule can report on both, and an empty name
        // skips its channel.
        if (rule.fbName == AppEventConstants.EVENT_PURCHASE_SUCCESS)
            Reg.PlatformAPI.RecordPurchaseSuccess(Invariant($"{value}_{bundle}"));
        else if (rule.fbName.Length > 0)
            Reg.PlatformAPI.RecordFbAppEvent(rule.fbName);

        if (rule.adwName.Length > 0)
            Reg.PlatformAPI.ReportEventByFireBase(rule.adwName, bundle);
    }

    private sealed class State
    {
        public Dictionary<string, List<string>> EventMaps { get; } = [];
    }
}
