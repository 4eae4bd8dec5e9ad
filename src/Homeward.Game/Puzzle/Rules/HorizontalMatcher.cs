/*
 * Lets FullLineMatcher search rows: a cell's row names the line, its column the step along it.
 */
using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>Finds full rows.</summary>
public sealed class HorizontalMatcher : FullLineMatcher
{
    protected override int LineOf(Cell cell) => cell.Row;

    protected override int StepOf(Cell cell) => cell.Column;

    protected override Cell CellAt(int line, int step) => new(line, step);
}
