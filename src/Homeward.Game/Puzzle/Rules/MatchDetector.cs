/*
 * Runs the matchers in array order over one placement and joins their lines into a single list of
 * units to clear.
 */
using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>Lists the units that a placement clears: rows, then columns, then magnet lines.</summary>
public sealed class MatchDetector
{
    private readonly Matcher[] matchers = [new HorizontalMatcher(), new VerticalMatcher(), new MagnetDetector()];

    public bool HandleMatches(Board board, OperationInfo operationInfo, out List<EliminateInfo> eliminateInfos)
    {
        eliminateInfos = [];
        foreach (var matcher in matchers)
        {
            if (matcher.Match(board, operationInfo, out var lines))
                eliminateInfos.AddRange(lines.Select(ToUnit));
        }
        return eliminateInfos.Count > 0;
    }

    /// <summary>
    /// Distinct lists a block once within its unit, but not across units: a row and a column that
    /// cross each keep the shared block.
    /// </summary>
    private static EliminateInfo ToUnit(MatchInfo line) =>
        new(line.matchType, [.. line.placeholders.Distinct().Select(cell => cell.block)]);
}
