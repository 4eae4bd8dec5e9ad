namespace Homeward.Game.Core.Widgets;

/// <summary>A plain button with punch and pop animations that its owner plays.</summary>
public sealed class MButton : Button
{
    private const int PunchVibrato = 20;
    private const float PopSeconds = 0.15f;
    private static readonly Vector2 Punch = new(0.1f);

    private Tween? tweener;

    public float aniDuration { get; init; } = 0.3f;

    /// <summary>Ignored, callback and all, while the last punch still plays.</summary>
    public void PlayClickAnimation(Action? onCompleted = null)
    {
        if (tweener is not { IsPlaying: true })
            tweener = Node.TweenPunchScale(Punch, aniDuration, PunchVibrato, elasticity: 0).WithEase(Ease.OutBack).OnComplete(onCompleted);
    }

    public void PlayEnableAnimation(Action? onCompleted = null)
    {
        Node.SetScale(0);
        Node.SetActive(true);
        Node.TweenScale(1, PopSeconds).WithEase(Ease.OutBack).OnComplete(onCompleted);
    }

    public void PlayDisableAnimation(Action? onCompleted, bool confirmDis) => PlayClickAnimation(() =>
    {
        onCompleted?.Invoke();
        Enabled = !confirmDis;
    });
}
