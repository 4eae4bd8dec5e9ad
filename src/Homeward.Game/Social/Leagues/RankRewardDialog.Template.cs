/*
 * Builds last week's result: the league's emblem, a title, a box with three figures and the button
 * below. Texts and pictures start blank and the medal hidden, and Show fills in what the week has
 * earned. If there is a medal, ShowMedal makes both the dialog and the box taller.
 */
namespace Homeward.Game.Social.Leagues;

// Everything hangs from the top or the bottom edge, because the panel grows to make room for a medal.
partial class RankRewardDialog
{
    /// <summary>
    /// Hung from the box's top edge, so the figures stay in place when the box grows from 310 to
    /// 610 and the medal takes the new space below them.
    /// </summary>
    private static Node Figure(string art, string caption, float x, out Label value) => Kit.Panel(PanelStyle.Row, 228, 270,
        Kit.Icon(art, 112).At(0, 62),
        Kit.Label("", 58).Sized(200, 76).At(0, -30).Bind(out value),
        Kit.Caption(caption).Sized(200, 48).At(0, -86)).At(Anchor.Top, x, -155);

    [Template(DialogUtil.TemplateFolder + nameof(RankRewardDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Last Week", 1160) { HasClose = false },
        Kit.Rays(440, onPaper: true).At(Anchor.Top, 0, -275),
        new Node("League").Sized(432, 293).At(Anchor.Top, 0, -275).With(new Image()).Bind(out leagueImage),
        Kit.Text("", TextStyle.Label with { Wraps = true }, 58).Sized(760, 150).At(Anchor.Top, 0, -505).Bind(out smallTitle),
        Kit.Panel(PanelStyle.Inset, 760, 310,
            Figure("star", "Stars", -242, out starCountText),
            Figure("trophy", "Rank", 0, out selfRankingCountText),
            Figure("coins", "Coins", 242, out coinNumText),
            MedalArea().At(Anchor.Bottom, 0, 160).Hidden().Bind(out medalArea))
            .Pivoted(Anchor.Top).At(Anchor.Top, 0, -595).Bind(out showAreaRect),
        CollectButton().At(Anchor.Bottom, 0, 150));

    /// <summary>
    /// The medal is drawn at 1.7 times its size, and the count hangs on its node, so it scales
    /// along.
    /// </summary>
    private Node MedalArea() => Kit.Group("Medal",
        Kit.Rays(300, onPaper: true),
        new Node("MedalImage").Sized(156, 156).Scaled(1.7f).With(new Image()).Bind(out medalReward)
            .With(Kit.Heading("", 38).Sized(48, 54).At(Anchor.BottomRight, -4, 24).Bind(out medalCountText)),
        Kit.Twinkles(420, 220, 4));

    /// <summary>
    /// Show changes the button's words, so its label is looked up here and kept.
    /// </summary>
    private Node CollectButton()
    {
        var button = Kit.Button("Collect", ButtonStyle.Green, OnCollectButtonClicked);
        collectButtonText = button.GetInChildren<Label>(includeInactive: true)!;
        return button;
    }
}
