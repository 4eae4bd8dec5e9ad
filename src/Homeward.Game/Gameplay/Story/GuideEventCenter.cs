/*
 * Gives the game one place to open the story dialog and to ask for step guides, with the opening
 * story's words kept here.
 */
namespace Homeward.Game.Gameplay.Story;

/// <summary>Opens the story, and keeps track of the one-time step guides.</summary>
public sealed partial class GuideEventCenter : MonoSingleton<GuideEventCenter>
{
    /// <summary>
    /// Four messages leave three gaps, one for each picture step of GuideDialog, so adding or
    /// removing a line shifts words against pictures.
    /// </summary>
    public static readonly IReadOnlyList<string> FirstStory =
    [
        "I hates the labyrinth of city life. Puzzled how to go next?",
        "It’s indeed a grief to lose my job.",
        "Faced with my cheating boyfriend. I felt very sad.",
        "I decided to come back to the hometown, forget the past, start a new life!",
    ];

    public void FirstGameGuide(Action? onComplete) => GuideDialog.ShowDialog(0, FirstStory, onComplete, isAutoClose: false);

    public void ChapterTransitionGuide(int chapter, Action? onComplete) =>
        GuideDialog.ShowDialog(chapter, ["111", "222", "333"], onComplete, isAutoClose: false);
}
