/*
 * Builds tweens that animate a node's position, scale, size, rotation and fade. Most hand
 * Tween.Value a getter and a setter on the node, then tag the result with the node as its target.
 * The rotations build a ProgressTween instead, as they need a start angle of their own: a begin
 * callback stores it in a captured local, and the progress callback works from it. That shared
 * target is how the methods at the end find a node's tweens in TweenRunner.Current.
 */
using Homeward.Engine.Drawing;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Tweening;

/// <summary>Tweens of a node's place, size and turn. Each reads its start value when it begins.</summary>
public static class NodeTweens
{
    /// <summary>Moves to a position in world units.</summary>
    public static Tween TweenMove(this Node node, Vector2 to, float duration) =>
        Tween.Value(() => node.Position, value => node.Position = value, to, duration).WithTarget(node);

    /// <summary>
    /// The setter takes the current position afresh at each step and replaces X alone, so a
    /// TweenMoveY or other code can change Y meanwhile without being overwritten.
    /// </summary>
    public static Tween TweenMoveX(this Node node, float to, float duration) =>
        Tween.Value(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, duration).WithTarget(node);

    public static Tween TweenMoveY(this Node node, float to, float duration) =>
        Tween.Value(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, duration).WithTarget(node);

    public static Tween TweenLocalMove(this Node node, Vector2 to, float duration) =>
        Tween.Value(() => node.LocalPosition, value => node.LocalPosition = value, to, duration).WithTarget(node);

    public static Tween TweenLocalMoveX(this Node node, float to, float duration) =>
        Tween.Value(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, duration).WithTarget(node);

    public static Tween TweenLocalMoveY(this Node node, float to, float duration) =>
        Tween.Value(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, duration).WithTarget(node);

    public static Tween TweenAnchoredMove(this Node node, Vector2 to, float duration) =>
        Tween.Value(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, duration).WithTarget(node);

    public static Tween TweenAnchoredMoveX(this Node node, float to, float duration) =>
        Tween.Value(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, duration)
            .WithTarget(node);

    public static Tween TweenAnchoredMoveY(this Node node, float to, float duration) =>
        Tween.Value(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, duration)
            .WithTarget(node);

    /// <summary>
    /// Both axes end at the same number but start from their own: from (1, 2) to 3, half progress
    /// gives (2, 2.5).
    /// </summary>
    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector2(to), duration);

    public static Tween TweenScale(this Node node, Vector2 to, float duration) =>
        Tween.Value(() => node.Scale, value => node.Scale = value, to, duration).WithTarget(node);

    public static Tween TweenScaleX(this Node node, float to, float duration) =>
        Tween.Value(() => node.Scale.X, x => node.Scale = node.Scale with { X = x }, to, duration).WithTarget(node);

    public static Tween TweenScaleY(this Node node, float to, float duration) =>
        Tween.Value(() => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }, to, duration).WithTarget(node);

    public static Tween TweenSize(this Node node, Vector2 to, float duration) =>
        Tween.Value(() => node.Size, value => node.Size = value, to, duration).WithTarget(node);

    /// <summary>Turns to a local angle in degrees: by the shortest way, or else through every degree between the two numbers.</summary>
    public static Tween TweenRotate(this Node node, float to, float duration, bool shortestWay = true) =>
        Turn(node, () => node.Rotation, angle => node.Rotation = angle, to, duration, shortestWay);

    /// <summary>Turns about the vertical axis, like a card.</summary>
    public static Tween TweenRotateY(this Node node, float to, float duration, bool shortestWay = true) =>
        Turn(node, () => node.RotationY, angle => node.RotationY = angle, to, duration, shortestWay);

    /// <summary>Turns by an angle from wherever the node stands when the tween begins.</summary>
    public static Tween TweenRotateBy(this Node node, float degrees, float duration)
    {
        // Captured by both callbacks. Each step is worked out from this start and not from the
        // last angle, so rounding doesn't add up: from 30 by 90, half progress gives 75. The angle
        // isn't wrapped, so 720 makes two full turns.
        float from = 0;
        return new ProgressTween(node, duration, () => from = node.Rotation, progress => node.Rotation = from + degrees * progress);
    }

    /// <summary>Fades the node together with everything under it.</summary>
    public static Tween TweenFade(this Node node, float to, float duration) =>
        node.GetOrAdd<AlphaGroup>().TweenFade(to, duration).WithTarget(node);

    /// <summary>Ends the tweens whose target is this node: where they are, or at their end values and with their callbacks.</summary>
    public static void KillTweens(this Node node, bool complete = false) => TweenRunner.Current.Kill(node, complete);

    public static void CompleteTweens(this Node node, bool withCallbacks = true) => TweenRunner.Current.Complete(node, withCallbacks);

    /// <summary>
    /// Goes by target, so a fade started on a component itself doesn't count here, while one
    /// started through the node's TweenFade does.
    /// </summary>
    public static bool IsTweening(this Node node) => TweenRunner.Current.IsTweening(node);

    /// <summary>
    /// Serves both rotation axes; the getter and setter decide which one turns.
    /// </summary>
    private static ProgressTween Turn(Node node, Func<float> get, Action<float> set, float to, float duration, bool shortestWay)
    {
        float from = 0;
        // float.Lerp doesn't clamp, so a progress below 0 or above 1, as the back eases give,
        // swings beyond the two angles.
        return new ProgressTween(node, duration, Begin, progress => set(float.Lerp(from, to, progress)));

        // The short way shifts the start by whole turns and leaves the end alone, so the tween
        // finishes at exactly the angle asked for. IEEERemainder gives a difference from -180 to
        // 180: from 350 to 10 it makes -340 into 20, so the turn runs from -10 to 10. Without it,
        // the same call turns back through 340 degrees.
        void Begin() => from = shortestWay ? to - MathF.IEEERemainder(to - get(), 360) : get();
    }
}
