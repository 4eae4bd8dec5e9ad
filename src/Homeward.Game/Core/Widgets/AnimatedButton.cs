namespace Homeward.Game.Core.Widgets;

/// <summary>The game's button. It squashes, springs back to scale 1, reports the click, and then rests for half a second.</summary>
public class AnimatedButton : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    private const float PressSeconds = 0.1f;
    private const float ReleaseSeconds = 1 / 6f;
    private const float ReleaseOvershoot = 5;
    private const float ShortestPressedLook = 0.075f;
    private const float ClickDelay = 0.1f;
    private const float RestSeconds = 0.5f;
    private static readonly Vector2 PressedScale = new(0.9f, 0.85f);

    private bool blockInput;
    private bool isDown;
    private double pressTime;
    private Animator? animator;
    private Image? btnImg;
    private Sprite? commonSprite;

    public bool interactable { get; set; } = true;
    public bool isSound { get; set; } = true;

    /// <summary>Sounds like closing something rather than opening it.</summary>
    public bool isClose { get; set; }

    /// <summary>Without it there is no squash, no pressed sprite and no sound.</summary>
    public bool hasAnim { get; set; } = true;

    public Sprite? clickSprite { get; set; }

    /// <summary>Raised a tenth of a second after the click, when the button has been seen to spring back.</summary>
    public ButtonClickedEvent onClick { get; set; } = new();

    public ButtonClickedEvent onClickImmediately { get; set; } = new();

    private bool IsLeavingScreen => SceneNavigator.IsInTransition || Node.GetInParents<Dialog>() is { IsClosing: true };

    /// <summary>Whether the button takes this input. Only the primary pointer ever reaches it.</summary>
    public new bool IsActiveAndEnabled(PointerEvent eventData) => interactable && !blockInput;

    public void OnPointerDown(PointerEvent pointer)
    {
        isDown = true;
        if (!IsActiveAndEnabled(pointer) || !hasAnim)
            return;
        Node.KillTweens(complete: true);
        animator?.Enabled = false;
        ChangeBtnSprite(1);
        Node.TweenScale(PressedScale, PressSeconds).WithEase(Ease.OutCubic);
        pressTime = Clock.RealTime;
        if (isSound)
            PlayPressSound();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsActiveAndEnabled(pointer) || !hasAnim)
            return;
        OnPointerUpResetSprite();
        Node.KillTweens(complete: true);
        Node.TweenScale(1, ReleaseSeconds).WithEase(Ease.OutBack, ReleaseOvershoot).OnComplete(() => animator?.Enabled = true);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!IsActiveAndEnabled(pointer) || !isDown)
            return;
        isDown = false;
        blockInput = true;
        Timer.Schedule(RestSeconds, () => blockInput = false, this);
        Press();
    }

    public void Press()
    {
        if (!base.IsActiveAndEnabled)
            return;
        onClickImmediately.Invoke();

        // If something else closes the dialog or changes the scene during the delay, this click has been overtaken.
        bool wasLeaving = IsLeavingScreen;
        Timer.Schedule(ClickDelay, () =>
        {
            if (wasLeaving || !IsLeavingScreen)
                InvokeOnClickAction();
        }, this);
    }

    public void InvokeOnClickAction() => onClick.Invoke();

    /// <summary>Takes the node's present sprite as the one to come back to after a press.</summary>
    public void InitClickSprite()
    {
        btnImg = Node.Get<Image>();
        commonSprite = btnImg?.Sprite;
    }

    /// <summary>1 shows the pressed sprite, anything else the normal one.</summary>
    public void ChangeBtnSprite(int clickId)
    {
        if (clickSprite is not null)
            btnImg?.Sprite = clickId == 1 ? clickSprite : commonSprite;
    }

    /// <summary>Restores the normal sprite, but not before the pressed one has been seen.</summary>
    public void OnPointerUpResetSprite()
    {
        float remainder = ShortestPressedLook - (float)(Clock.RealTime - pressTime);
        if (remainder > 0)
            Timer.Schedule(remainder, () => ChangeBtnSprite(0), this);
        else
            ChangeBtnSprite(0);
    }

    protected override void OnEnabled() => blockInput = false;

    protected override void OnFirstFrame()
    {
        InitClickSprite();
        animator = Node.Get<Animator>();
    }

    private void PlayPressSound()
    {
        if (isClose)
            SoundManager.PopupCloseButton();
        else
            SoundManager.PopupOpenButton();
    }

    /// <summary>The listeners of a click.</summary>
    public sealed class ButtonClickedEvent : EngineGameEvent;
}
