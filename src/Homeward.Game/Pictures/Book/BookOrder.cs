namespace Homeward.Game.Pictures.Book;

/// <summary>The drawing orders of the book's dialog, from back to front. The covers swap around the pages as they swing.</summary>
internal static class BookOrder
{
    public const int Backdrop = OpenCover - 1;
    public const int OpenCover = UnderPages - 1;
    public const int UnderPages = Pages - 1;
    public const int Pages = 20;
    public const int OverPages = Pages + 1;
    public const int Buttons = OverPages + 1;
    public const int PhotoFrame = 25;
    public const int Banner = PhotoFrame + 1;
    public const int Zoom = Banner + 1;
}
