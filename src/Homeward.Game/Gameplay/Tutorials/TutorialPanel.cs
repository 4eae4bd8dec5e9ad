/*
 * Leads the player to one button through a darkened overlay with a hole, a hand and a tap area of
 * its own. ButtonTutorial goes through PointAt, which opens a panel, moves these three onto the
 * button and chains the button's action to the tap. The open panel and the separate input shield
 * are held in a scoped State, so the static methods can replace or remove them from anywhere.
 * Shape and scale have to be set before the first frame, when the hole starts to shrink to its
 * final size.
 */
namespace Homeward.Game.Gameplay.Tutorials;

/// <summary>Darkens the screen except for a hole over one button, points a hand at it and passes a tap on to it.</summary>
public sealed class TutorialPanel : GameTutorialBase
{
    private const string TemplatePath = "Prefabs/TutorialPanel";
    private const string ShieldPath = "Prefabs/TutorialShield";
    private const int ShieldOrder = 110;
    private const float OpeningScale = 20;
    private const float OpeningSeconds = 0.6f;
    private const float ButtonRoundness = 0.32f;

    private readonly Node mask = new Node("Hole").Sized(100, 100);

    private Node hand = null!;
    private HoleShade background = null!;
    private Node clickBtn = null!;
    /// <summary>
    /// The scale the hole ends at. With the default size of 100 it gives 220, the same as the
    /// default side of the tap area.
    /// </summary>
    private float maskScale = 2.2f;
    /// <summary>
    /// Looked up at the moment of the tap, so it can be set or replaced after the layout is built.
    /// </summary>
    private Action? onClick;

    /// <summary>While set, a press anywhere removes the overlay.</summary>
    public bool OnClickHide { get; set; }

    private static State Shared => Scope.Get<State>();

    /// <summary>Opens a new overlay in place of the one that is open.</summary>
    public static TutorialPanel GetTutorPanel()
    {
        // State has room for one panel, so the previous one must be destroyed before its reference
        // is overwritten.
        Hide();
        return Shared.tutorialPanel = Templates.Instantiate<TutorialPanel>(TemplatePath);
    }

    public static void Hide()
    {
        Shared.tutorialPanel?.Node.Destroy();
        Shared.tutorialPanel = null;
    }

    public static TutorialPanel? ButtonTutorial(Button? button, Action? callback, bool applyShape) =>
        button is null ? null : PointAt(button, button.Press, callback, applyShape);

    public static TutorialPanel? ButtonTutorial(AnimatedButton? button, Action? callback, bool applyShape) =>
        button is null ? null : PointAt(button, button.InvokeOnClickAction, callback, applyShape);

    /// <summary>Swallows all input beneath the overlay until <see cref="HideShield"/>.</summary>
    public static void TutorialShield()
    {
        // Repeated calls keep the one shield. The check is for a living node, so a shield
        // destroyed by other means is replaced.
        if (Shared.tutorialShield is not { IsAlive: true })
            Shared.tutorialShield = Templates.Instantiate(ShieldPath);
    }

    public static void HideShield()
    {
        Shared.tutorialShield?.Destroy();
        Shared.tutorialShield = null;
    }

    /// <summary>
    /// The three have to move together: the hole shows the place, the hand points at it and the tap
    /// area receives the press.
    /// </summary>
    public void SetClickHand(Vector2 position) => hand.Position = mask.Position = clickBtn.Position = position;

    /// <summary>Gives the hole the outline of a button's face.</summary>
    public void SetMaskShape(Image image)
    {
        // The size now comes from the image itself, so the default 2.2 would make the hole more
        // than twice too large.
        maskScale = 1;
        mask.Size = image.Node.Size;
        background.Roundness = ButtonRoundness;
    }

    /// <summary>Makes the tap area as large as the button, plain or animated, and says what a tap on it does.</summary>
    public void SetClickCallBack(Component? button, Action? callBack, bool needDestroy)
    {
        // Without an image the tap area keeps its 220 x 220.
        if (button?.Node.Get<Image>() is { } face)
            clickBtn.Size = face.Node.Size;

        // Combining delegates accepts null, so with no callback a tap just hides the overlay.
        // Otherwise the callback runs first and Hide second.
        onClick = needDestroy ? callBack + Hide : callBack;
    }

    public void Mirroring() => hand.Scale = new Vector2(-1, 1);

    public void SetMaskAlpha(float alpha) => background.Alpha = alpha;

    public void SetMaskScale(float scale) => maskScale = scale;

    /// <summary>
    /// Shrinks from 20 times the hole's size, which is 2000 units at the default 100. The final
    /// scale is read here, so a later SetMaskScale has no effect on this tween.
    /// </summary>
    protected override void OnFirstFrame() => mask.Scaled(OpeningScale).TweenScale(maskScale, OpeningSeconds);

    protected override void OnUpdate()
    {
        if (OnClickHide && Pointer.WentDown)
            Node.Destroy();
    }

    private static TutorialPanel PointAt(Component button, Action click, Action? callback, bool applyShape)
    {
        var panel = GetTutorPanel();
        panel.SetClickHand(button.Node.Position);
        if (applyShape && button.Node.Get<Image>() is { } face)
            panel.SetMaskShape(face);

        // Hide runs before the callback, so a callback that opens the next tutorial does not have
        // its new panel removed. Since Hide is already in the chain, needDestroy is false.
        panel.SetClickCallBack(button, click + Hide + callback, needDestroy: false);
        return panel;
    }

    private static Node TappingHand()
    {
        var picture = Kit.Image("hand").At(46, -134);
        var tap = new Clip(1, loops: true).MoveY(picture, (0, -30), (0.5f, 0), (1, -30)).Scale(picture, (0, 1), (0.5f, 0.9f), (1, 1));
        return Kit.Group("Hand", picture).With(new Animator().AddState("tap", tap));
    }

    [Template(ShieldPath)]
    private static Node Shield() => Kit.Blocker("TutorialShield").With(new Canvas(SortingLayer.UI, ShieldOrder));

    /// <summary>
    /// Sorted one above the shield, at 111 against 110, so the tap area still works while the
    /// shield blocks what lies beneath.
    /// </summary>
    [Template(TemplatePath)]
    private Node Layout() => Kit.Layer(nameof(TutorialPanel),
        Kit.Layer("Shade").With(new HoleShade(mask) { Color = Palette.Backdrop.WithAlpha(0.7f), BlocksPointer = true })
            .Bind(out background),
        mask,
        new Node("TapArea").Sized(220, 220).With(new HitArea(), new Button(() => onClick?.Invoke())).Bind(out clickBtn),
        TappingHand().Bind(out hand)).With(new Canvas(SortingLayer.UI, ShieldOrder + 1), this);

    private sealed class State
    {
        public TutorialPanel? tutorialPanel;
        public Node? tutorialShield;
    }
}
