/*
 * Maps a line to a column and a step to a row, so CellAt(2, 5) is row 5, column 2.
 */
using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>Finds full columns.</summary>
public sealed class VerticalMatcher : FullLineMatcher
{
    protected override int LineOf(Cell cell) => cell.Column;

    protected override int StepOf(Cell cell) => cell.Row;

    protected override Cell CellAt(int line, int step) => new(step, line);
}
