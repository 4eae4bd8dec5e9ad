namespace Homeward.Game.Puzzle.Sprites;

/// <summary>A picture under its lower-case name.</summary>
public sealed record SpriteAssetPair(string spriteName, Sprite sprite);
