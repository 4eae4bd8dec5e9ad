/*
 * Builds the node tree that the rest of the class animates: the prop button, the selection layer
 * with its dimmer and tip, and the mallet that strikes. Layout runs once per template, and its
 * Bind calls fill the node fields, so code that uses those fields needs the layout built first.
 * The mallet's clip drives the strike: its timed events call OnBeat at the hit and OnComplete at
 * the end.
 */
namespace Homeward.Game.WordGame.Boosters;

partial class Hammer
{
    public const string Template = "Prefabs/WordGame/Hammer";

    private const string HammerArt = "Art/Eggs/hammer";
    /// <summary>
    /// Both key tracks and the OnBeat event share this time, so the hit stays on the 78 degree key.
    /// It must lie between the neighbouring keys at 0.72 and 0.95.
    /// </summary>
    private const float HitTime = 0.85f;
    private const float SwingSeconds = 1.25f;
    private static readonly Vector2 ButtonPlace = new(400, -800);
    private static readonly Vector2 Grip = new(0.5f, 0.08f);

    private Node propButton = null!;

    /// <summary>The hammer's own prop button, for the owner to listen to.</summary>
    public Node PropButton => propButton;

    [Template(Template)]
    private Node Layout() => Kit.Layer("Hammer",
        Kit.Image("round-blue", 170, 181).Named("HammerButton").At(ButtonPlace).Pressable().Bind(out propButton).With(
            Kit.Group("Icon", Kit.Icon(HammerArt, 124).At(4, 6).Rotated(30)).At(IconRest).Bind(out hammerButtonIcon)),
        Kit.Layer("Selection", Dimmer(), Tip()).With(new Canvas(SortingLayer.UI)).Bind(out hammerSelectMask),
        Mallet()).With(this);

    private Node Dimmer() => Kit.Layer("Mask")
        .With(new Image { Color = Palette.Backdrop.WithAlpha(0) }, new Button())
        .Bind(out mask)
        .Bind(out maskButton);

    private Node Tip() => Kit.Image("button-blue", 900, 190).Named("Tip").At(Anchor.Left, -480, 700).Bind(out tip).With(
        new Node("Water").Sized(810, 130).At(0, 14).With(new Mask { CornerRadius = 40 }).With(
            Kit.Group("Ripple", Kit.Image("Art/Words/ripple").At(-RipplePeriod / 2, 0)).Bind(out ripple)),
        Kit.Icon(HammerArt, 190).At(-340, 24).Rotated(24),
        Kit.Text("Tap a letter to smash it!", TextStyle.On(ButtonStyle.Blue), 54).Sized(640, 90).At(70, 14));

    private Node Mallet()
    {
        var head = Kit.Image(HammerArt).Pivoted(Grip);
        var swing = new Clip(SwingSeconds)
            .Rotate(head, (0, 0), (0.55f, -38), (0.72f, -42), (HitTime, 78), (0.95f, 58), (1.03f, 66), (SwingSeconds, 0))
            .Scale(head, (0, 1), (0.72f, 1.2f), (HitTime, 1))
            .Event(HitTime, OnBeat)
            .Event(SwingSeconds, OnComplete);
        anim = new Animator().AddState(RestState).AddState(BeatTrigger, swing);
        // Stays hidden until Beat activates it, and starts at the button, which is the place the
        // first Beat records as home.
        return Kit.Group("Mallet", head).At(ButtonPlace).Hidden().With(anim, new Canvas(SortingLayer.UI, LiftedOrder + 1));
    }
}
