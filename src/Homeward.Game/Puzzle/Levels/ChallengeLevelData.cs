using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Levels;

/// <summary>A saved Challenge game, or a board of the Challenge tutorial.</summary>
public sealed class ChallengeLevelData
{
    public int Score { get; set; }

    public List<BlockData> AllBlock { get; set; } = [];

    public List<WidgetDataModel> widgets { get; set; } = [];

    /// <summary>Whether every cell, shape and slot exists and none is taken twice. A damaged file may hold nulls anywhere.</summary>
    public bool IsPlayable(int boardSize) =>
        Score >= 0
        && AllBlock is not null
        && widgets is not null
        && AllBlock.All(block => block is not null && block.GetCell().IsInside(boardSize))
        && AllBlock.DistinctBy(block => block.GetCell()).Count() == AllBlock.Count
        && widgets.All(piece => piece is { Id: >= 1 and <= WidgetData.ShapeCount, Index: >= 0 and < WidgetData.TraySize })
        && widgets.DistinctBy(piece => piece.Index).Count() == widgets.Count;
}
