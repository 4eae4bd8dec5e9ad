/*
 * Lays the kit's widgets out in sample dialogs to be looked at together. Each shot passes Show a
 * function that builds its content around a new Dialog; Show starts the game, covers it with a
 * wall, and adds and opens the result. Toast then raises its message over the finished KitDialog.
 */
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Core.Ui;
using Homeward.Game.Shell.Toasts;

namespace Homeward.Tools.Screens;

/// <summary>A sample of every piece of the kit.</summary>
internal static class KitScreens
{
    /// <summary>
    /// The button rows go through the values of ButtonStyle, so a new style turns up by itself,
    /// while the panel styles are listed by hand. The bar's value and label are set separately and
    /// have to agree: 96 / 150 = 0.64.
    /// </summary>
    [Shot]
    private static GameDriver KitButtons() => Show(dialog => Kit.FullScreenDialog(dialog, "Buttons",
        Kit.Column(22,
            Kit.Button("Level 24", width: 560, height: 190),
            Kit.Row(20, Kit.Button("Challenge", ButtonStyle.Amber), Kit.Button("Leave", ButtonStyle.Red, icon: "icon-exit")),
            Kit.Row(20, Kit.PriceButton("Revive", 100), Kit.PriceButton("", 60, ButtonStyle.Blue, width: 320, icon: "icon-refresh")),
            Kit.Row(12, Enum.GetValues<ButtonStyle>().Select(style => Kit.Button("OK", style, width: 160, height: 100))),
            Kit.Row(24, Enum.GetValues<ButtonStyle>().Select(style => Kit.IconButton("Square", "icon-settings", style))),
            Kit.Row(24, Enum.GetValues<ButtonStyle>().Select(style => Kit.RoundButton("Round", "icon-help", style))),
            Kit.Row(60, Kit.Counter("coin", "12,480"), Kit.Counter("star", "96"), Kit.Badge(), Kit.Badge("3")),
            Kit.ProgressBar(720).Configure<FillBar>(bar => (bar.Value, bar.Label.Text) = (0.64f, "96/150")),
            Kit.Row(16, new[] { PanelStyle.Wood, PanelStyle.Framed, PanelStyle.FramedDark }.Select(style => Kit.Panel(style, 320, 190))),
            Kit.Row(16, new[] { PanelStyle.Dark, PanelStyle.Card, PanelStyle.Bubble }.Select(style => Kit.Panel(style, 320, 190))))
            .At(0, -80)));

    [Shot]
    private static GameDriver KitDialog() => Show(dialog => Kit.Dialog(dialog, "Well Done", 1000,
        Kit.Rays(560, onPaper: true).At(0, 170),
        Kit.Icon("gift", 280).At(0, 180),
        Kit.Twinkles(500, 340).At(0, 180),
        Kit.Text("+200", TextStyle.Gold, 72).At(0, 20),
        Kit.Body("A longer message wraps onto as many lines as it needs.").At(0, -100),
        Kit.Button("OK").At(0, -265),
        Kit.TextButton("No, Thanks").At(0, -385)));

    [Shot]
    private static GameDriver KitForm() => Show(dialog => Kit.Dialog(dialog, "Form", 1300,
        Kit.TextField("Name", "Enter your name").At(0, 450),
        Kit.Row(60, Kit.Toggle("On", true), Kit.Toggle("Off", false)).At(0, 320),
        Kit.Divider(740).At(0, 240),
        Kit.Panel(PanelStyle.Inset, 780, 760, People()).At(0, -180)));

    [Shot]
    private static GameDriver Toast() => KitDialog().Do(() => TipController.instance.ShowTip("Login failed, please try again!")).Wait(0.5f);

    /// <summary>
    /// Fills the node that Kit.List hands out for rows, but returns the list around it, which is
    /// what the form has to place.
    /// </summary>
    private static Node People()
    {
        // One row is made for each entry, captioned with its style. Six rows of 140 come to 840,
        // more than the list's height of 736, so the sample also shows a list that is too long for
        // its frame.
        PanelStyle[] styles = [PanelStyle.RowGold, PanelStyle.RowBlue, PanelStyle.Row, PanelStyle.RowGreen, PanelStyle.Row, PanelStyle.Row];
        var list = Kit.List(750, 736, out var rows);
        rows.With(styles.Select(style => Kit.Panel(style, 740, 140,
            Kit.Icon("person", 96).At(-295, 6),
            Kit.Label("Hazel").AlignLeft().Sized(340, 56).At(-55, 28),
            Kit.Caption($"{style}").AlignLeft().Sized(340, 46).At(-55, -20),
            Kit.Button("Join", width: 200, height: 96).At(245, 2))));
        return list;
    }

    /// <summary>
    /// The content is passed as a function because it is to be built inside Do, after the game has
    /// started.
    /// </summary>
    private static GameDriver Show(Func<Dialog, Node> build) => GameDriver.Start().Wait(1).Do(() =>
    {
        Stage.Add(Kit.Wall().With(new Canvas(SortingLayer.UI, -1)));
        // Require looks for the dialog on the node that build returns, so build must pass the one
        // it is given on to the kit. Show is called only once that node is on the stage.
        Stage.Add(build(new Dialog())).Require<Dialog>().Show();
    }).Wait(1);
}
