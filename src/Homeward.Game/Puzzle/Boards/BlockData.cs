namespace Homeward.Game.Puzzle.Boards;

/// <summary>One block of a level's preset board or of a saved board.</summary>
public sealed class BlockData
{
    /// <summary>The row.</summary>
    public int X { get; set; }

    /// <summary>The column.</summary>
    public int Y { get; set; }

    public BlockType Type { get; set; }

    public bool HasIce { get; set; }

    public int IcePlies { get; set; }

    /// <summary>The kinds a random block may become, in place of the level's list.</summary>
    public List<BlockType> RandomTypes { get; set; } = [];

    public Cell GetCell() => new(X, Y);

    public string GetName() => Invariant($"{Type}_({X},{Y})");

    public override string ToString() =>
        Invariant($"{GetName()}  =>  ice {HasIce} | IcePlies {IcePlies} | randomtypes:{string.Join(",", RandomTypes)}");
}
