/*
 * Tests each distinct row and column through the placed cells once and reports those with at least
 * two magnets, so one placement can yield several lines.
 */
using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>Finds rows and columns that hold two or more magnets; they need not be full.</summary>
public sealed class MagnetDetector : Matcher
{
    private const int MagnetsForALine = 2;

    public override bool Match(Board board, OperationInfo operationInfo, out List<MatchInfo> matchInfos)
    {
        HashSet<int> rows = [], columns = [];
        matchInfos = [];
        foreach (var cell in operationInfo.operationIndex)
        {
            // Add returns false for a repeat, so a piece with three cells in row 4 has that row
            // tested once, not reported three times.
            if (rows.Add(cell.Row))
                Report(board.GetPlaceholderByRow(cell.Row), matchInfos);
            if (columns.Add(cell.Column))
                Report(board.GetPlaceholderColumn(cell.Column), matchInfos);
        }
        return matchInfos.Count > 0;
    }

    private static void Report(List<BlockPlaceholder> line, List<MatchInfo> matchInfos)
    {
        if (line.Count(cell => cell.blockType == BlockType.Magnet) >= MagnetsForALine)
            matchInfos.Add(new MatchInfo(MatchType.Magnet, line));
    }
}
