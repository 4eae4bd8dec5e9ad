namespace Homeward.Game.Core.Dialogs;

partial class LoadingDialog
{
    // The text is aligned left so that the word stands still while its dots come and go.
    [Template(DialogUtil.TemplateFolder + nameof(LoadingDialog))]
    private Node Layout() => Kit.BareDialog(this,
        Kit.Panel(PanelStyle.Paper, 600, 500,
            Kit.Rays(320, onPaper: true).At(0, 55),
            Kit.Icon("coins", 200).At(0, 55),
            Kit.Label(Texts[0], 60).Sized(340, 90).AlignLeft().At(35, -130).Bind(out loadingText)));
}
