/*
 * Switches between the pages of the home screen. Tab presses and automatic selection go through
 * GoToPage, which selects the page, scrolls the pager and updates the tab bar; a page change
 * reported by event skips the scrolling. SetSelectedPage does the shared work: it fades the top
 * bar, tells the old and new page, loads what is missing and schedules the neighbours. The index
 * of the selected page and the count of coin flights together decide whether the top bar shows.
 */
using Homeward.Game.Shell.Flights;
using Homeward.Game.Shell.Home;

namespace Homeward.Game.Shell.Tabs;

/// <summary>Owns the home pager's pages: loads and selects them, and keeps the top bar and the tab bar in step.</summary>
public sealed partial class TabBarController : Component
{
    public const float PageSwitchAnimationDuration = 0.3f;

    private const float NavBarFadeSeconds = 0.3f;
    private const float PreloadInterval = 0.05f;
    private const int SelectedPageOrder = 2;

    private static readonly int[] PreloadOffsets = [-1, 1, -2, 2];

    private readonly ShopStayTimer shopStay = new();
    private TabPage?[] tabPages = [];
    private int coinFlights;

    public required PagedScrollRect pagedScrollRect { get; init; }

    public required IReadOnlyList<Node> tabPageContainers { get; init; }

    public required TabBar tabBar { get; init; }

    public required AlphaGroup navBarGroup { get; init; }

    public required AlphaGroup navBarBgGroup { get; init; }

    public required HomeRoot homeRoot { get; init; }

    /// <summary>
    /// Must start at a page other than the first one opened, because SetSelectedPage returns early
    /// on an unchanged index and would load nothing.
    /// </summary>
    public int selectedIndex { get; private set; } = 1;

    private int PageCount => tabPageContainers.Count;

    public static bool CheckLockStateByLevel(int level, int pageIndex) => false;

    public static int GetLoadUnlockPageIndex(int pageIndex) => pageIndex switch
    {
        0 => 1,
        1 => 2,
        3 or 4 => pageIndex,
        _ => 0,
    };

    public void Init() { }

    /// <summary>Keeps the top bar in sight while coins fly to its counter, also on the pages that hide it.</summary>
    public void HoldNavBar()
    {
        // The count is already 1 when FadeNavBar reads it, which shows the bar on whatever page is
        // selected. Flights that overlap only raise the count.
        if (coinFlights++ == 0)
            FadeNavBar(selectedIndex);
    }

    /// <summary>Lets the top bar follow the page again once the coins of a flight have landed.</summary>
    public void ReleaseNavBar()
    {
        // A release without a hold is ignored, so the count can't drop below zero. Of two
        // overlapping flights, only the second release fades the bar.
        if (coinFlights > 0 && --coinFlights == 0)
            FadeNavBar(selectedIndex);
    }

    public void OnAutoSelectPage(int pageIndex)
    {
        if (pageIndex != selectedIndex)
            GoToPage(pageIndex);
    }

    protected override void OnFirstFrame()
    {
        // LoadPage stores into this array, so it has to be sized before the first page is
        // selected.
        tabPages = new TabPage?[PageCount];
        var middle = PageCount / 2;
        var start = Reg.IsJumpToHelpGuide ? HomeTabs.Team : middle;
        Reg.IsJumpToHelpGuide = false;
        SetSelectedPage(start, isStart: true);
        tabBar.SetSelection(selectedIndex, animated: false);
        pagedScrollRect.ScrollToPage(selectedIndex, animated: false, PageCount);

        foreach (var (type, listener) in Listeners())
            Reg.EventDispatcher.AddEventListener(type, listener);

        // Only the start page is loaded by now; if that isn't the middle one, its preload is still
        // waiting and Init receives null.
        homeRoot.Init(tabPages[middle]?.Node.Get<CollectRewardLeader>());
        ShowUnlockTeamBubble();
    }

    protected override void OnDestroyed()
    {
        foreach (var (type, listener) in Listeners())
            Reg.EventDispatcher.RemoveEventListener(type, listener);
    }

    private void FadeNavBar(int pageIndex)
    {
        // Pages up to Home show the top bar; those after it hide it unless coins are in flight.
        var shown = pageIndex <= HomeTabs.Home || coinFlights > 0;
        FadeBar(navBarBgGroup, shown);
        FadeBar(navBarGroup, shown);
    }

