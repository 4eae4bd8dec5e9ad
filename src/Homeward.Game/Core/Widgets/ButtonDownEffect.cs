/*
 * Tracks a press on the neighbouring Button with two flags: isDownButton says that a press began
 * here, isInButton that the highlight is on. Down and up set them, while enter and exit switch the
 * highlight only during a press, so dragging off hides it and dragging back shows it again.
 */
namespace Homeward.Game.Core.Widgets;

/// <summary>Shows a highlight while the plain button beside it is held, and may bump the button on release.</summary>
public sealed class ButtonDownEffect(Node circle)
    : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float BumpScale = 1.1f;
    private const float BumpSeconds = 0.1f;

    private bool isDownButton;
    private bool isInButton;

    public bool isZoom { get; init; }

    private bool IsInteractable => Node.Require<Button>().Interactable;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        isDownButton = true;
        Highlight(true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        // Read before Highlight(false), which clears isInButton. A release outside the button
        // gives no bump.
        bool bumps = isZoom && isInButton;
        isDownButton = false;
        Highlight(false);
        if (bumps)
            new Sequence().Append(Node.TweenScale(BumpScale, BumpSeconds)).Append(Node.TweenScale(1, BumpSeconds)).WithTarget(this);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (IsInteractable && isDownButton)
            Highlight(true);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (IsInteractable && isDownButton)
            Highlight(false);
    }

    private void Highlight(bool isOn)
    {
        // Stops a bump still running, since that sequence is targeted at this component.
        this.KillTweens();
        isInButton = isOn;
        circle.SetActive(isOn);
    }
}
