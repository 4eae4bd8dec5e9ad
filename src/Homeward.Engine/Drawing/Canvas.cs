using Homeward.Engine.Scenes;

namespace Homeward.Engine.Drawing;

/// <summary>Draws its branch by layer, then order, instead of where the tree has it. The branch escapes its ancestors' masks.</summary>
public sealed class Canvas(SortingLayer layer, int order = 0) : Component
{
    public Canvas() : this(SortingLayer.Default)
    {
    }

    public SortingLayer Layer { get; set; } = layer;

    public int Order { get; set; } = order;

    /// <summary>Above 0, sinks the whole branch, nested canvases too, behind everything of lesser depth in its layer.</summary>
    public int Depth { get; set; }

    /// <summary>When false a nested canvas has no effect.</summary>
    public bool OverrideSorting { get; set; } = true;
}
