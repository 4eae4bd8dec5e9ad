using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>The question of one fit test: a shape, and the board cell under its centre cell.</summary>
public readonly record struct WidgetCombineInfo(Shape config, Cell position)
{
    public Cell centerIndex => config.Centre;

    /// <summary>The board cell under the shape's n-th block.</summary>
    public Cell CellOf(int block) => position + config.Cells[block] - centerIndex;
}
