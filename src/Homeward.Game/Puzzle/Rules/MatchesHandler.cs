using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>The rule engine of one game: the fit test and the line matching.</summary>
public sealed class MatchesHandler
{
    private readonly MatchDetector matchDetector = new();

    public bool HandleCombine(Board board, Shape shape, Cell anchor, out List<int> allHintWoodIndex) =>
        CombineDetector.HandleCombine(board, shape, anchor, out allHintWoodIndex);

    public bool HandleMatches(Board board, OperationInfo operationInfo, out List<EliminateInfo> eliminateInfos) =>
        matchDetector.HandleMatches(board, operationInfo, out eliminateInfos);
}
