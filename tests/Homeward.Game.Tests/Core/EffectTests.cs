/*
 * Puts one effect at a time on a bare node, lets the driver run for a set time and compares the
 * node's position, alpha, scale or life with what the effect should have reached. The driver is
 * created before the node, since the node is added to the stage it sets up; no scene or service is
 * loaded.
 */
using Homeward.Game.Core.Effects;

namespace Homeward.Game.Tests.Core;

/// <summary>The small fading, sliding and scrolling effects.</summary>
public sealed class EffectTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly Node node = Stage.Add(new Node());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 1)]
    public void A_fade_comes_back_only_when_it_loops(bool isLoop, float alpha)
    {
        // The image starts opaque. After 2 s a single fade still rests at 0.2, whereas a looping
        // one is back at 1.
        var image = node.Add<Image>();
        node.Add(new FadeAnim { isLoop = isLoop, fadeAlpha = 0.2f });

        game.Wait(2);

        Assert.Equal(alpha, image.Alpha, 0.02f);
    }

    [Fact]
    public void A_looping_slide_comes_in_again_from_the_left_after_each_pause()
    {
        node.Add(new SlideMoveX { endPos = 300, dur = 1, loop = -1, inter = 2 });

        game.Wait(2.5f);
        // At 2.5 s the node rests at its end, 300. One second later it is back at -500, and then
        // it has 3 s to pass 290 again.
        Assert.Equal(300, node.LocalPosition.X);
        game.Wait(1);
        Assert.Equal(-500, node.AnchoredPosition.X);
        game.WaitUntil(() => node.LocalPosition.X > 290, 3);
    }

    [Fact]
    public void A_scrolling_page_wraps_to_the_bottom()
    {
        var (upper, lower) = (node.Add(new Node().At(0, 204)), node.Add(new Node()));
        node.Add(new HintRefresh(upper, lower));

        game.Step(2);

        // The lower page climbs 4 in two steps. The upper one, which started at 204, ends at -388,
        // which is 392 below it.
        Assert.Equal(-388, upper.LocalPosition.Y);
        Assert.Equal(4, lower.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_line_glides_sideways_only_and_jumps_to_its_wrapping_marker()
    {
        var line = node.Add(new TransLine_1 { pos1 = Marker(100), pos2 = Marker(-200), pos3 = Marker(-100), pos4 = Marker(50) });

        line.OnMove();
        game.Wait(0.3f);
        Assert.Equal(0, node.LocalPosition.Y);
        game.Wait(1);

        // The x of 50 and the turn of 5 come from pos4, the y of -200 from pos2. Markers use one
        // number for both axes and a tenth of it for the angle, so each result shows its source.
        Assert.Equal(new Vector2(50, -200), Vector2.Round(node.LocalPosition));
        Assert.Equal(5, node.Rotation, 0.01f);

        static Node Marker(float place) => Stage.Add(new Node().At(place, place).Rotated(place / 10));
    }

    [Theory]
    [InlineData(typeof(AutoDestroy), 3)]
    [InlineData(typeof(MoveLightLine), 3)]
    [InlineData(typeof(Frame), 1.5f)]
    public void A_passing_effect_destroys_its_node_in_time(Type effect, float seconds)
    {
        node.Add((Component)Activator.CreateInstance(effect)!);

        // The two checks lie 0.1 s on either side of the expected moment, so a node that goes too
        // early fails as well as one that stays.
        game.Wait(seconds - 0.1f);
        Assert.True(node.IsAlive);
        game.Wait(0.2f);
        Assert.False(node.IsAlive);
    }

    [Fact]
    public void The_pulse_and_the_frame_rate_go_on_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        node.Add<PlayButtonAnimation>();
        var readout = Stage.Add(new Node().With(new FPS_GUI())).GetInChildren<Label>()!;

        game.Wait(0.5f);
        Assert.Equal(1.2f, node.Scale.X, 0.01f);
        Assert.Equal("FPS: 0", readout.Text);
        game.Wait(2);

        Assert.Matches(@"^FPS: (59|60)\b", readout.Text);
    }
}
