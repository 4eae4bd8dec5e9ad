/*
 * Plays through the opening story, the chapter stories and the step guides as a player would, by
 * waiting for a message and tapping the screen. The timing tests rely on a tap first completing
 * whatever is still being shown and moving on only after that. The step guides are asked for
 * directly at the GuideEventCenter, whose answers tell whether a guide was shown or closed.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Gameplay.Guides;
using Homeward.Game.Gameplay.Story;
using Homeward.Game.Gameplay.Victory;
using Homeward.Game.Pictures;

namespace Homeward.Game.Tests.Gameplay;

/// <summary>The opening story, and the guides that are told like it.</summary>
public class StoryTests
{
    private static readonly IReadOnlyList<string> Story = GuideEventCenter.FirstStory;

    [Fact]
    public void ANewPlayerHearsTheStoryIsTaughtLevelOneWinsItAndGoesOnToLevelTwo()
    {
        using var game = GameDriver.Start();
        foreach (var message in Story)
            game.WaitFor(message).Tap("TapScreen");

        game.WaitForScene("MainGame").WaitFor<GuideHand>();
        // Read before the bot plays. The goals of level one add up to the stars that the win pays
        // and that the picture's bar then gains.
        var stars = game.Puzzle.levelInfo.GetTotalGoalCount();
        var goal = TolmPictureManager.Instance.pictures[0].starsCount;
        Assert.True(new PuzzleBot(game).Play());

        game.WaitFor($"+{stars}").Tap("Level 2").WaitFor($"0/{goal}").WaitFor($"{stars}/{goal}");
        game.WaitUntilGone<LevelCompleteDialog>().WaitForScene("MainGame").WaitForTray();
        Assert.Equal(2, game.Puzzle.curLevel);
        // After a restart the player arrives at home, and the story is not told again.
        Assert.False(game.Restart().WaitForScene("Home").Shows<GuideDialog>());
    }

    [Fact]
    public void ATapFirstFinishesWhatIsUnderWay()
    {
        using var game = GameDriver.Start();
        game.WaitFor<GuideDialog>();

        // The first tap only completes the typing, so the whole message appears at once. It then
        // stays for as long as nobody taps, which the 3 seconds check.
        Assert.True(game.TapAt(Screen.Size / 2).Shows(Story[0]));
        Assert.True(game.Wait(3).Shows(Story[0]));

        // The memory starts, is cut short, and then so is the typing.
        game.TapAt(Screen.Size / 2).TapAt(Screen.Size / 2);
        Assert.False(game.Shows(Story[0]));
        Assert.True(game.TapAt(Screen.Size / 2).Shows(Story[1]));
    }

    [Fact]
    public void AStoryOfThreeMessagesClosesAfterTheLast()
    {
        using var game = GameDriver.Services();
        var closings = 0;
        GuideEventCenter.Instance.ChapterTransitionGuide(1, () => closings++);
        foreach (var message in (string[])["111", "222", "333"])
            game.WaitFor(message).Tap("TapScreen");

        game.WaitUntilGone<GuideDialog>();
        Assert.Equal(1, closings);
    }

    [Fact]
    public void AnAutomaticStoryNeedsNoTapAndRestsOnItsLastMessage()
    {
        using var game = GameDriver.Services();
        GuideDialog.ShowDialog(0, ["one", "two"], null, isAutoClose: true);

        // The last message rests before the dialog closes by itself: it is still there after 1.8
        // seconds and must be gone within one more.
        Assert.True(game.WaitFor("two").Wait(1.8f).Shows("two"));
        game.WaitUntilGone<GuideDialog>(seconds: 1);
    }

    [Fact]
    public void AStepGuideShowsOnItsLevelUntilItHasBeenClosed()
    {
        using var game = GameDriver.Services(Save.At(level: 4));
        var center = GuideEventCenter.Instance;
        string? text = null;

        // On level 4 only the hammer guide is due, so the rocket is refused. Closing a guide that
        // has not been shown fails as well.
        Assert.False(center.ShowGuideRocket(null));
        Assert.False(center.CloseGuideHammer(null));
        Assert.True(center.ShowGuideHammer(shown => text = shown, delay: 1));
        // The first request is accepted but waits for its delay of 1 second. A second one in the
        // meantime is refused, and the text is not handed over before the delay ends.
        Assert.False(center.ShowGuideHammer(null));
        Assert.Null(text);
        game.Wait(1.1f);
        Assert.Equal("Hammer\nSmashes a single block", text);
        Assert.True(center.CloseGuideHammer(null));

        game.Restart().StartServices();
        // Closing the guide is remembered across the restart, so it does not come back on the same
        // level.
        Assert.False(GuideEventCenter.Instance.ShowGuideHammer(null));
    }
}
