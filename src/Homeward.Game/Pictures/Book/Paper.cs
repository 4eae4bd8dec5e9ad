namespace Homeward.Game.Pictures.Book;

/// <summary>One leaf of the book. Its front lies on the right until it is turned; then its back lies on the left.</summary>
public sealed record Paper(BookPage Front, Node Back);
