namespace Homeward.Game.Puzzle.Levels;

/// <summary>One tray piece of a save or of a guide.</summary>
public sealed class WidgetDataModel
{
    public WidgetDataModel()
    {
    }

    public WidgetDataModel(int id, int index, int x, int y) => (Id, Index, X, Y) = (id, index, x, y);

    /// <summary>The shape.</summary>
    public int Id { get; set; }

    /// <summary>The tray slot, 0 to 2.</summary>
    public int Index { get; set; }

    /// <summary>In a save, the piece's x in its slot; in a level's guide, the column of its special cell.</summary>
    public int X { get; set; }

    /// <summary>In a save, the piece's y in its slot; in a level's guide, the row of its special cell.</summary>
    public int Y { get; set; }

    public override string ToString() => Invariant($"Id {Id} | Index {Index} | X {X} | Y {Y}");
}
