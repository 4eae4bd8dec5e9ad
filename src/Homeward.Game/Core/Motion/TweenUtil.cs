namespace Homeward.Game.Core.Motion;

/// <summary>Ready-made animations. Each plays at once and is returned, for the caller to adjust or kill.</summary>
public static class TweenUtil
{
    /// <summary>Moves along a <see cref="GetBezierPoint"/> curve of four world points, of which the middle two are offsets.</summary>
    public static Tween DoBezierPath(Node target, IReadOnlyList<Vector2> path, float duration, bool isLookAt = false)
    {
        var curve = new GetBezierPoint(path[0], path[1], path[2], path[3]);
        return Tween.Progress(duration, t =>
        {
            var point = curve.GetPoint(t);
            var heading = point - target.Position;
            if (isLookAt && heading != Vector2.Zero)
                target.WorldRotation = float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y));
            target.Position = point;
        }).WithTarget(target);
    }

    /// <summary>A squash and stretch that dies away. It calls back halfway, while it still trembles.</summary>
    public static Sequence DoShake(Node item, Action? onComplete = null, float xScale = 1, float yScale = 1, float timescale = 1)
    {
        const float CallbackTime = 0.5f;
        return new Sequence()
            .Append(Squash(0.2f, -0.3f, 0.35f))
            .Append(Squash(-0.15f, 0.15f, 0.17f))
            .Append(Squash(0.04f, -0.04f, 0.1f))
            .Append(Squash(-0.04f, 0.04f, 0.1f))
            .Append(Squash(0.04f, -0.04f, 0.1f))
            .Append(Squash(-0.04f, 0.04f, 0.1f))
            .Append(Squash(0, 0, 0.1f))
            .InsertCallback(CallbackTime / timescale, () => onComplete?.Invoke());

        Tween Squash(float x, float y, float seconds) => item.TweenScale(new Vector2(1 + x * xScale, 1 + y * yScale), seconds / timescale);
    }

    /// <summary>An endless call for attention: one big hop, a pause, two small ones. The item rests at local y 0.</summary>
    /// <param name="item">The node that hops.</param>
    /// <param name="onComplete">Never called, since the hopping never ends.</param>
    public static Sequence DoTic(Node item, Action? onComplete = null)
    {
        return new Sequence()
            .Append(Scale(1.1f, 0.9f, 0.15f)).Join(Lift(-5, 0.15f))
            .Append(Scale(0.9f, 1.1f, 0.2f)).Join(Lift(4, 0.2f))
            .Append(Lift(30, 0.25f, Ease.OutCubic)).Join(Scale(1, 1, 0.15f)).Join(Tilt(5, 0.1f, Ease.InExpo))
            .Append(Lift(2, 0.15f, Ease.Linear))
            .Append(Tilt(0, 0.05f, Ease.OutBack)).Join(Lift(0, 0.05f))
            .Append(Tilt(-5, 0.1f)).Join(Lift(2, 0.1f))
            .Append(Tilt(0, 0.1f, Ease.OutQuart)).Join(Lift(0, 0.1f))
            .AppendInterval(2)
            .Append(Lift(10, 0.25f, Ease.OutQuart)).Join(Tilt(5, 0.05f, Ease.OutCubic))
            .Append(Tilt(-10, 0.15f))
            .Append(Lift(3, 0.15f, Ease.OutSine))
            .Append(Tilt(0, 0.1f, Ease.OutSine)).Join(Lift(0, 0.025f))
            .Append(Lift(10, 0.15f, Ease.OutQuart)).Join(Tilt(3, 0.05f, Ease.OutQuint))
            .Append(Tilt(-10, 0.15f))
            .Append(Lift(3, 0.1f, Ease.OutSine))
            .Append(Tilt(0, 0.1f, Ease.OutSine)).Join(Lift(0, 0.025f))
            .Append(Lift(2, 0.025f))
            .Append(Lift(0, 0.025f))
            .AppendInterval(1.5f)
            .WithSpeed(2)
            .WithLoops(Tween.Forever);

        Tween Scale(float x, float y, float seconds) => item.TweenScale(new Vector2(x, y), seconds);
        Tween Lift(float y, float seconds, Ease ease = Ease.OutQuad) => item.TweenLocalMoveY(y, seconds).WithEase(ease);
        Tween Tilt(float degrees, float seconds, Ease ease = Ease.OutQuad) => item.TweenRotate(degrees, seconds).WithEase(ease);
    }

    /// <summary>A quick shake of the head.</summary>
    public static Sequence DoHandleWrong(Node item, Action? onComplete = null)
    {
        const float SwingSeconds = 0.04f;
        var shake = new Sequence().OnComplete(onComplete);
        foreach (float offset in (float[])[8, -8, 8, -8, 8, 0])
            shake.Append(item.TweenLocalMoveX(item.LocalPosition.X + offset, SwingSeconds));
        return shake;
    }

    /// <summary>An endless heartbeat for a button.</summary>
    public static Sequence ButtonAnimationShack(Node transform, float strength = 1)
    {
        const float BeatSeconds = 0.10526316f;
        const float EchoSeconds = 0.14035088f;
        const float RestSeconds = 0.5263158f;
        return new Sequence()
            .Append(transform.TweenScale(1 + 0.1f * strength, BeatSeconds))
            .Append(transform.TweenScale(1 - 0.075f * strength, BeatSeconds))
            .Append(transform.TweenScale(1 + 0.05f * strength, EchoSeconds))
            .Append(transform.TweenScale(1, EchoSeconds))
            .AppendInterval(RestSeconds)
            .WithLoops(Tween.Forever);
    }

    /// <summary>A counter's nod as something lands in it.</summary>
    public static Tween DoPulse(Node item, float halfSeconds)
    {
        item.CompleteTweens(withCallbacks: false);
        return item.TweenScale(item.Scale * 0.9f, halfSeconds).WithLoops(2, LoopKind.Yoyo);
    }
}
