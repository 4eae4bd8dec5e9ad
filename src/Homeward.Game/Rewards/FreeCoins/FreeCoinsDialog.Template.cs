/*
 * Lays out the free-coins offer and binds the parts that the dialog changes while it waits for a
 * video.
 */
namespace Homeward.Game.Rewards.FreeCoins;

partial class FreeCoinsDialog
{
    [Template(DialogUtil.TemplateFolder + nameof(FreeCoinsDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Free Coins", 1100) { OnClose = OnCloseClick },
        FreeCoinsParts.Prize("Art/Shop/pouch", out coinsText).At(0, 210),
        Kit.Label("Watch a short video to get coins", 44).At(0, -80),
        WatchButton().At(0, -230),
        Kit.Toggle("DontShow", isOn: false).At(-200, -400).Bind(out toggle),
        Kit.Caption("Don't show again", 42).Sized(400, 60).AlignLeft().At(120, -400));

    /// <summary>
    /// The spinner sits exactly where the label is, because SetWaiting shows one in place of the
    /// other. The label therefore has to be found before the spinner is placed.
    /// </summary>
    private Node WatchButton()
    {
        var button = Kit.Button("Watch", onClick: OnWatchClick, width: 480, icon: "icon-video").Bind(out watchButton);
        buttonText = button.Find("Label")!;
        return button.With(Kit.Spinner(onButton: true).Sized(84, 84).At(buttonText.AnchoredPosition).Bind(out loading));
    }
}
