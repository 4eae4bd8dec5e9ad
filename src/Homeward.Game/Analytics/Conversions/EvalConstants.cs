/*
 * Builds the remote keys of an event by putting its lowercase code into a pattern, so LF1 is
 * switched by evt_lf1_on and ruled by evt_lf1_rule. The placeholder in the patterns must match the
 * one Fill replaces.
 */
namespace Homeward.Game.Analytics.Conversions;

/// <summary>The remote keys of the conversion rules.</summary>
public static class EvalConstants
{
    public const string KEY_EVENT_MAPS = "evt_maps";
    public const string KEY_EVENT_LISTS = "evt_lists";
    public const string KEY_EVENT_ENABLE = "evt_{evt}_on";
    public const string KEY_EVENT_RULE = "evt_{evt}_rule";

    public static string GetEventEnableKey(string code) => Fill(KEY_EVENT_ENABLE, code);

    public static string GetEventRuleKey(string code) => Fill(KEY_EVENT_RULE, code);

    private static string Fill(string pattern, string code) => pattern.Replace("{evt}", code.ToLowerInvariant());
}
