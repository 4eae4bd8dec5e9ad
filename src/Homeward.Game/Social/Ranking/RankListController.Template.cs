/*
 * Builds the node tree of the ranking page and binds the fields that the rest of the class works
 * with. The pager's page and the dialog's share Layout and differ only in their margins and in the
 * gap under the player's bar. The league buttons exist twice, once in the scrolling header and
 * once pinned over the list, and ChooseLeaguBtnGroup switches between them.
 */
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Ranking;

partial class RankListController
{
    private const float TabBarHeight = 190;

    // Clear of the selected tab, which stands out above the tab bar.
    private const float BarGapOverTabs = 52;
    private const float BarGap = 14;

    /// <summary>The page of the pager.</summary>
    public static Node BuildPage() => new RankListController().Layout(new Insets(0, 0, 0, TabBarHeight), BarGapOverTabs);

    /// <summary>The page as it lies under the header of a full-screen dialog.</summary>
    public static Node BuildForDialog() => new RankListController().Layout(new Insets(0, Kit.HeaderHeight - 30, 0, 0), BarGap);

    private Node Layout(Insets margins, float barGap)
    {
        var list = Kit.List(Screen.Width, 0, out content, spacing: 0).Stretched().Bind(out scrollView);
        layout = content.Require<VerticalLayout>();
        // Room for the last row to scroll clear of the player's bar. OnCreated remembers this
        // value, and SelectLeague restores it whenever the bar is shown.
        layout.Padding = new Insets(0, 0, 0, RankingListLandArea.Height + barGap + 40);
        // The header goes in before any row, because rows take their place number from their
        // sibling index and the header holds index 0.
        content.Add(Header(out var selector));
        var pinned = LeagueSelector.Build("PinnedLeagues").At(Anchor.Top, 0, -LeagueSelector.Height / 2).Hidden();
        btnGroup = new ChooseLeaguBtnGroup(selector, pinned.Require<LeagueSelector>());
        return Kit.Layer("RankingPage",
            Kit.Wall(),
            Kit.Layer("Body",
                list,
                pinned,
                Kit.Image("spinner").At(0, -250).Hidden().Bind(out loadImage),
                RankingListLandArea.Build().At(Anchor.Bottom, 0, RankingListLandArea.Height / 2 + barGap).Bind(out landArea))
            .Stretched(margins).With(btnGroup)).With(this);
    }

    /// <summary>
    /// The height is 620 + 170 + 16 = 806. The buttons are centred 705 below the top and end at
    /// 790, which leaves 16 before the first row.
    /// </summary>
    private Node Header(out LeagueSelector selector) => new Node("ListHeader")
        .Sized(Screen.Width, LeagueTitle.Height + LeagueSelector.Height + 16)
        .With(
            LeagueTitle.Build().At(Anchor.Top, 0, -LeagueTitle.Height / 2).Bind(out title).With(
                WeekCountdown.Build().At(-330, 246).Bind(out countdown),
                Kit.RoundButton("LeagueHelp", "icon-help", ButtonStyle.Blue, LeagueHelpDialog.ShowDialog, 104).At(462, 228),
                Kit.RoundButton("ChooseLeague", "icon-shield", ButtonStyle.Amber, OnClickLeagueChooseButton, 104).At(462, 106)),
            LeagueSelector.Build("Leagues").At(Anchor.Top, 0, -LeagueTitle.Height - LeagueSelector.Height / 2).Bind(out selector),
            Notice("star", "Nobody has won a star in this league yet this week.").Bind(out emptyNotice),
            Notice("cloud", "The ranking can't be reached just now.").Bind(out offlineNotice));

    /// <summary>
    /// Hangs below the header, where the rows would be: its centre is 290 under the header's lower
    /// edge and half its height is 220, so 70 stay free between them.
    /// </summary>
    private static Node Notice(string art, string text) => Kit.Panel(PanelStyle.Framed, 900, 440,
        Kit.Icon(art, 160).At(0, 85),
        Kit.Body(text).Sized(720, 150).At(0, -90)).At(Anchor.Bottom, 0, -290).Hidden();
}
