/*
 * Lays out the bar: a background, a highlight image and one button for each entry of the tab
 * table. Build creates the component and its node together, so the button array and the highlight
 * are filled in before SetSelection or the frame callbacks use them.
 */
namespace Homeward.Game.Shell.Tabs;

partial class TabBar
{
    private const float Height = 210;

    /// <summary>
    /// An entry's position is the page index that SetSelection receives and a press sends out, so
    /// the order must match the pager's pages and the HomeTabs constants.
    /// </summary>
    private static readonly (string Title, string Icon)[] Tabs =
        [("Shop", "shop"), ("Profile", "medal"), ("Home", "home"), ("Ranking", "trophy"), ("Team", "team")];

    /// <summary>The icons of the tabs, which every returning player's first screen shows.</summary>
    public static IEnumerable<string> IconArt => Tabs.Select(tab => Kit.ArtPath(tab.Icon));

    public static Node Build(ScrollView pager) => new TabBar(pager).Layout();

    private Node Layout()
    {
        tabButtons = [.. Tabs.Select(tab => TabButton.Build(tab.Title, tab.Icon).Require<TabButton>())];
        return new Node("TabBar").Sized(Screen.Width, Height).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0).With(this).With(
            Kit.Image("Art/Shell/tab-bar").Stretched(),
            Kit.Image("Art/Shell/tab-highlight").Named("Highlight")
                .Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, 0, 0).Bind(out overlay),
            Kit.Row(0, tabButtons.Select(button => button.Node)).At(Anchor.Bottom, 0, TabButton.Height / 2));
    }
}
