using Homeward.Game.Gameplay.Props;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Guides;

/// <summary>The hand that shows a drag or a tap, over and over.</summary>
public sealed class GuideHand : Component
{
    public const string TemplatePath = "GuideHand";

    private const float PressSeconds = 0.3f;
    private const float MoveSeconds = 0.5f;
    private const float PressedScale = 0.8f;

    // The point of the picture that is put on the target: from its left edge, and up from its top edge.
    private const float offsetX = 74;
    private const float offsetY = -25;

    private Sequence? moveSequence;
    private Node pointRect = null!;
    private Image image = null!;
    private Vector2 endPosition;

    /// <summary>The world position that the finger points at.</summary>
    public Vector2 PointedAt => Node.Position - Offset / Screen.UnitsPerWorld;

    private Vector2 Offset => new(Node.Size.X / 2 - offsetX, -(offsetY + Node.Size.Y / 2));

    /// <summary>Drags between two world positions; the ghost piece shows while the hand is over it.</summary>
    public void Init(Vector2 startPosition, Vector2 endPosition, WidgetBase widget)
    {
        var start = startPosition + Offset / Screen.UnitsPerWorld;
        var end = endPosition + Offset / Screen.UnitsPerWorld;
        Node.Position = start;
        widget.Node.SetActive(false);
        StartLoop()
            .Insert(0, Node.TweenScale(PressedScale, PressSeconds)).Insert(0, pointRect.TweenScale(1, PressSeconds))
            .InsertCallback(0.3f, () => ShowPressed(true))
            .Insert(0.4f, Node.TweenMove(end, MoveSeconds))
            .InsertCallback(0.9f, () => widget.Node.SetActive(true))
            .Insert(1, Node.TweenScale(1, PressSeconds)).Insert(1, pointRect.TweenScale(0, PressSeconds))
            .InsertCallback(1.3f, () => ShowPressed(false))
            .Insert(1.4f, Node.TweenMove(start, MoveSeconds))
            .InsertCallback(1.5f, () => widget.Node.SetActive(false));
    }

    /// <summary>Taps where the hand is, until a prop is pressed; then at an anchored position.</summary>
    public void Init(Vector2 tEndPosition, int id)
    {
        endPosition = tEndPosition + Offset;
        StartLoop()
            .InsertCallback(0, () => ShowPressed(true)).Insert(0, pointRect.TweenScale(1, PressSeconds))
            .InsertCallback(1, () => ShowPressed(false)).Insert(1, pointRect.TweenScale(0, PressSeconds));
    }

    public void OnPropBtnClick(ClickPropType type) => Node.AnchoredPosition = endPosition + Node.Parent!.AnchoredPosition;

    public void PauseShow()
    {
        Node.SetActive(false);
        moveSequence?.Pause();
    }

    public void ContinueShow()
    {
        Node.SetActive(true);
        moveSequence?.Resume();
    }

    public void KillSequence() => Node.KillTweens();

    protected override void OnEnabled() => MainGameBottomUI.Evt_PropClick += OnPropBtnClick;

    protected override void OnDisabled() => MainGameBottomUI.Evt_PropClick -= OnPropBtnClick;

    private Sequence StartLoop()
    {
        KillSequence();
        return moveSequence = new Sequence().WithTarget(Node).WithLoops(Tween.Forever);
    }

    private void ShowPressed(bool isPressed) =>
        image.Sprite = isPressed ? SpritesVars.Instance.guideHandClick : SpritesVars.Instance.guideHandNormal;

    [Template(TemplatePath)]
    private Node Layout() => Kit.Image("hand").Named(nameof(GuideHand)).At(0, -900).Bind(out image).With(this).With(
        Kit.Image("Art/Guide/press-ring").At(-26, 100).Scaled(0).Bind(out pointRect));
}
