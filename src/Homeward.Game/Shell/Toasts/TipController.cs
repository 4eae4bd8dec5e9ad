namespace Homeward.Game.Shell.Toasts;

/// <summary>The toast: one short message at a time, over whatever is on screen.</summary>
public sealed partial class TipController : Component
{
    private const float FadeInSeconds = 0.2f;
    private const float HoldSeconds = 1;
    private const float FadeOutSeconds = 0.5f;

    public const string DiskFullText = "Your progress can't be saved: the disk is full";
    public const string RefusedText = "Your progress can't be saved: the disk refuses to write it";

    private Node tipContainer = null!;
    private Node? tip;
    private Tween? tweener;

    /// <summary>Null until the persistent services have been created.</summary>
    public static TipController instance => Scope.Find<TipController>()!;

    /// <summary>Shows a message in place of the one still on screen, if any.</summary>
    public void ShowTip(string message)
    {
        RemoveTip();
        tip = tipContainer.Add(Toast(message).Bind(out AlphaGroup group));
        group.Alpha = 0;
        tweener = new Sequence()
            .Append(group.TweenFade(1, FadeInSeconds))
            .AppendInterval(HoldSeconds)
            .Append(group.TweenFade(0, FadeOutSeconds))
            .Unscaled()
            .OnComplete(RemoveTip);
    }

    protected override void OnCreated()
    {
        Scope.Set(this);

        // The first saves, of a new folder on a full disk, are refused before there is a toast to say so.
        Scope.Get<RefusedSaves>().TellWith(isDiskFull => ShowTip(isDiskFull ? DiskFullText : RefusedText));
    }

    protected override void OnDestroyed() => tweener?.Kill();

    private void RemoveTip()
    {
        tweener?.Kill();
        tip?.Destroy();
        tip = null;
    }
}
