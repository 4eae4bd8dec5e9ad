namespace Homeward.Game.Pictures.Book;

/// <summary>The world position that the book flies from when a chapter is unlocked.</summary>
public readonly record struct BookFlyData(Vector2 formPos);
