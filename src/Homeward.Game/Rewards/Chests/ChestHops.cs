/*
 * Appends a chest's hops to a sequence that the caller owns. Append starts after the step before
 * it and Join runs alongside, so only the appended times add up: the jump moves for 1 second, the
 * rocking for 1.2. With restY 0, as ChestButton passes it, both end upright at height 0, so they
 * can follow each other and loop without a jerk.
 */
namespace Homeward.Game.Rewards.Chests;

/// <summary>The hops with which a chest that can be opened asks to be tapped.</summary>
internal static class ChestHops
{
    /// <summary>
    /// Counted before the caller's speed: at ChestButton's speed of 2 this pause lasts 1 second,
    /// and a whole round of 5.7 seconds takes 2.85.
    /// </summary>
    private const float PauseAfterJump = 2;
    private const float PauseAfterRocking = 1.5f;

    /// <summary>Crouches, jumps, lands on <paramref name="restY"/> with a rock, and pauses.</summary>
    public static Sequence AppendJump(this Sequence hops, Node chest, float restY) => hops
        .Append(chest.TweenScale(new Vector2(1.1f, 0.9f), 0.15f)).Join(chest.TweenLocalMoveY(restY - 5, 0.15f))
        .Append(chest.TweenScale(new Vector2(0.9f, 1.1f), 0.2f)).Join(chest.TweenLocalMoveY(4, 0.2f))
        .Append(chest.TweenLocalMoveY(restY + 30, 0.25f).WithEase(Ease.OutCubic))
        .Join(chest.TweenScale(1, 0.15f))
        .Join(chest.TweenRotate(5, 0.1f).WithEase(Ease.InExpo))
        .Append(chest.TweenLocalMoveY(restY + 2, 0.15f).WithEase(Ease.Linear))
        .Append(chest.TweenRotate(0, 0.05f).WithEase(Ease.OutBack)).Join(chest.TweenLocalMoveY(restY, 0.05f))
        .Append(chest.TweenRotate(-5, 0.1f)).Join(chest.TweenLocalMoveY(restY + 2, 0.1f))
        .Append(chest.TweenRotate(0, 0.1f).WithEase(Ease.OutQuart)).Join(chest.TweenLocalMoveY(restY, 0.1f))
        .AppendInterval(PauseAfterJump);

    /// <summary>Two small rocking hops, and a pause.</summary>
    public static Sequence AppendRocking(this Sequence hops, Node chest) => hops
        .AppendRock(chest, riseSeconds: 0.25f, tilt: 5, Ease.OutCubic, fallSeconds: 0.15f)
        .AppendRock(chest, riseSeconds: 0.15f, tilt: 3, Ease.OutQuint, fallSeconds: 0.1f)
        .Append(chest.TweenLocalMoveY(2, 0.025f))
        .Append(chest.TweenLocalMoveY(0, 0.025f))
        .AppendInterval(PauseAfterRocking);

    /// <summary>
    /// Rises tilted one way, swings to -10 the other way, then drops and straightens. It lasts
    /// riseSeconds + 0.15 + fallSeconds + 0.1, which is 0.65 seconds for the first call and 0.5 for
    /// the second.
    /// </summary>
    private static Sequence AppendRock(
        this Sequence hops, Node chest, float riseSeconds, float tilt, Ease tiltEase, float fallSeconds) => hops
        .Append(chest.TweenLocalMoveY(10, riseSeconds).WithEase(Ease.OutQuart)).Join(chest.TweenRotate(tilt, 0.05f).WithEase(tiltEase))
        .Append(chest.TweenRotate(-10, 0.15f))
        .Append(chest.TweenLocalMoveY(3, fallSeconds).WithEase(Ease.OutSine))
        .Append(chest.TweenRotate(0, 0.1f).WithEase(Ease.OutSine)).Join(chest.TweenLocalMoveY(0, 0.025f));
}
