/*
 * Checks when the hint button raises its alarm, wobbles or cools down, by sending events and
 * letting game time pass. Its state field tells the mood, and IsReady tells whether a hint can be
 * taken. The cool-down outranks the rest: wrong answers and further boosts change nothing until
 * its twenty seconds are over.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.WordGame.Boosters;
using static Homeward.Game.WordGame.Boosters.HintBtn;

namespace Homeward.Game.Tests.WordGame;

/// <summary>The hint button's alarm, wobble and cool-down.</summary>
public class HintBtnTests
{
    [Theory]
    [InlineData(0, Mood.Common)]
    [InlineData(2, Mood.Common)]
    [InlineData(3, Mood.Alarm)]
    [InlineData(6, Mood.Alarm)]
    public void Every_third_wrong_answer_raises_the_alarm_for_three_cycles(int wrongAnswers, Mood mood)
    {
        using var game = GameDriver.Services();
        var button = NewButton(game);

        // The three cycles end between 6 and 6.3 seconds, so the alarm is still on here and over
        // after the next wait.
        game.Do(() => AnswerWrongly(wrongAnswers)).Wait(6);
        Assert.Equal(mood, button.state);
        game.Wait(0.3f);
        Assert.Equal(Mood.Common, button.state);
    }

    [Fact]
    public void An_interrupted_alarm_leaves_the_light_at_rest()
    {
        using var game = GameDriver.Services();
        var button = NewButton(game);
        var light = button.Node.FindDescendant("Light")!;

        game.Do(() => AnswerWrongly(3)).Wait(0.15f);
        Assert.True(light.LocalPosition.Y > 40);
        // Reading IsReady is itself the interruption: nothing else happens before the light is
        // found at rest, though the alarm would run for about six seconds.
        Assert.True(button.IsReady);
        game.Step(5);

        Assert.Equal((Vector2.Zero, Vector2.One, 0f), (light.LocalPosition, light.Scale, light.Rotation));
    }

    [Fact]
    public void It_wobbles_ten_seconds_after_the_last_touch()
    {
        using var game = GameDriver.Services();
        var button = NewButton(game);

        // The tap at 5 seconds restarts the count, so at 14.8 seconds only 9.8 have passed without
        // a touch.
        game.Wait(5).TapAt(new Vector2(100, 100)).Wait(9.8f);
        Assert.Equal(Mood.Common, button.state);
        game.Wait(0.3f);
        Assert.Equal(Mood.Idle, button.state);
    }

    [Fact]
    public void It_cools_down_for_twenty_seconds_whatever_happens_meanwhile()
    {
        using var game = GameDriver.Services();
        var button = NewButton(game);

        game.Do(button.OnHintButtonBoost).Step();
        Assert.True(game.Shows("00:20"));
        // The second boost does not restart the clock: 5 + 7 = 12 seconds have gone, which leaves
        // 8.
        game.Wait(5).Do(button.OnHintButtonBoost).Do(() => AnswerWrongly(3)).Wait(7);
        Assert.True(game.Shows("00:08"));
        Assert.Equal((Mood.Common, false), (button.state, button.IsReady));

        game.Wait(8);
        Assert.True(button.IsReady);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void The_cooldown_of_a_destroyed_button_does_not_block_the_next_one()
    {
        using var game = GameDriver.Services();
        var first = NewButton(game);
        game.Do(first.OnHintButtonBoost).Wait(3).Do(() => first.Node.Destroy()).Step();

        var second = NewButton(game);
        // The second button must count its own twenty seconds, although the first was destroyed
        // with 17 of its own left.
        game.Do(second.OnHintButtonBoost).Wait(20.1f);

        Assert.True(second.IsReady);
    }

    /// <summary>
    /// One event carries the number of wrong answers; it is not sent once for each.
    /// </summary>
    private static void AnswerWrongly(int count) => Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_TRY_WRONG_ANSWER, count, 0);

    private static HintBtn NewButton(GameDriver game)
    {
        var button = Templates.Instantiate<HintBtn>(Template);
        game.Step();
        return button;
    }
}
