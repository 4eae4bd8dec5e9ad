/*
 * Assembles the home scene: a horizontal pager of tab pages, the top and tab bars above it, and
 * the screen lock above those. The order in Layout matters, because HomeControls binds leftBar,
 * rightBar, downBar and playButton, which the slide animation, the tab bar and the home page use
 * afterwards. The home page's container gets its controls and chapter picture directly, while the
 * content of the tabs comes from the builders in PageTemplates. The fields bound here are the ones
 * that the controller's event methods and first frame work with.
 */
using Homeward.Game.Pictures.Bars;
using Homeward.Game.Pictures.Home;
using Homeward.Game.Rewards.Chests;
using Homeward.Game.Rewards.Daily;
using Homeward.Game.Rewards.DailyBonus;
using Homeward.Game.Shell.Flights;
using Homeward.Game.Shell.Tabs;
using Homeward.Game.Social.Growth;
using Homeward.Game.Social.Ranking;
using Homeward.Game.Social.Teams;

namespace Homeward.Game.Shell.Home;

partial class HomeController
{
    private const float SideX = 424;

    // Low enough that the name tag over the first entry on the right has room beneath the picture bar.
    private const float FirstEntryY = 454;
    /// <summary>
    /// Rows run downwards from FirstEntryY: row 0 is at 454, row 1 at 199 and row 2 at -56.
    /// </summary>
    private const float EntryPitch = 255;
    private const float SlideDistance = 640;

    // Above the selected page, which raises itself to order 2 if it has a canvas.
    private const int BarsOrder = 5;

    // Above the bars and below the dialogs, which stay usable while the screen is locked.
    private const int LockOrder = 50;

    private Node playButton = null!;
    private Node leftBar = null!;
    private Node rightBar = null!;
    private Node downBar = null!;

    [Template("Scenes/Home")]
    private Node Layout()
    {
        Node[] pages = [.. Enumerable.Range(0, HomeTabs.Count).Select(PageContainer)];
        // Has to come before the tab bar and the slide are built, since they take the bars that
        // this call binds and would otherwise receive null.
        pages[HomeTabs.Home].Add(HomeControls());
        var pager = Pager(pages);
        var topBar = Kit.Layer("TopBar",
            Kit.Image("Art/Shell/top-shade").At(Anchor.Top, 0, -120).With(new AlphaGroup()).Bind(out AlphaGroup navBarBg),
            HomeNavBar.Build().Bind(out AlphaGroup navBar).Bind(out BuyCoinsBar coinBar));
        var askDot = Kit.Badge("!").Named("AskHintDot").At(56, 40).Hidden();
        var tabs = TabBar.Build(pager.Require<ScrollView>()).With(new SlideFollower(downBar)).Bind(out TabBar tabBar);
        // Added to the red dot's parent, which makes the two dots siblings: hiding the red dot
        // does not hide this one.
        tabBar.Buttons[HomeTabs.Team].RedDot.Parent!.Add(askDot);

        var homeRoot = new HomeRoot(coinBar);
        var tabBarController = new TabBarController
        {
            pagedScrollRect = pager.Require<PagedScrollRect>(),
            tabPageContainers = pages,
            tabBar = tabBar,
            redDotSign = [.. tabBar.Buttons.Select(button => button.RedDot)],
            askHintEnableDot = askDot,
            navBarGroup = navBar,
            navBarBgGroup = navBarBg,
            homeRoot = homeRoot,
        };

        var slide = new HomeTransitionAnim(topBar, leftBar, downBar, rightBar) { moveDistance = SlideDistance };
        // The picture needs the slide and the top bar, so it is added after the controls, and is
        // then moved to first place to lie behind them.
        pages[HomeTabs.Home].Add(ChapterPicture(slide, topBar)).SetAsFirstSibling();
        return Kit.Layer("Home",
                pager,
                Kit.Layer("Bars", topBar, tabs).With(new Canvas(SortingLayer.Default, BarsOrder)),
                Kit.Blocker("ScreenLock").With(new Canvas(SortingLayer.Default, LockOrder)).Hidden().Bind(out screenLock))
            .With(this, PageTemplates(), homeRoot, tabBarController, slide);
    }

