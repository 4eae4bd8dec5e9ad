using Homeward.Game.Puzzle.Boards;

namespace Homeward.Driver.Playing;

/// <summary>A drop: the piece of a slot, with its centre cell on a board cell.</summary>
public readonly record struct Move(int Slot, Cell Anchor);
