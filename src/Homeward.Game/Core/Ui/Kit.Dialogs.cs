namespace Homeward.Game.Core.Ui;

partial class Kit
{
    /// <summary>Framed paper with a ribbon and a close button.</summary>
    public static Node Dialog(Dialog dialog, string? title, float height, params IEnumerable<Node?> content) =>
        Dialog(dialog, new DialogFrame(title, height), content);

    /// <summary>The ribbon and the close button hang from the top edge, so the panel may be resized while it is open.</summary>
    public static Node Dialog(Dialog dialog, DialogFrame frame, params IEnumerable<Node?> content) => Modal(dialog,
        Panel(PanelStyle.Paper, frame.Width, frame.Height, content).With(
            frame.Title is null ? null : Ribbon(frame.Title, Math.Min(760, frame.Width - 180)).At(Anchor.Top, 0, -28),
            frame.HasClose ? CloseButton(frame.OnClose ?? dialog.Close).At(Anchor.TopRight, -36, -44) : null));

    /// <summary>A page of its own: the wall, with a header that carries the title and the close button.</summary>
    public static Node FullScreenDialog(Dialog dialog, string title, params IEnumerable<Node?> content) =>
        BareDialog(dialog, [Wall(), .. content, Header(title), CloseButton(dialog.Close).At(Anchor.TopRight, -85, -86)]);

    /// <summary>Only the backdrop and a clear panel of the screen's size.</summary>
    public static Node BareDialog(Dialog dialog, params IEnumerable<Node?> content) => Modal(dialog, Layer("Panel", content));

    public static Node BindTitle(this Node dialog, out Label title) => dialog.BindFramePart("Title", out title);

    public static Node BindClose(this Node dialog, out AnimatedButton close) => dialog.BindFramePart("Close", out close);

    private static Node Modal(Dialog dialog, Node panel)
    {
        var backdrop = Shade(dialog.GetAlpha()).Named("Backdrop");
        dialog.background = backdrop.Require<Image>();
        dialog.panel = panel.Named("Panel");
        dialog.panelGroup = panel.Add<AlphaGroup>();
        return Layer(dialog.GetType().Name, backdrop, panel).With(new Canvas(SortingLayer.UI), dialog);
    }

    /// <summary>The frame is added last, so its part wins over content of the same name.</summary>
    private static Node BindFramePart<T>(this Node dialog, string name, out T part) where T : Component
    {
        part = dialog.GetAllInChildren<T>(includeInactive: true).Last(candidate => candidate.Node.Name == name);
        return dialog;
    }
}
