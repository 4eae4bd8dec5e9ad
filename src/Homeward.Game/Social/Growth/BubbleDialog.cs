/*
 * Shows a message in a small frame whose tail points at a world position. Show takes the text,
 * side and position from the context and puts the bubble node on the target, with tail and frame
 * as its children. A timer then lets FitFrame slide the frame back onto the screen, and OnUpdate
 * closes the dialog on a press.
 */
namespace Homeward.Game.Social.Growth;

/// <summary>A tooltip over an unseen backdrop. Any press closes it.</summary>
public sealed class BubbleDialog : Dialog<BubbleDialogContext>
{
    private const float PopSeconds = 0.2f;
    private const float FitDelay = 0.1f;
    private const float TailLength = 22;

    private static readonly Vector2 FrameSize = new(620, 190);

    private Node bubble = null!;
    private Node frame = null!;
    private Node tail = null!;
    private Label text = null!;

    public static void ShowDialog(BubbleDialogContext context) => DialogUtil.ShowDialogWithContext(nameof(BubbleDialog), context);

    public override float GetAlpha() => 1;

    public override void Show()
    {
        base.Show();
        text.Text = dialogContext.Message;
        PointTail(dialogContext.EBubbleType);
        // Layout leaves the bubble hidden, so a first showing without Active turns it on.
        bubble.SetActive(dialogContext.Active ?? !bubble.IsActive);
        bubble.SetScale(0);
        if (dialogContext.Active is null)
            bubble.TweenScale(1, PopSeconds).WithEase(Ease.InOutBack);

        bubble.Position = dialogContext.Pos;
        Timer.Schedule(FitDelay, FitFrame, this);
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            Close();
    }

    /// <summary>
    /// Moves tail and frame away from the target: for Down the frame's centre lies 95 + 22 = 117
    /// above it, for Left 310 + 22 = 332 to its right. Both offsets are set afresh, which drops the
    /// shift of an earlier FitFrame.
    /// </summary>
    private void PointTail(EBubbleType side)
    {
        (var away, tail.Rotation) = side switch
        {
            EBubbleType.Top => (-Vector2.UnitY, 180),
            EBubbleType.Left => (Vector2.UnitX, -90),
            EBubbleType.Right => (-Vector2.UnitX, 90),
            _ => (Vector2.UnitY, 0),
        };
        tail.LocalPosition = away * TailLength;
        frame.LocalPosition = away * (FrameSize / 2 + new Vector2(TailLength));
    }

    private void FitFrame()
    {
        // On a panel 1080 wide, room is (1080 - 620) / 2 = 230 across, so a bubble at x 400 gives
        // a shift of -170. Only the frame takes it; the tail stays on the target.
        var room = (panel.Size - frame.Size) / 2;
        var shift = Vector2.Clamp(bubble.LocalPosition, -room, room) - bubble.LocalPosition;
        frame.LocalPosition += shift * (dialogContext.EAdaptation == EAdaptation.Vertical ? Vector2.UnitY : Vector2.UnitX);
    }

    [Template(DialogUtil.TemplateFolder + nameof(BubbleDialog))]
    private Node Layout()
    {
        IsWithAnim = false;
        return Kit.Layer(nameof(BubbleDialog),
                Kit.Blocker("Backdrop"),
                panel = Kit.Layer("Panel", Kit.Group("Bubble",
                    Kit.Panel(PanelStyle.Bubble, FrameSize.X, FrameSize.Y,
                        Kit.Body("", 38).Stretched(26).Configure<Label>(label => label.RichText = true).Bind(out text)).Bind(out frame),
                    Kit.Image("bubble-tail").Bind(out tail)).Hidden().Bind(out bubble)))
            .With(new Canvas(SortingLayer.UI), this);
    }
}
