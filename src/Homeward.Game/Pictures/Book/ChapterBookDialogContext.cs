namespace Homeward.Game.Pictures.Book;

/// <summary>How the chapter book is opened.</summary>
public sealed class ChapterBookDialogContext : DialogContext
{
    /// <summary>Present when the book unlocks a chapter, absent when it is browsed.</summary>
    public BookFlyData? flyData { get; init; }

    /// <summary>Runs when the dialog is destroyed, but not when the game quits with it open.</summary>
    public Action? closeCallBack { get; init; }

    public bool isComingSoon { get; init; }
}
