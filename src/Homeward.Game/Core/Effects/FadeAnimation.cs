namespace Homeward.Game.Core.Effects;

/// <summary>Lets its node's graphic glow up from nothing and fade again, for as long as it is enabled.</summary>
public sealed class FadeAnimation : Component
{
    private Graphic sr = null!;

    protected override void OnCreated() => sr = Node.Require<Graphic>();

    protected override void OnEnabled()
    {
        sr.Alpha = 0;
        new Sequence()
            .Append(sr.TweenFade(1, 1).WithEase(Ease.InQuad))
            .Append(sr.TweenFade(0, 1).WithEase(Ease.OutQuad))
            .WithLoops(Tween.Forever, LoopKind.Yoyo)
            .WithTarget(this);
    }

    protected override void OnDisabled()
    {
        this.KillTweens();
        sr.Alpha = 0;
    }
}
