namespace Homeward.Game.Pictures.Book;

/// <summary>The direction of a page turn; right to left is forward.</summary>
public enum FlipMode
{
    RightToLeft,
    LeftToRight,
}
