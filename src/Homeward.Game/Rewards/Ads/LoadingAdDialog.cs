namespace Homeward.Game.Rewards.Ads;

/// <summary>A short wait that tells the player that an interstitial is coming. At most one is open.</summary>
public sealed partial class LoadingAdDialog : Dialog<LoadingAdDialogContext>
{
    private const float FillSeconds = 1.6f;

    private FillBar progress = null!;

    public static LoadingAdDialog? loadingPanel
    {
        get => Scope.Get<State>().Open is { IsAlive: true } open ? open : null;
        private set => Scope.Get<State>().Open = value;
    }

    /// <summary>Opens the dialog. If it is open already, it stays and this callback is dropped.</summary>
    public static LoadingAdDialog? StartLoading(Action? closeCallback) =>
        loadingPanel ??= (LoadingAdDialog?)DialogUtil.ShowDialogWithContext(
            nameof(LoadingAdDialog), new LoadingAdDialogContext { CloseCallback = closeCallback });

    public static void EndLoading(bool atOnce)
    {
        if (atOnce)
            loadingPanel?.Node.Destroy();
        else
            loadingPanel?.Close();
        loadingPanel = null;
    }

    public override bool HandleBackEvent() => true;

    public void StartAutoDismiss(float seconds, Action? callback) => Timer.Schedule(seconds, () =>
    {
        Close();
        callback?.Invoke();
    }, this);

    protected override void OnFirstFrame() => Tween.Value(0f, 1f, FillSeconds, value => progress.Value = value)
        .WithEase(Ease.InCubic)
        .WithTarget(Node)
        .OnComplete(dialogContext.CloseCallback);

    private sealed class State
    {
        public LoadingAdDialog? Open { get; set; }
    }
}
