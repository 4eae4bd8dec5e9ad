/*
 * Shows a message for two seconds and then closes itself. ShowDialog hands the context to
 * DialogUtil under the class name, which also ends the template path on Layout. Show copies the
 * message from the context into the title label, which Layout leaves empty.
 */
namespace Homeward.Game.Social.Ranking;

/// <summary>A short cheer after a climb, which goes away by itself.</summary>
public sealed class RankingUpDialog : Dialog<RankingUpDialogContext>
{
    private const float ShowSeconds = 2;

    private Label message = null!;

    public static void ShowDialog(RankingUpDialogContext context) => DialogUtil.ShowDialogWithContext(nameof(RankingUpDialog), context);

    public override void Show()
    {
        base.Show();
        message.Text = dialogContext.Message;
        Timer.Schedule(ShowSeconds, Close, this);
    }

    /// <summary>
    /// Left empty, so this dialog adds no sound when the timer closes it.
    /// </summary>
    public override void CloseSound() { }

    [Template(DialogUtil.TemplateFolder + nameof(RankingUpDialog))]
    private Node Layout() => Kit.BareDialog(this,
            Kit.Rays(760).At(0, 130),
            Kit.Icon("Art/Leagues/arrow-up", 150).At(-250, 90),
            Kit.Icon("Art/Leagues/arrow-up", 150).At(250, 90),
            Kit.Icon("trophy", 340).At(0, 170),
            Kit.Ribbon("", 820).At(0, -70),
            Kit.Twinkles(760, 460, 8).At(0, 120))
        .BindTitle(out message);
}
