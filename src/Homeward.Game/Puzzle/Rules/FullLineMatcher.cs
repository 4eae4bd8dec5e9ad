using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>Finds full lines. The placement's cells count as filled, so a drop can be previewed before it is made.</summary>
public abstract class FullLineMatcher : Matcher
{
    public override bool Match(Board board, OperationInfo operationInfo, out List<MatchInfo> matchInfos)
    {
        var placed = operationInfo.operationIndex;
        matchInfos = [];
        foreach (var line in placed.Select(LineOf).Distinct())
        {
            var others = Enumerable.Range(0, board.boardSize).Select(step => CellAt(line, step)).Except(placed);
            if (others.Any(cell => board[cell].IsEmpty))
                continue;

            var cells = others.Concat(placed.Select(cell => CellAt(line, StepOf(cell))));
            matchInfos.Add(new MatchInfo(MatchType.Normal, [.. cells.Select(cell => board[cell])]));
        }
        return matchInfos.Count > 0;
    }

    /// <summary>The number of the line through a cell.</summary>
    protected abstract int LineOf(Cell cell);

    /// <summary>How far along its line a cell lies.</summary>
    protected abstract int StepOf(Cell cell);

    protected abstract Cell CellAt(int line, int step);
}
