/*
 * Works out the block of cells that the children fill, aligns it inside the padding and places
 * each child by its index.
 */
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Ui;

/// <summary>Gives every child the size of a cell and fills rows from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; }

    protected override int Settings() => HashCode.Combine(Columns, CellSize, Spacing);

    protected override void Arrange(List<Node> children)
    {
        var pitch = CellSize + Spacing;
        // Rounds up, so 7 children in 3 columns take 3 rows; Columns must not be 0.
        var rows = (children.Count + Columns - 1) / Columns;
        // Pitch counts a gap after every cell, so the last gap comes off.
        var block = Vector2.Max(new Vector2(Columns, rows) * pitch - Spacing, Vector2.Zero);
        if (FitContent)
            Node.Size = Node.Size with { Y = block.Y + Padding.Total.Y };

        var start = Inner.Min + (Inner.Size - block) * Alignment;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = CellSize;
            // Y grows upwards, so the first row gets the highest offset.
            Place(children[i], start + new Vector2(i % Columns, rows - 1 - i / Columns) * pitch);
        }
    }
}
