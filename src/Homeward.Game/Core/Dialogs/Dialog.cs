using Homeward.Game.Core.Adaptation;

namespace Homeward.Game.Core.Dialogs;

/// <summary>The base of every modal window. It slides up over a backdrop, closes once, and is then destroyed.</summary>
public partial class Dialog : Component
{
    private const float SlideDistance = 200;
    private const float ShortestDelay = 0.001f;

    /// <summary>The backdrop as a group; takes the place of <see cref="background"/> when set.</summary>
    public AlphaGroup? backgroundGroup { get; set; }

    public Graphic? background { get; set; }

    /// <summary>The window itself, which slides.</summary>
    public Node panel { get; set; } = null!;

    /// <summary>Faded together with the slide.</summary>
    public AlphaGroup? panelGroup { get; set; }

    public bool IsWithAnim { get; set; } = true;

    /// <summary>True from the first close on. An override of <see cref="Close()"/> tests it to do its own work once.</summary>
    public bool IsClosing { get; private set; }

    public virtual float AppearTime => 0.25f;

    /// <summary>The backdrop's opacity while the dialog is open.</summary>
    public virtual float GetAlpha() => 0.6f;

    /// <summary>True when the dialog has dealt with the back key itself; otherwise the key closes it.</summary>
    public virtual bool HandleBackEvent() => false;

    public virtual void Show() => Show(null);

    public virtual void Show(Action? onComplete) => Show(onComplete, 0);

    public virtual void Show(Action? onComplete, float delay)
    {
        Node.GetOrAdd<Canvas>().Layer = SortingLayer.UI;
        Push(this);
        if (IsWithAnim)
            PoseHidden();
        if (delay < ShortestDelay)
            SlideUp(onComplete);
        else
            Timer.Schedule(delay, () => SlideUp(onComplete), this);
        OpenSound();
    }

    public virtual void Close() => Close(null);

    /// <summary>Slides away, calls back and destroys the dialog. Only the first call counts.</summary>
    public virtual void Close(Action? onComplete)
    {
        if (IsClosing || !IsAlive)
            return;
        IsClosing = true;
        Node.GetOrAdd<AlphaGroup>().Interactable = false;
        PopThrough(this);
        PlayCloseAnim(() =>
        {
            App.Current.Guard(onComplete);
            App.Current.Guard(RunAllClosedActions);
            Node.Destroy();
        });
        CloseSound();
    }

    public virtual void OpenSound() => SoundManager.PopupOpen();

    public virtual void CloseSound() => SoundManager.PopupClose();

    /// <summary>The slide down alone: the dialog stays on the stack and alive.</summary>
    public void PlayCloseAnim(Action? onComplete) => Slide(-CalculateMoveHeight(), Ease.InBack, 0, 0).OnComplete(onComplete);

    public float CalculateMoveHeight() => SlideDistance;

    /// <summary>The screen's height in the units of a canvas that matches its width.</summary>
    public float GetScaledScreenHeight(CanvasScaler canvasScaler) => Screen.Height / (Screen.Width / canvasScaler.ReferenceResolution.X);

    private void PoseHidden()
    {
        if (backgroundGroup is not null)
            backgroundGroup.Alpha = 0;
        else
            background?.Alpha = 0;
        panelGroup?.Alpha = 0;
        panel.LocalPosition -= new Vector2(0, CalculateMoveHeight());
    }

    private void SlideUp(Action? onComplete)
    {
        if (!IsClosing)
            Slide(CalculateMoveHeight(), Ease.OutBack, GetAlpha(), 1).OnComplete(onComplete);
    }

    private Sequence Slide(float distance, Ease ease, float backdropAlpha, float panelAlpha)
    {
        var slide = new Sequence().Unscaled().WithTarget(this);
        if (!IsWithAnim)
            return slide;
        if ((backgroundGroup?.TweenFade(backdropAlpha, AppearTime) ?? background?.TweenFade(backdropAlpha, AppearTime)) is { } backdropFade)
            slide.Join(backdropFade);
        if (panelGroup is not null)
            slide.Join(panelGroup.TweenFade(panelAlpha, AppearTime));
        return slide.Join(panel.TweenLocalMoveY(panel.LocalPosition.Y + distance, AppearTime).WithEase(ease));
    }
}
