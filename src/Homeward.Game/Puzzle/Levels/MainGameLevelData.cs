using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Levels;

/// <summary>A level file. A list in the file overwrites its default entry by entry, so a longer default keeps its tail.</summary>
public sealed class MainGameLevelData
{
    public int Id { get; set; }

    public string Tip { get; set; } = "Collect ";

    /// <summary>Cells per row and per column: 8 or 10.</summary>
    public int Width { get; set; } = 8;

    /// <summary>The board rolls one column to the right at every new tray after the first.</summary>
    public bool IsBoss { get; set; }

    public bool IsGuide { get; set; }

    /// <summary>The cell index of the guided placement.</summary>
    public int GuidePos { get; set; }

    public List<Goal> Goals { get; set; } = [];

    /// <summary>The kinds that element deals put on a piece.</summary>
    public List<BlockType> ElementTypes { get; set; } = [BlockType.Star];

    /// <summary>Deals between element deals; one entry is drawn each time.</summary>
    public List<int> ElementInterval { get; set; } = [2, 3];

    /// <summary>The kinds a random block may become.</summary>
    public List<BlockType> RandomTypes { get; set; } = [];

    public List<BlockColor> BlockColors { get; set; } = [BlockColor.Red];

    /// <summary>The preset board.</summary>
    public List<BlockData> AllBlock { get; set; } = [];

    /// <summary>The tray of the level's guide.</summary>
    public List<WidgetDataModel> Widgets { get; set; } = [];
}
