namespace Homeward.Game.Puzzle.Playfield;

/// <summary>Reserved as the base of areas that the player works in; nothing derives from it.</summary>
public abstract class IOperatingZone : Component;
