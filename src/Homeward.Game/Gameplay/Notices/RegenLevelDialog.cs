/*
 * Plays two lines of text in turn and triggers the reshuffle between them. Show starts
 * NoMoveTxtAnim, which invokes onComplete at 1.5 seconds and starts ReshuffleTxtAnim at about
 * 1.63; that second sequence closes the dialog when it ends.
 */
namespace Homeward.Game.Gameplay.Notices;

/// <summary>Announces that no move is left and then the reshuffle, and closes by itself.</summary>
public sealed class RegenLevelDialog : Dialog<RegenLevelDialogContext>
{
    /// <summary>
    /// The times below are frame counts divided by this, so 111 frames last 1.85 seconds. It must
    /// stay a float, or the integer division would drop the fraction.
    /// </summary>
    private const float Fps = 60;
    private const float DropSeconds = 111 / Fps;
    private const float ReshuffleAt = 90 / Fps;
    /// <summary>
    /// The fade starts at frame 94 and lasts 17, so it ends at frame 111, together with the drop.
    /// </summary>
    private const float FadeAt = 94 / Fps;
    private const float FadeSeconds = 17 / Fps;
    private const float SecondLineAt = 98 / Fps;
    private const float SecondLineFadeSeconds = 20 / Fps;
    private const float BeatSeconds = 30 / Fps;
    private const float LeavingWidth = 0.7f;

    private Label noMoveTxt = null!;
    private Label reshuffleTxt = null!;

    public static void ShowDialog(Action? onComplete) =>
        DialogUtil.ShowDialogWithContext(nameof(RegenLevelDialog), new RegenLevelDialogContext { onComplete = onComplete });

    public override void Show()
    {
        base.Show();
        NoMoveTxtAnim();
    }

    public override void Close()
    {
        base.Close();
        background?.KillTweens();
    }

    /// <summary>Closing early would drop the reshuffle that the board is waiting for.</summary>
    public override bool HandleBackEvent() => true;

    public Sequence NoMoveTxtAnim()
    {
        // Starts above the top edge: on a screen 1920 high, 960 plus the label's own 170 gives
        // 1130.
        noMoveTxt.Node.AnchoredPosition = new Vector2(0, Screen.Height / 2f + noMoveTxt.Node.Size.Y);
        noMoveTxt.Alpha = 1;
        // onComplete fires while the dialog is still open, so the board changes behind the text
        // and not after it has closed.
        return new Sequence().WithTarget(Node)
            .Append(noMoveTxt.Node.TweenMove(Vector2.Zero, DropSeconds).WithEase(AnimatorManager.Instance.noMoveTxtCurve))
            .InsertCallback(ReshuffleAt, () => dialogContext.onComplete?.Invoke())
            .Insert(FadeAt, noMoveTxt.TweenFade(0, FadeSeconds))
            .InsertCallback(SecondLineAt, () => ReshuffleTxtAnim());
    }

    public Sequence ReshuffleTxtAnim()
    {
        // Scale 0 here and the zero alpha set in Layout keep the second line invisible until its
        // turn.
        reshuffleTxt.Node.SetScale(0);
        return new Sequence().WithTarget(Node)
            .Append(reshuffleTxt.TweenFade(1, SecondLineFadeSeconds))
            .Join(reshuffleTxt.Node.TweenScale(1, BeatSeconds).WithEase(AnimatorManager.Instance.reshuffleTxtCurve))
            .AppendInterval(BeatSeconds)
            .Append(reshuffleTxt.Node.TweenScaleX(LeavingWidth, BeatSeconds))
            .Join(reshuffleTxt.TweenFade(0, BeatSeconds))
            .OnComplete(Close);
    }

    [Template(DialogUtil.TemplateFolder + nameof(RegenLevelDialog))]
    private Node Layout() => Kit.BareDialog(this,
        Kit.Image("Art/Hud/beam", 1400, 380),
        Kit.Heading("No More Moves!", 116).Sized(1000, 170).Bind(out noMoveTxt),
        Kit.Text("Reshuffle!", TextStyle.Gold, 140).Sized(1000, 200).Tinted(Palette.Gold.WithAlpha(0)).Bind(out reshuffleTxt));
}
