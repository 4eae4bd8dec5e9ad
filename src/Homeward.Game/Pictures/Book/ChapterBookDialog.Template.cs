namespace Homeward.Game.Pictures.Book;

partial class ChapterBookDialog
{
    private const float ButtonRow = -790;

    [Template(DialogUtil.TemplateFolder + nameof(ChapterBookDialog))]
    private Node Layout()
    {
        // The handles of the flight's curve: their positions count as offsets from its two ends.
        path = [new Node("FarHandle").At(-150, -250), new Node("NearHandle").At(200, -250)];

        var dialog = Kit.BareDialog(this,
            path[0],
            path[1],
            BookPro.Create().At(1350, 300).Rotated(-14).Bind(out book).Bind(out BookPro view),
            Kit.Layer("Buttons",
                Kit.CloseButton(CloseEvent).At(440, 740).Scaled(0).Bind(out closeBtn),
                PageButton("Previous", "icon-arrow-left", -200, () => autoFlip.FlipLeftPage()).Bind(out AnimatedButton previous),
                PageButton("Next", "icon-arrow-right", 200, () => autoFlip.FlipRightPage()).Bind(out AnimatedButton next),
                ContinueButton().At(0, ButtonRow).Scaled(0).Bind(out unlockCloseBtn)).With(new Canvas(SortingLayer.UI, BookOrder.Buttons)));

        autoFlip = book.Add(new AutoFlip(view, previous, next));
        dialog.Require<Canvas>().Order = BookOrder.Backdrop;
        background!.Alpha = 0;

        // Without the slide the dialog is destroyed at once, so the stage has advanced by the time the chest is chosen.
        IsWithAnim = false;
        return dialog;
    }

    private static Node PageButton(string name, string icon, float x, Action onClick) =>
        Kit.RoundButton(name, icon, ButtonStyle.Amber, onClick, size: 150).At(x, ButtonRow).Scaled(0).Hidden();

    private Node ContinueButton() => Kit.Button("Continue", width: 540).With(
        Kit.Group("ChestStand", Kit.Icon(RewardArt.RedChest, 200).Bind(out unlockChest)).At(-250, 24));
}
