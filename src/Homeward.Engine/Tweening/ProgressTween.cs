namespace Homeward.Engine.Tweening;

/// <summary>A single change: reads its start when it begins, then hands each frame's eased progress to a delegate.</summary>
internal sealed class ProgressTween : Tween
{
    private readonly Action? begin;
    private readonly Action<float>? apply;

    public ProgressTween(object? target, float duration, Action? begin, Action<float>? apply) : base(duration, Ease.OutQuad)
    {
        Target = target;
        this.begin = begin;
        this.apply = apply;
    }

    private protected override void Begin() => begin?.Invoke();

    private protected override void Show(float progress, bool notify) => apply?.Invoke(progress + Increments);
}
