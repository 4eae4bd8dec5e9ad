/*
 * Plays the word game's guides on simulated time: a banner whose hint appears after repeated taps,
 * guides closed by a button, and arrows that bob. Each test instantiates a template, triggers it
 * through its public methods and waits a set number of seconds before looking at the screen. The
 * waits are tied to the animation lengths, so changing those can break the tests.
 */
using Homeward.Game.Core.Events;
using Homeward.Game.WordGame.Guides;

namespace Homeward.Game.Tests.WordGame;

/// <summary>The word game's guides.</summary>
public class WordGuideTests
{
    [Fact]
    public void The_swipe_hint_takes_three_taps_in_a_row_on_one_tile_each_time()
    {
        using var game = GameDriver.Bare();
        var banner = Templates.Instantiate<SwipeBanner>(SwipeBanner.Template);
        var (a, b) = (LetterTests.Tile(), LetterTests.Tile());

        // The b starts the count again, so "aabaa" ends on two in a row and the next a makes
        // three. The later "aaa" neither keeps the hint up nor counts towards the next one, which
        // takes three further taps.
        Assert.False(ShowsAfter("aabaa", 0.4f));
        Assert.True(ShowsAfter("a", 1.5f));
        Assert.False(ShowsAfter("aaa", 1));
        Assert.False(ShowsAfter("aa", 0.4f));
        Assert.True(ShowsAfter("a", 0.4f));

        bool ShowsAfter(string taps, float seconds)
        {
            foreach (char tap in taps)
                banner.ClickLetter(AppEvent.Create(default, tap == 'a' ? a : b));
            game.Wait(seconds);
            // The hint node exists even while hidden, so its position decides: it is showing when
            // its centre is below the screen's top edge.
            return GameDriver.CentreOf(banner.Node.Find("Hint")!).Y < Screen.Height;
        }
    }

    [Theory]
    [InlineData(ChallengeWordGuide.Template)]
    [InlineData(ShuffleHintGuide.Template)]
    public void A_guide_stays_until_its_button_is_pressed_and_can_be_played_again(string template)
    {
        using var game = GameDriver.Services();
        var guide = Templates.Instantiate<GotItGuide>(template);
        Assert.False(game.Step().Shows("Got it"));

        Assert.False(game.Do(guide.Play).Wait(0.7f).Tap("Got it").Wait(0.5f).Shows("Got it"));

        // The second Play comes 0.1 seconds after the dismissal, when the closing may still be
        // running; it has to win and leave a button that works.
        game.Do(guide.Play).Wait(1).Do(guide.OnGotItClick).Wait(0.1f).Do(guide.Play).Wait(3);
        Assert.False(game.Tap("Got it").Wait(0.5f).Shows("Got it"));
    }

    [Fact]
    public void The_arrows_bob_until_the_guide_is_reset()
    {
        using var game = GameDriver.Bare();
        var guide = Templates.Instantiate<ShuffleHintGuide>(ShuffleHintGuide.Template);
        var arrow = guide.Node.FindDescendant("LeftArrow")!;
        // Read before Play, since the animation moves the arrow and Rest has to bring it back to
        // exactly this height.
        float top = arrow.Position.Y;

        game.Do(guide.Play).Wait(3.8f);
        Assert.Equal(top - 0.2f, arrow.Position.Y, 0.03f);
        game.Do(guide.Rest).Wait(0.4f);
        Assert.Equal(top, arrow.Position.Y, 0.001f);
    }
}
