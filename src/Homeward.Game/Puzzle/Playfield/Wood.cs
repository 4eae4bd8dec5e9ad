using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Playfield;

/// <summary>One cell of the board on screen; its anchored position is the cell's centre.</summary>
public sealed class Wood(Cell cell) : Component
{
    public Cell Cell { get; } = cell;

    public int rowNum => Cell.Row;

    public int columnNum => Cell.Column;

    public WoodType type { get; set; }

    public float woodWidth { get; private set; } = BoardMetrics.Eight.CellSide;

    /// <summary>Puts the cell under a parent, at a place counted in half cells from the centre.</summary>
    public void InitPosition(Node parent, int x, int y, float width)
    {
        woodWidth = width;
        parent.Add(Node.Sized(width, width).At(x * width / 2, y * width / 2));
    }

    public void Reset() => type = WoodType.Empty;
}
