using Homeward.Game.Puzzle.Blocks;

namespace Homeward.Game.Puzzle.Pieces;

/// <summary>The pieces in hand, and the record of the last placement.</summary>
public sealed class BuilderLogistic
{
    /// <summary>The tray pieces not yet placed, in the order they were added.</summary>
    public List<WoodenWidget> Widgets { get; } = [];

    /// <summary>Whether the last placement cleared nothing, and so could be undone.</summary>
    public bool isCanBackOut { get; private set; }

    public WoodenWidget? BackOutWidget { get; private set; }

    public List<WoodenBlock> backOutBlocks { get; } = [];

    public void AddWidget(WoodenWidget widget) => Widgets.Add(widget);

    public void AddWidget(IEnumerable<WoodenWidget> widgets) => Widgets.AddRange(widgets);

    public void RemoveWidget(WoodenWidget widget) => Widgets.Remove(widget);

    public void ClearWidget() => Widgets.Clear();

    public void SetBackOut(bool canBackOut) => isCanBackOut = canBackOut;

    public void ClearBackOutBlocks() => backOutBlocks.Clear();

    /// <summary>Takes a placed piece out of the hand and remembers it.</summary>
    public void CombineWidget(WoodenWidget widget, IEnumerable<WoodenBlock> blocks)
    {
        isCanBackOut = true;
        BackOutWidget = widget;
        RemoveWidget(widget);
        ClearBackOutBlocks();
        backOutBlocks.AddRange(blocks);
    }
}
