using Homeward.Engine.Drawing;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Tweening;

/// <summary>Tweens of alpha. Their target is the component, so killing a node's tweens leaves them running.</summary>
public static class GraphicTweens
{
    public static Tween TweenFade(this Graphic graphic, float to, float duration) =>
        Tween.Value(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, duration).WithTarget(graphic);

    public static Tween TweenFade(this AlphaGroup group, float to, float duration) =>
        Tween.Value(() => group.Alpha, alpha => group.Alpha = alpha, to, duration).WithTarget(group);

    /// <summary>Ends the tweens whose target is this component: where they are, or at their end values and with their callbacks.</summary>
    public static void KillTweens(this Component target, bool complete = false) => TweenRunner.Current.Kill(target, complete);
}
