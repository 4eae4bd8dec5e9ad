namespace Homeward.Game.Puzzle.Boards;

/// <summary>The cells covered by one placement, or by a piece that is being dragged.</summary>
public sealed class OperationInfo(params IEnumerable<Cell> cells)
{
    public List<Cell> operationIndex { get; } = [.. cells];
}