    private static void FadeBar(AlphaGroup bar, bool shown)
    {
        // A fade-out still running would switch the bar off at its end, whatever page is showing by then.
        bar.KillTweens();
        // A bar that fades in must be active from the start, while one that fades out stays active
        // until the tween completes.
        if (shown)
            bar.Node.SetActive(true);

        bar.TweenFade(shown ? 1 : 0, NavBarFadeSeconds).OnComplete(() => bar.Node.SetActive(shown));
    }

    /// <summary>
    /// Used for both adding and removing: delegates for the same method and instance compare equal,
    /// so a freshly built list names the same listeners.
    /// </summary>
    private (AppEventType, EventListener)[] Listeners() =>
    [
        (AppEventType.CHANGE_TAB_BUTTON_SELECTED, OnTabButtonClicked),
        (AppEventType.CHANGE_CURRENT_PAGE, OnPageChanged),
        (AppEventType.UNLOCK_RANKING_LIST, ShowUnlockRankingListBubble),
        (AppEventType.ASK_HELP_SUCCESS, HideAskEnable),
    ];

    private void OnTabButtonClicked(AppEvent evt)
    {
        var request = evt.GetValue<MultiValue<int, bool, string>>();
        var pageIndex = request.Item1;
        // Must come before GoToPage, because SetSelectedPage reports the source stored here when
        // the shop opens.
        shopStay.LogShopStayTime(pageIndex, source: request.Item3);
        redDotSign[pageIndex].SetActive(false);
        GoToPage(pageIndex);
    }

    private void OnPageChanged(AppEvent evt)
    {
        var pageIndex = evt.GetValue<int>();
        // The pager isn't scrolled here, as it is the page change itself that is being reported.
        // If GoToPage has already selected this page, both calls return without doing anything.
        SetSelectedPage(pageIndex, isStart: false);
        tabBar.SetSelection(pageIndex, animated: true);
    }

    private void GoToPage(int pageIndex)
    {
        SetSelectedPage(pageIndex, isStart: false);
        pagedScrollRect.ScrollToPage(pageIndex, animated: true, PageCount);
        tabBar.SetSelection(pageIndex, animated: true);
    }

    private void SetSelectedPage(int pageIndex, bool isStart)
    {
        if (pageIndex == selectedIndex)
            return;

        // Takes the new page as an argument because selectedIndex still holds the old one, which
        // is needed below to find the page to unselect.
        FadeNavBar(pageIndex);

        // Null when that page has not been loaded, as on the first selection.
        var previous = tabPages.ElementAtOrDefault(selectedIndex);
        previous?.PageDidUnselect();
        selectedIndex = pageIndex;
        var page = LoadPage(pageIndex);
        page.PageDidSelect();
        PreloadNeighbours(pageIndex);

        // Releases the old page's sorting before raising the new one, so that only the selected
        // page is lifted by this override.
        previous?.Node.Get<Canvas>()?.OverrideSorting = false;
        if (page.Node.Get<Canvas>() is { } canvas)
            (canvas.OverrideSorting, canvas.Layer, canvas.Order) = (true, SortingLayer.Default, SelectedPageOrder);

        // The page opened at startup is not a choice of the player's, so it is not reported as a
        // tab selection.
        if (!isStart)
            Reg.PlatformAPI.ReportEvent("Tab", "select", pageIndex);
        if (pageIndex == HomeTabs.Shop)
            RemoteAnalytics.LogOpenShop(shopStay.lastSource);
    }

    private TabPage LoadPage(int pageIndex)
    {
        var template = CacheManager.Instance.GetHomeTabPage(pageIndex, isLocked: false);
        // Builds the page only if its slot is empty. A preload that fires after the player has
        // already opened the page therefore gets the existing one instead of adding a second.
        return tabPages[pageIndex] ??= tabPageContainers[pageIndex].Add(template()).Require<TabPage>();
    }

    /// <summary>One page at a time, nearest first, so that no frame has to build two.</summary>
    private void PreloadNeighbours(int pageIndex)
    {
        foreach (var (turn, offset) in PreloadOffsets.Index())
        {
            var neighbour = pageIndex + offset;
            // From page 2 of 5, page 1 loads after 0.05 s, page 3 after 0.1 s, page 0 after 0.15 s
            // and page 4 after 0.2 s. Neighbours that are skipped still use up their turn.
            if (neighbour >= 0 && neighbour < PageCount && tabPages[neighbour] is null)
                After(Wait.Seconds(PreloadInterval * (turn + 1)), () => LoadPage(neighbour));
        }
    }
}
