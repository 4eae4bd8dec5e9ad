namespace Homeward.Game.Puzzle.Pieces;

/// <summary>The tray slot of a piece.</summary>
public enum WidgetLocationType
{
    None = 0,
    Left = 1,
    Mid = 2,
    Right = 3,
}
