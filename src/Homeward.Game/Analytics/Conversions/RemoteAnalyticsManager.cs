namespace Homeward.Game.Analytics.Conversions;

/// <summary>Evaluates a rule: an OR of groups, each an AND of conditions.</summary>
public static class RemoteAnalyticsManager
{
    public static bool RuleFunction(string? rule) => ParseJson(rule)?.Exists(group => group.TrueForAll(Holds)) ?? false;

    /// <summary>The groups; null for anything but an array of arrays, since a malformed group would be empty and always hold.</summary>
    public static List<List<RuleItem>>? ParseJson(string? rule) =>
        JsonTree.ParseOrMissing(rule) is { IsArray: true } groups && groups.Items.All(group => group.IsArray)
            ? [.. groups.Items.Select(group => group.Items.Select(ParseCondition).ToList())]
            : null;

    public static bool SingleExpression(float variable, string symbol, float value) => symbol switch
    {
        ">" => variable > value,
        ">=" => variable >= value,
        "<" => variable < value,
        "<=" => variable <= value,
        "==" or "=" => (int)variable == (int)value,
        _ => false,
    };

    private static RuleItem ParseCondition(JsonTree json) => new(json["name"].AsText, json["comparison"].AsText, json["value"].AsFloat);

    private static bool Holds(RuleItem item) => SingleExpression(ActionType.GetVariableValue(item.Name), item.Symbol, item.Value);
}
