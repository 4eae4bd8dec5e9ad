using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>Finds one sort of line to clear among the lines through the cells of a placement.</summary>
public abstract class Matcher
{
    public abstract bool Match(Board board, OperationInfo operationInfo, out List<MatchInfo> matchInfos);
}
