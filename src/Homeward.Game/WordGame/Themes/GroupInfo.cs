/*
 * Describes a group of levels as read from JSON, with its number and first level supplied by the
 * caller.
 */
namespace Homeward.Game.WordGame.Themes;

/// <summary>A run of consecutive levels inside a theme. Groups count from 1.</summary>
public sealed record GroupInfo(
    int Index, int StartLevel, string Title, string BgAssetName, int LevelCount, string RefTag, Color ThemeColor, string GreatColor)
{
    /// <summary>
    /// Inclusive: a start of 5 with 4 levels ends at 8.
    /// </summary>
    public int EndLevel => StartLevel + LevelCount - 1;

    /// <summary>
    /// The mask keeps the low 24 bits of theme_color, so 0xFF336699 becomes 0x336699.
    /// </summary>
    public static GroupInfo CreateWithJson(JsonTree json, int index, int startLevelOrder) => new(
        index,
        startLevelOrder,
        json["sub_title"].AsText,
        json["bg"].AsText,
        json["num_levels"].AsInt,
        json["ref_tag"].AsText,
        Color.Hex((int)(json["theme_color"].AsLong & 0xFFFFFF)),
        json["great_color"].AsText);
}
