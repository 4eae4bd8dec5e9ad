/*
 * Plays particle effects in a bare game and looks for their red dots in captured frames. Each test
 * changes the shared Dots settings with a `with` expression, lets game time pass and then asks
 * IsDrawnAt about a point or the effect about IsPlaying.
 */
using Homeward.Engine.Animation;
using SkiaSharp;

namespace Homeward.Engine.Tests.Animation;

/// <summary>How particles are let out, fly and end.</summary>
public sealed class ParticleEffectTests
{
    /// <summary>
    /// Equal ends of a range leave nothing to chance, so a particle lives exactly two seconds.
    /// </summary>
    private static Emitter Dots => new(Sprite.Load("Art/Kit/circle")) { Size = (40, 40), Colors = [new Color(1, 0, 0)], Life = (2, 2) };

    [Fact]
    public void ABurstFliesFallsAndEnds()
    {
        using var game = GameDriver.Bare();
        var thrown = Dots with { Burst = 1, Speed = (300, 300), Direction = 0, Spread = 0, Gravity = 400 };
        var effect = Stage.Add(new Node()).Add(new ParticleEffect(thrown));
        Assert.False(IsDrawnAt(game.Step(), Vector2.Zero));
        effect.Play();
        // After one second, speed 300 has carried the dot 300 to the right and gravity 400 has
        // pulled it down by 400 / 2 = 200.
        Assert.True(IsDrawnAt(game.Wait(1), new Vector2(300, -200)));
        game.Wait(1.1f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void StoppingALoopLetsItsTrailFadeAndClearingRemovesIt()
    {
        using var game = GameDriver.Bare();
        var stream = Dots with { Rate = 10, LeavesTrail = true };
        var effect = Stage.Add(new Node()).Add(new ParticleEffect(stream) { Loops = true, PlayOnEnable = true });
        // The node moves only after the stop, so dots at the old place and none at the new one
        // show that the trail stays behind.
        game.Wait(5).Do(effect.Stop).Step().Do(() => effect.Node.At(300, 0)).Wait(0.5f);
        Assert.Equal((true, false), (IsDrawnAt(game, Vector2.Zero), IsDrawnAt(game, new Vector2(300, 0))));
        effect.Clear();
        Assert.False(IsDrawnAt(game.Step(), Vector2.Zero));
    }

    [Fact]
    public void SwitchingALoopOffLetsItsLastBurstFlyOn()
    {
        using var game = GameDriver.Bare();
        var effect = Stage.Add(new Node()).Add(new ParticleEffect(Dots with { Burst = 1 }) { Loops = true, PlayOnEnable = true });
        game.Wait(5.5f).Do(() => effect.Loops = false).Wait(0.2f);
        Assert.True(effect.IsPlaying);
        game.WaitUntil(() => !effect.IsPlaying, 2);
    }

    private static bool IsDrawnAt(GameDriver game, Vector2 point)
    {
        using var frame = game.Capture(scale: 0.25f);
        using var pixels = SKBitmap.FromImage(frame);
        // The frame is a quarter of full size, hence the division by 4, and pixel rows count
        // downwards, hence the minus for Y.
        return pixels.GetPixel(frame.Width / 2 + (int)point.X / 4, frame.Height / 2 - (int)point.Y / 4) is { Red: > 200, Green: < 50 };
    }
}
