/*
 * Repeats a random shake or hop on one node. The constructor draws the egg's own pace and starts
 * an endless loop, which begins a new short sequence each round. Both movements are offsets from
 * the place where the egg stood at construction, so it has to be at rest by then.
 */
namespace Homeward.Game.Rewards.DailyBonus;

/// <summary>Makes an egg shake or hop every few seconds, each egg at a pace of its own, until it is stopped.</summary>
internal sealed class EggWiggle
{
    private readonly Node egg;
    private readonly Vector2 rest;
    private readonly float amplitude;
    private readonly int tilt;
    private readonly int hopHeight = Chance.Range(10, 20);
    private readonly float moveWait = Chance.Range(0.1f, 0.15f);
    private readonly float rotateWait = Chance.Range(0.06f, 0.085f);
    private readonly Sequence loop;
    private Sequence? wiggle;

    private EggWiggle(Node egg, float amplitude, int leastTilt, float basePause, bool pausesFirst)
    {
        this.egg = egg;
        this.amplitude = amplitude;
        rest = egg.LocalPosition;
        // The upper bound is left out for whole numbers, so the tilt is 4 to 9 degrees in the nest
        // and 6 to 9 on Home.
        tilt = Chance.Range(leastTilt, 10);

        // A shake takes 3 moveWait and a hop at most 0.47 seconds, so the added 5 moveWait, at
        // least 0.5, lets each end before the next begins.
        var pause = basePause + 5 * moveWait;
        loop = new Sequence().WithTarget(egg).AppendInterval(pause)
            .InsertCallback(pausesFirst ? pause : 0, Wiggle).WithLoops(Tween.Forever);
    }

    public static EggWiggle OnHome(Node egg) => new(egg, amplitude: 10, leastTilt: 6, Chance.Range(5f, 7f), pausesFirst: true);

    public static EggWiggle InNest(Node egg) => new(egg, amplitude: 15, leastTilt: 4, Chance.Range(3f, 5f), pausesFirst: false);

    /// <summary>
    /// Kills the running movement as well as the loop, which can leave the egg off its place or
    /// tilted. DailyBounsCardAnim puts it straight afterwards.
    /// </summary>
    public void Stop()
    {
        loop.Kill();
        wiggle?.Kill();
    }

    private void Wiggle() => wiggle = Chance.Range(0, 2) == 0 ? Shake() : Hop();

    private Sequence Shake()
    {
        var shake = new Sequence();
        // The amplitude serves as both distance and degrees: in the nest the egg goes 15 to the
        // left while turning by 15, then the reverse, twice over.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1, -1, 1])
            shake.Append(Move(side * amplitude, 0, moveWait / 1.5f)).Join(Tilt(-side * amplitude, moveWait / 1.5f));
        return shake.Append(Move(0, 0, moveWait / 3)).Join(Tilt(0, moveWait / 3));
    }

    private Sequence Hop() => new Sequence()
        .Append(Move(0, hopHeight, moveWait)).Join(Tilt(tilt, moveWait))
        .Append(Tilt(0, rotateWait))
        .Append(Move(0, 0, moveWait)).Join(Tilt(-tilt, moveWait))
        .Append(Tilt(0, rotateWait));

    private Tween Move(float x, float y, float seconds) => egg.TweenLocalMove(rest + new Vector2(x, y), seconds).WithEase(Ease.Linear);

    private Tween Tilt(float degrees, float seconds) => egg.TweenRotate(degrees, seconds).WithEase(Ease.Linear);
}
