namespace Homeward.Game.Puzzle.Pieces;

/// <summary>A piece that can be shown and hidden as a hint; nothing creates one.</summary>
public sealed class WidgetHint : WidgetBase
{
    public void ShowSelf() => Node.SetActive(true);

    public void HideSelf() => Node.SetActive(false);
}
