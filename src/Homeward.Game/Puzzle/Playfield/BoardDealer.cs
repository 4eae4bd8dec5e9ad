namespace Homeward.Game.Puzzle.Playfield;

/// <summary>Reserved for dealing blocks onto the board; nothing uses it.</summary>
public sealed class BoardDealer;
