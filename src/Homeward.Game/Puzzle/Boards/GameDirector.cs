using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Boards;

/// <summary>One game's board model, pieces in hand and rule engine.</summary>
public sealed class GameDirector(int boardSize)
{
    private readonly MatchesHandler matchesHandler = new();

    public Board Board { get; } = new(boardSize);

    public BuilderLogistic BuilderLogistic { get; } = new();

    /// <summary>Whether the piece fits with its centre cell on <paramref name="hintWood"/>, and the cells it would cover.</summary>
    public bool HandleCombine(WidgetBase widget, Wood hintWood, out List<int> allHintWoodIndex) =>
        matchesHandler.HandleCombine(Board, widget.config, hintWood.Cell, out allHintWoodIndex);

    public bool HandleMatches(OperationInfo operationInfo, out List<EliminateInfo> eliminateInfos) =>
        matchesHandler.HandleMatches(Board, operationInfo, out eliminateInfos);

    public bool HandleEliminate(OperationInfo operationInfo, out List<EliminateInfo> eliminateInfos) =>
        HandleMatches(operationInfo, out eliminateInfos);
}
