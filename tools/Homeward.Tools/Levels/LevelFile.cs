/*
 * Turns a level's data into the JSON text of its level file. Text joins the members that Members
 * yields in a set order, leaving the optional ones out, and the helpers below render the nested
 * lists and objects. Equal data gives equal text, so LevelsCommand uses Text both to write a file
 * and to tell whether one on disk is stale.
 */
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Tools.Levels;

/// <summary>Writes a level as JSON with one block a line and without the keys it does not use, so that changes read well.</summary>
internal static class LevelFile
{
    public static string Text(MainGameLevelData level) => "{\n  " + string.Join(",\n  ", Members(level)) + "\n}\n";

    private static IEnumerable<string> Members(MainGameLevelData level)
    {
        yield return $"\"Id\": {level.Id}";
        yield return $"\"Width\": {level.Width}";
        if (level.IsBoss)
            yield return "\"IsBoss\": true";
        if (level.IsGuide)
            yield return "\"IsGuide\": true";
        // The guide position goes out only together with widgets, so a level with IsGuide alone
        // gets neither key.
        if (level.Widgets.Count > 0)
        {
            yield return $"\"GuidePos\": {level.GuidePos}";
            yield return $"\"Widgets\": [{string.Join(", ", level.Widgets.Select(PieceText))}]";
        }

        yield return $"\"Goals\": [{string.Join(", ", level.Goals.Select(GoalText))}]";
        yield return $"\"ElementTypes\": {Names(level.ElementTypes)}";
        yield return $"\"ElementInterval\": [{string.Join(", ", level.ElementInterval)}]";
        if (level.RandomTypes.Count > 0)
            yield return $"\"RandomTypes\": {Names(level.RandomTypes)}";
        if (level.BlockColors.Count > 0)
            yield return $"\"BlockColors\": {Names(level.BlockColors)}";
        // Line breaks are plain "\n" on each platform, so a reader that compares texts has to
        // normalise the file's own first.
        yield return $"\"AllBlock\": [\n    {string.Join(",\n    ", level.AllBlock.Select(BlockText))}\n  ]";
    }

    private static string Names<T>(List<T> values) => $"[{string.Join(", ", values.Select(value => $"\"{value}\""))}]";

    private static string PieceText(WidgetDataModel piece) =>
        FormattableString.Invariant($"{{\"Id\": {piece.Id}, \"Index\": {piece.Index}, \"X\": {piece.X}, \"Y\": {piece.Y}}}");

    private static string GoalText(Goal goal)
    {
        // Only a colour goal carries a colour; a star goal of 3 becomes {"type": "Star", "total":
        // 3}.
        var color = goal.type == BlockType.ColorChange ? $", \"blockColor\": \"{goal.blockColor}\"" : "";
        return $"{{\"type\": \"{goal.type}\", \"total\": {goal.total}{color}}}";
    }

    private static string BlockText(BlockData block)
    {
        // A normal block without ice shrinks to its place, such as {"X": 2, "Y": 3}.
        var kind = block.Type == BlockType.Normal ? "" : $", \"Type\": \"{block.Type}\"";
        var ice = block.HasIce ? $", \"HasIce\": true, \"IcePlies\": {block.IcePlies}" : "";
        return $"{{\"X\": {block.X}, \"Y\": {block.Y}{kind}{ice}}}";
    }
}
