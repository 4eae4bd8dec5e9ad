/*
 * Follows the rating dialog from a star to its reports, its stored flag and its continuation.
 * xUnit builds a new instance for each test case, so the constructor opens a fresh dialog every
 * time and completions starts at zero. Reports turns the analytics events into action:label
 * strings, which lets a test compare their content and order at once.
 */
using Homeward.Game.Services.Storage;
using Homeward.Game.Shell.Rating;

namespace Homeward.Game.Tests.Shell;

/// <summary>Where each number of stars leads.</summary>
public sealed class RatingTests : IDisposable
{
    private readonly GameDriver game = HomeDriving.OpenHome();
    private int completions;

    public RatingTests() => game.Do(() => RateUsDialog.ShowDialog("game", () => completions++)).Wait(0.5f);

    private IEnumerable<string> Reports =>
        game.Events.Where(sent => sent.Name == "rate_dialog").Select(sent => $"{sent.Action}:{sent.Label}");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Rate Now", "submit:1", false)]
    [InlineData("Close", "submit:0", true)]
    [InlineData("No, Thanks", "thanks:", true)]
    public void Five_stars_lead_to_the_store_prompt_once_even_on_a_double_click(string answer, string report, bool storedFlag)
    {
        var star = StarAt(5);
        // Both taps come without a wait between them, so the second lands before the submit dialog
        // has had time to settle.
        game.TapAt(star).TapAt(star).Wait(1);
        Assert.Single(Stage.FindAll<RateUsSubmitDialog>());

        game.Tap<RateUsSubmitDialog>(answer).WaitUntilGone<RateUsSubmitDialog>();
        Assert.Equal(1, completions);
        Assert.Equal(["show:", "5:", report], Reports);
        // The default is true, so true can also mean that nothing was stored; false proves that an
        // answer wrote it.
        Assert.Equal(storedFlag, KVStorage.GetBool("game", true));
    }

    [Fact]
    public void Fewer_stars_offer_feedback_and_report_the_count()
    {
        Assert.False(game.CanTap("Submit"));
        // Submit cannot be tapped before a star is chosen. A drag that ends on the third star
        // counts as three.
        game.Drag(StarAt(1), StarAt(3)).Tap("Submit").WaitUntilGone<RateUsDialog>();
        Assert.Equal(1, completions);
        Assert.Equal(["show:", "submit:", "3:"], Reports);
        Assert.False(KVStorage.GetBool("game", true));
    }

    [Fact]
    public void The_back_key_still_runs_the_continuation()
    {
        game.Back().WaitUntilGone<RateUsDialog>();
        Assert.Equal(1, completions);
    }

    private static Vector2 StarAt(int star) => GameDriver.CentreOf(Stage.Find($"Star{star}")!);
}
