/*
 * Checks path generators by their points, and tweens by letting the driver run and looking at the
 * node at chosen moments. The times sit close to the edges of a phase, just after a callback or
 * just before a rest ends, so changing a duration in the motion code can break them.
 */
using Homeward.Game.Core.Effects;
using Homeward.Game.Core.Motion;

namespace Homeward.Game.Tests.Core;

/// <summary>Paths, shakes and glows.</summary>
public class MotionTests
{
    [Fact]
    public void The_middle_points_of_a_bezier_path_are_offsets()
    {
        // The second point is an offset from the start and the third from the end, so the control
        // points are (10, 14) and (20, 14). Halfway, y is (10 + 3·14 + 3·14 + 10) / 8 = 13 and x
        // is 15.
        var curve = new GetBezierPoint(new(10, 10), new(0, 4), new(0, 4), new(20, 10));

        Assert.Equal([new(10, 10), new(15, 13), new Vector2(20, 10)], [curve.GetPoint(0), curve.GetPoint(0.5f), curve.GetPoint(1)]);
    }

    [Fact]
    public void Paths_end_where_they_are_sent()
    {
        using var game = GameDriver.Bare();
        var (start, end) = (new Vector2(2, 0), new Vector2(0, 4));

        var smooth = PathGenerator.GetSmoothPoints([start, end], smooth: 2);
        var goal = GetMovePath.GetGoalMovePath(start, end, ParticleMoveType.Circle);
        var arc = PathGenerator.GenSlerpPath(start, end, sens: 1, Vector2.Zero);

        Assert.Equal((8, end), (smooth.Count, smooth[^1]));
        Assert.Equal((20, end), (goal.Count, goal[^1]));
        // Halfway round the origin the angle is 45 degrees and the radius lies midway between 2
        // and 4, so both coordinates are 3/√2, about 2.12.
        Assert.InRange(Vector2.Distance(new Vector2(3 / MathF.Sqrt(2)), arc[1]), 0, 1e-4);
    }

    [Fact]
    public void A_shake_calls_back_halfway_and_comes_to_rest()
    {
        using var game = GameDriver.Bare();
        var node = Stage.Add(new Node());
        bool calledBack = false;
        var shake = TweenUtil.DoShake(node, () => calledBack = true, timescale: 2);

        // At this time scale the callback is due by 0.26 s with the shake still going; at 0.52 s
        // it is over and the scale is back at 1.
        game.Wait(0.26f);
        Assert.True(calledBack && shake.IsActive);

        game.Wait(0.26f);
        Assert.True(shake.IsComplete);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void A_wrong_answer_shakes_back_into_place_and_the_tic_hops_until_it_is_killed()
    {
        using var game = GameDriver.Bare();
        var (wrong, tic) = (Stage.Add(new Node().At(50, 0)), Stage.Add(new Node()));
        bool isShaken = false;
        TweenUtil.DoHandleWrong(wrong, () => isShaken = true);
        var hopping = TweenUtil.DoTic(tic);

        game.Wait(0.25f);
        Assert.Equal((true, 50f), (isShaken, wrong.LocalPosition.X));

        // After 10 s the hopping must still rise above 29. Killing it near the top leaves the node
        // in mid-air, and the position one second later shows that nothing moves it on.
        game.Wait(10).WaitUntil(() => tic.LocalPosition.Y > 29, 2.85f);
        hopping.Kill();
        var stopped = tic.LocalPosition;
        game.Wait(1);
        Assert.Equal(stopped, tic.LocalPosition);
    }

    [Fact]
    public void The_play_button_rests_six_seconds_and_then_shines_again_and_again()
    {
        using var game = GameDriver.Bare();
        var (gleam, star) = (new Node().At(-100, 0).With(new Image()), new Node().Scaled(0));
        var button = new Node("Play", gleam, star);
        Stage.Add(button.With(new PlayButtonAnim(button, gleam, star)));

        game.Wait(5.9f);
        Assert.Equal(Vector2.One, button.Scale);

        // The button swells and the gleam crosses from -100 to 100. After 5 s more, the gleam must
        // be left of the middle again with the star grown, which proves a second round.
        game.WaitUntil(() => button.Scale.X > 1.09f, 1).WaitUntil(() => gleam.LocalPosition.X == 100, 1).Wait(5);
        game.WaitUntil(() => gleam.LocalPosition.X < 0 && star.Scale.X > 0.5f, 1);
    }

    [Fact]
    public void A_glow_goes_dark_when_it_is_disabled()
    {
        using var game = GameDriver.Bare();
        var image = new Image();
        var node = Stage.Add(new Node().With(image, new FadeAnimation()));
        game.Wait(1);
        Assert.Equal(1, image.Alpha, 0.01f);

        node.SetActive(false);
        // The alpha was near 1 before. The wait shows that no leftover tween lights the image
        // again after it was set to 0.
        game.Wait(0.5f);

        Assert.Equal(0, image.Alpha);
    }
}
