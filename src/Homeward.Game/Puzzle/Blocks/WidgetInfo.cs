using Homeward.Game.Puzzle.Playfield;

namespace Homeward.Game.Puzzle.Blocks;

/// <summary>Tells a block that a clearing has hit its cell.</summary>
public readonly record struct WidgetInfo(int row, int column, WoodType type, MatchType MatchType);