    /// <summary>
    /// Centres each page in its own slot, measured from the left edge of the content: page 0 lies
    /// at half a page width, page 2 at two and a half.
    /// </summary>
    private static Node PageContainer(int index) => new Node($"Page{index}")
        .Sized(HomeTabs.PageWidth, HomeTabs.PageHeight)
        .At(Anchor.Left, HomeTabs.PageWidth * (index + 0.5f), 0)
        .With(new Mask());

    private static Node Pager(Node[] pages)
    {
        // As wide as all pages together and pivoted at its left edge, so that the offsets from
        // PageContainer fill it without gaps.
        var content = new Node("Pages", pages).Sized(HomeTabs.PageWidth * pages.Length, HomeTabs.PageHeight)
            .Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);
        var view = new ScrollView { Content = content, Horizontal = true, Vertical = false, Inertia = false, Ends = ScrollEnds.Clamped };
        return Kit.Layer("Pager", content).With(view, new PagedScrollRect(pages));
    }

    private static Node LockedPage() => Kit.Layer("LockedPage", Kit.Wall(), Kit.Glow(560), Kit.Icon("lock", 280)).With(new TabPage());

    private static Vector2 EntryPlace(float x, int row) => new(x, FirstEntryY - row * EntryPitch);

    /// <summary>
    /// The builders stand in tab order, one for each tab, so a new or moved tab has to change this
    /// list and HomeTabs together. They are passed as delegates, and no page is built here. Repeat
    /// likewise repeats the builder and not a node, so each locked tab can get a page of its own.
    /// </summary>
    private CacheManager PageTemplates() => new(
        homeTabPages:
        [
            ShopPage.Build,
            GrowthViewController.BuildPage,
            () => CollectRewardLeader.BuildPage(this, playButton),
            RankListController.BuildPage,
            TeamController.BuildPage,
        ],
        lockHomeTabPages: [.. Enumerable.Repeat(LockedPage, HomeTabs.Count)]);

    private Node ChapterPicture(HomeTransitionAnim slide, Node topBar)
    {
        var bar = Kit.Group("PictureBar", BuildProgress.Create().Bind(out BuildProgress progress)).At(0, 715);
        // Ties the progress bar to the top bar, although it belongs to the picture and not to the
        // bars' layer.
        bar.Add(new SlideFollower(topBar));
        var picture = new HomeTolmPicture(progress, this, slide);
        var button = new Button();
        button.Clicked += picture.OnTolmPictureClick;
        return Kit.Layer("Picture", ChapterTransitionController.Create(), bar).With(picture, button, new HitArea());
    }

    /// <summary>
    /// Entries have fixed rows, so one that is hidden leaves a gap and the others do not move up.
    /// Only the entries bound to fields can be shown or hidden by the controller; the daily home
    /// entry and the achievements are not among them.
    /// </summary>
    private Node HomeControls() => Kit.Layer("HomeControls",
        Kit.Layer("LeftBar",
            DailyEggEntry.Build().At(EntryPlace(-SideX, 2)).Bind(out dailyEggEntry),
            DailyHomeEntry.Build().At(EntryPlace(-SideX, 0)),
            LevelChestButton.Build().At(EntryPlace(-SideX, 1)).Bind(out levelChestButton)).Bind(out leftBar),
        Kit.Layer("RightBar",
            AchievementGroup.Build(OnAchievementClickEvent).At(EntryPlace(SideX, 0)),
            HomeEntry.Build("Rank", "Art/Shell/podium", OnRankClickEvent).At(EntryPlace(SideX, 1))
                .With(RankButton.Build().At(0, 18)).Bind(out rankButton),
            TeamButton.AddTo(HomeEntry.Build("Teams", "team", OnTeamClickEvent)).At(EntryPlace(SideX, 2)).Bind(out teamButton))
            .Bind(out rightBar),
        Kit.Layer("DownBar",
            Kit.Button("Play", ButtonStyle.Green, OnPlayClickEvent, 560, 190).At(0, -470).With(new HomePlayBtn()).Bind(out playButton),
            Kit.Button("Challenge", ButtonStyle.Amber, Play, 460, 136, "icon-trophy").At(0, -640)).Bind(out downBar));
}
