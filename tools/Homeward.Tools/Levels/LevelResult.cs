/*
 * Sums up the attempts at one level. The placement counts of the won attempts are sorted once, at
 * construction, and the win rate, the median and the range all come from that list. LevelsCommand
 * prints Header, then one row per level, and collects each Fault.
 */
using Homeward.Driver.Levels;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Tools.Levels;

/// <summary>How the bot fared at one level over many seeds, as a row of a Markdown table.</summary>
internal sealed class LevelResult(LevelPlan plan, IReadOnlyList<Attempt> attempts)
{
    public const string Header = """
        | level | board | size | goals | stars | won | placements | range |
        |--:|---|--:|---|--:|--:|--:|--:|
        """;

    private const int LastBeginnerLevel = 10;
    private const int BeginnerWinPercent = 90;
    private const int LeastWinPercent = 25;

    private readonly MainGameLevelData level = plan.Level;
    private readonly List<int> wins = [.. attempts.Where(attempt => attempt.IsWon).Select(attempt => attempt.Placements).Order()];

    /// <summary>Why the level is too hard; none when it is not.</summary>
    public string? Fault => WinPercent < NeededPercent ? $"Level {level.Id}: won {WinPercent}% of the time, not {NeededPercent}%" : null;

    /// <summary>
    /// Whole-number division rounds down, and there must be at least one attempt. Of 20 attempts,
    /// 18 wins give 90% and satisfy a beginner level, while 17 give 85% and do not.
    /// </summary>
    private int WinPercent => 100 * wins.Count / attempts.Count;

    private int NeededPercent => level.Id <= LastBeginnerLevel ? BeginnerWinPercent : LeastWinPercent;

    public override string ToString()
    {
        var name = level.IsBoss ? $"**{plan.Name}** (boss)" : plan.Name;
        var goals = string.Join(", ", level.Goals.Select(Describe));
        // Relies on the sorted order: wins of 12, 15, 18 and 30 placements give "18 | 12-30".
        // Without a win the bare separator keeps both columns in place.
        var placements = wins.Count > 0 ? $"{wins[wins.Count / 2]} | {wins[0]}-{wins[^1]}" : " | ";
        return $"| {level.Id} | {name} | {level.Width} | {goals} | {LevelRules.StarsOf(level)} | {WinPercent}% | {placements} |";
    }

    private static string Describe(Goal goal) =>
        goal.type == BlockType.ColorChange ? $"{goal.total} {goal.blockColor}" : $"{goal.total} {goal.type}";
}
