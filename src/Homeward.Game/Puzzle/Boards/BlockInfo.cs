namespace Homeward.Game.Puzzle.Boards;

/// <summary>Describes a block that is about to be created on a cell.</summary>
public readonly record struct BlockInfo(BlockType blockType, bool iceBound = false, int dicePoints = 0, int icePlies = 0);
