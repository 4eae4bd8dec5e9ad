/*
 * Checks the hammer's two stages: choosing, in which only the offered nodes take taps, and
 * striking, which reports its hit through events. Choosing changes the sorting of the targets for
 * a while, so the tests also look at what is left on them after it closes. Tiles come from
 * LetterTests.Tile, and a GameDriver must be running before any template is made.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.WordGame.Boosters;
using Homeward.Game.WordGame.Letters;

namespace Homeward.Game.Tests.WordGame;

/// <summary>Choosing a target for the word game's hammer, and striking it.</summary>
public class HammerTests
{
    [Fact]
    public void Only_the_targets_take_taps_while_choosing_and_each_gets_its_sorting_back()
    {
        using var game = GameDriver.Services();
        // Plain has no canvas, Sorted has one with its own order, and Other is never offered, so
        // it must stay blocked until the choice ends.
        var (plain, sorted, other) = (Target("Plain", -300), Target("Sorted", 0), Target("Other", 300));
        var canvas = sorted.Add(new Canvas(SortingLayer.Default, 5));
        var hammer = Templates.Instantiate<Hammer>(Hammer.Template);
        // Sorted is listed twice, so its order of 5 has to survive being raised twice.
        void Open() => hammer.ShowSelectViewAnim([plain, sorted, sorted], hammer.PropButton, isInGuiding: true);

        // Opened again both while it is closing and in the very frame in which it has closed.
        game.Do(Open).Wait(0.6f).Do(() => hammer.HideSelectViewAnim(null)).Wait(0.1f).Do(Open).Wait(0.6f);
        game.Do(() => hammer.HideSelectViewAnim(Open)).Wait(1);
        // HammerButton is missing although it was handed over: while guiding it stays blocked
        // until LIFT_HAMMER_BUTTON is sent.
        Assert.Equal(["Plain", "Sorted"], new[] { "Plain", "Sorted", "Other", "HammerButton" }.Where(game.CanTap));
        Assert.Equal(540, hammer.Node.FindDescendant("Tip")!.AnchoredPosition.X, 0.01f);

        game.Do(() => Reg.EventDispatcher.DispatchEvent(AppEventType.LIFT_HAMMER_BUTTON)).Step();
        Assert.True(game.CanTap("HammerButton"));

        game.Do(() => hammer.HideSelectViewAnim(null)).Wait(0.3f);
        Assert.True(game.CanTap(other.Name));
        Assert.Equal((SortingLayer.Default, 5), (canvas.Layer, canvas.Order));
        // Neither node had a canvas before, so the ones added for the choice must be gone; ?? lets
        // one assert cover both.
        Assert.Null(plain.Get<Canvas>() ?? hammer.PropButton.Get<Canvas>());
    }

    [Fact]
    public void Tiles_pulse_after_three_seconds_and_every_five_until_the_choice_ends()
    {
        using var game = GameDriver.Services();
        var box = LetterTests.Tile(wordLength: 5);
        var hammer = Templates.Instantiate<Hammer>(Hammer.Template);
        bool IsSwollenAfter(float seconds)
        {
            game.Wait(seconds);
            return box.myRectTransform.Scale.X > 1;
        }

        game.Do(() => hammer.ShowSelectViewAnim([box.Node], null, isInGuiding: false));
        // The waits add up to 2.9, 3.15, 7.85 and 8.15 seconds, just before and after the pulses
        // at 3 and 8.
        Assert.Equal([false, true, false, true], new[] { 2.9f, 0.25f, 4.7f, 0.3f }.Select(IsSwollenAfter));

        // The next pulse would come at 13 seconds. Waiting until 13.15 shows that it was cancelled
        // and that the tile is back at the scale of a five-letter word.
        game.Do(() => hammer.HideSelectViewAnim(null)).Wait(5);
        Assert.Equal(0.9f, box.myRectTransform.Scale.X);
    }

    [Fact]
    public void A_strike_reports_one_hit_with_its_flags_and_ignores_a_second_until_the_hammer_is_back()
    {
        using var game = GameDriver.Services();
        var (first, second) = (LetterTests.Tile(), LetterTests.Tile());
        var hammer = Templates.Instantiate<Hammer>(Hammer.Template);
        var heard = new List<object>();
        Reg.EventDispatcher.AddEventListener(AppEventType.IS_HAMMER_HINT_OVER_PAN_REC, evt => heard.Add(evt.GetValue<bool>()));
        Reg.EventDispatcher.AddEventListener(AppEventType.USE_HAMMER_COMPLETE, evt =>
        {
            var hit = evt.GetValue<MultiValue<LetterBox, bool, bool, bool, bool>>();
            heard.Add((hit.Item1, hit.Item2, hit.Item3, hit.Item4, hit.Item5));
        });

        game.Do(() => hammer.Beat(first, true, true, false, false)).Wait(0.6f);
        // This strike comes 0.6 seconds into the first and is dropped. The next comes 2.6 seconds
        // in, when the hammer is free again.
        game.Do(() => hammer.Beat(second, false, false, false, false)).Wait(2);
        game.Do(() => hammer.Beat(second, true, false, true, false)).Wait(2.5f);

        // Each accepted strike gives its hit with the four flags in the order passed to Beat,
        // followed by one true from the other event.
        Assert.Equal([(first, true, true, false, false), true, (second, true, false, true, false), true], heard);
    }

    /// <summary>
    /// Targets are 200 wide and stand 300 apart, so a tap on one cannot land on its neighbour.
    /// </summary>
    private static Node Target(string name, float x) =>
        Stage.Add(new Node(name).Sized(200, 200).At(x, 0).With(new HitArea(), new Button()));
}
