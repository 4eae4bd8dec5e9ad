/*
 * Fades in two arrows along with the dark background, then sets them bobbing while the dialog
 * pops. The arrows' resting positions are read at creation, and both Rest and the bobbing work
 * from them, so replays do not drift.
 */
namespace Homeward.Game.WordGame.Guides;

/// <summary>Points two bobbing arrows at the shuffle and hint buttons.</summary>
public sealed class ShuffleHintGuide : GotItGuide
{
    public const string Template = "Prefabs/WordGame/ShuffleHintGuide";

    private const float BobDepth = 0.2f;
    private const float BobSeconds = 0.5f;

    private Image dirLeft = null!;
    private Image dirRight = null!;
    private Vector2 originLeftPos;
    private Vector2 originRightPos;

    public override void Rest()
    {
        base.Rest();
        EngineUtil.SetAlpha(dirLeft, 0);
        EngineUtil.SetAlpha(dirRight, 0);
        // A bob killed halfway leaves the arrow low, so it is put back here.
        dirLeft.Node.Position = originLeftPos;
        dirRight.Node.Position = originRightPos;
    }

    public override void OnGotItClick()
    {
        Log.Info("there");
        base.OnGotItClick();
    }

    protected override void OnCreated() => (originLeftPos, originRightPos) = (dirLeft.Node.Position, dirRight.Node.Position);

    /// <summary>
    /// The arrows join the 0.3 s background fade; bobbing and the dialog's pop both begin when it
    /// ends.
    /// </summary>
    protected override void AddEntrance(Sequence sequence) => sequence
        .Join(dirLeft.TweenFade(1, FadeSeconds))
        .Join(dirRight.TweenFade(1, FadeSeconds))
        .AppendCallback(StartBobbing)
        .Append(PopDialog());

    private static Tween Dip(Image arrow, Vector2 origin) => arrow.Node.TweenMoveY(origin.Y - BobDepth, BobSeconds).WithEase(Ease.InCubic);

    private static Node Arrow(string name, float x) => Kit.Image("Art/Words/arrow").Named(name).At(x, -600);

    /// <summary>
    /// Loops forever, so it runs as a sequence of its own beside the entrance. NewSequence ties it
    /// to this guide, which lets Rest and OnGotItClick stop it.
    /// </summary>
    private void StartBobbing() =>
        NewSequence().Append(Dip(dirLeft, originLeftPos)).Join(Dip(dirRight, originRightPos)).WithLoops(Tween.Forever, LoopKind.Yoyo);

    [Template(Template)]
    private Node Layout() => Frame(
        "Stuck? Shuffle the letters, or tap the bulb for a hint!",
        Arrow("LeftArrow", -400).Bind(out dirLeft),
        Arrow("RightArrow", 400).Bind(out dirRight));
}
