using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Levels;

/// <summary>One goal of a level: how many blocks of a kind to collect.</summary>
public sealed class Goal
{
    public Goal()
    {
    }

    public Goal(BlockType type, int total)
    {
        this.type = type;
        this.total = total;
        if (type == BlockType.ColorChange)
            blockColor = BlockColor.Red;
    }

    public BlockType type { get; set; }

    public int total { get; set; }

    public int currentCount { get; set; }

    /// <summary>The colour to collect, for a <see cref="BlockType.ColorChange"/> goal.</summary>
    public BlockColor blockColor { get; set; }

    public bool IsComplete() => currentCount >= total;

    /// <summary>Whether a collected block counts for this goal; the colour matters to colour goals only.</summary>
    public bool Wants(BlockType kind, BlockColor color) => kind == type && (type != BlockType.ColorChange || color == blockColor);

    public override string ToString() => Invariant($"{type} => {total}");
}
