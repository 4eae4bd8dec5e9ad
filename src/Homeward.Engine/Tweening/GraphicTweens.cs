using Homeward.Engine.Drawing;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Tweening;

/// <summary>Tweens of colour and alpha. Their target is the component, so killing a node's tweens leaves them running.</summary>
public static class GraphicTweens
{
    public static Tween TweenFade(this Graphic graphic, float to, float duration) =>
        Tween.Value(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, duration).WithTarget(graphic);

    public static Tween TweenFade(this AlphaGroup group, float to, float duration) =>
        Tween.Value(() => group.Alpha, alpha => group.Alpha = alpha, to, duration).WithTarget(group);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.Value(() => image.FillAmount, amount => image.FillAmount = amount, to, duration).WithTarget(image);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration)
    {
        Color from = default;
        return new ProgressTween(graphic, duration, () => from = graphic.Color, progress => graphic.Color = Color.Lerp(from, to, progress));
    }

    /// <summary>Ends the tweens whose target is this component: where they are, or at their end values and with their callbacks.</summary>
    public static void KillTweens(this Component target, bool complete = false) => TweenRunner.Current.Kill(target, complete);

    public static void CompleteTweens(this Component target, bool withCallbacks = true) =>
        TweenRunner.Current.Complete(target, withCallbacks);
}
