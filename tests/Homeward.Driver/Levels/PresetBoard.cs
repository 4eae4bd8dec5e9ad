using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Driver.Levels;

/// <summary>The blocks that a level or a tutorial starts with.</summary>
internal sealed class PresetBoard(int size, List<BlockData> blocks)
{
    private readonly HashSet<Cell> taken = [.. blocks.Select(block => block.GetCell())];

    /// <summary>The same for two boards whose blocks lie on the same cells, whatever their kinds.</summary>
    public string Outline =>
        string.Concat(Enumerable.Range(0, size * size).Select(i => taken.Contains(Cell.FromIndex(i, size)) ? '#' : '.'));

    /// <summary>The cells under a shape that has its centre on the anchor.</summary>
    public static List<Cell> Covered(int shapeId, Cell anchor)
    {
        var shape = WidgetData.ShapeOf(shapeId);
        return [.. shape.Cells.Select(cell => cell - shape.Centre + anchor)];
    }

    public IEnumerable<string> Faults()
    {
        if (!new ChallengeLevelData { AllBlock = blocks }.IsPlayable(size))
            yield return "a block lies outside the board or on another";
        if (taken.Any(cell => LiesInLineOf(size, cell, taken)))
            yield return "it starts with a full line";
        var magnets = blocks.Where(block => block.Type == BlockType.Magnet).Select(block => block.GetCell()).ToList();
        if (magnets.Exists(cell => LiesInLineOf(2, cell, magnets)))
            yield return "it starts with two magnets in a line";
    }

    public bool HasRoomFor(List<Cell> cells) => cells.TrueForAll(cell => cell.IsInside(size) && !taken.Contains(cell));

    /// <summary>Whether filling these cells would put every block into a full line.</summary>
    public bool IsEmptiedBy(List<Cell> cells)
    {
        List<Cell> all = [.. taken, .. cells];
        return all.TrueForAll(cell => LiesInLineOf(size, cell, all));
    }

    private static bool LiesInLineOf(int count, Cell cell, IReadOnlyCollection<Cell> cells) =>
        cells.Count(other => other.Row == cell.Row) >= count || cells.Count(other => other.Column == cell.Column) >= count;
}
