/*
 * Turns the platform's JSON for a placement into a record, with one AdKeyConfig for each entry
 * under ads.
 */
namespace Homeward.Game.Rewards.Ads.Config;

/// <summary>How one placement is to be filled.</summary>
public sealed record AdPositionConfig(int enable, int style, int loadType, int displayInterval, AdKeyConfig[] ads)
{
    public static AdPositionConfig Parse(string json)
    {
        var root = JsonTree.ParseOrMissing(json);
        // The keys come from the parameter names through nameof, so renaming a parameter also
        // changes the JSON key that is read.
        return new(
            root[nameof(enable)].AsInt,
            root[nameof(style)].AsInt,
            root[nameof(loadType)].AsInt,
            root[nameof(displayInterval)].AsInt,
            [.. root[nameof(ads)].Items.Select(ParseKey)]);
    }

    private static AdKeyConfig ParseKey(JsonTree unit) =>
        new(unit["adNetwork"].AsInt, unit["key"].AsText, unit["priority"].AsInt)
        {
            weight = unit["weight"].AsInt,
            keyStyle = unit["keyStyle"].AsInt,
        };
}
