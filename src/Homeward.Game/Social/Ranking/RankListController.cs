/*
 * Loads the weekly ranking of all leagues in one reply and shows one league at a time. The first
 * selection of the page sends the request, and OnApiSuccess turns to the player's own league and
 * opens the list. A league picked by button or dialog goes through UpdateLeague, which rebuilds
 * the list from the data at hand without a new request. Both ways meet in SelectLeague, which
 * empties the list before new rows are built. The player's place is stored on quitting and on
 * destruction, so that a later opening can tell whether they have climbed.
 */
using Homeward.Game.Shell.Settings;
using Homeward.Game.Shell.Tabs;
using Homeward.Game.Social.Avatars;
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Leagues;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Ranking;

/// <summary>The weekly ranking, as a page of the pager or of <see cref="RankDialog"/>. Both may be alive at once.</summary>
public sealed partial class RankListController : TabPage
{
    private const string LastRankKey = "user_last_rank";
    private const float ScrollBackSeconds = 0.6f;
    private const float SpinnerTurnSeconds = 3;
    private const float PaddingWithoutBar = 30;

    private ScrollView scrollView = null!;
    private VerticalLayout layout = null!;
    private Node content = null!;
    private Node loadImage = null!;
    private Node emptyNotice = null!;
    private Node offlineNotice = null!;
    private LeagueTitle title = null!;
    private WeekCountdown countdown = null!;
    private ChooseLeaguBtnGroup btnGroup = null!;
    private RankingListLandArea landArea = null!;
    private WeeklyRankingData? weeklyRankingData;
    private List<FriendItem> models = [];
    private string? myId;
    /// <summary>
    /// The bottom padding with room for the player's bar, kept because SelectLeague overwrites the
    /// layout's own value.
    /// </summary>
    private float sourceLayoutBottom;
    private Sequence? loadAnim;

    /// <summary>-1 until the first reply.</summary>
    public int currentShowLeagueLevel { get; private set; } = -1;

    /// <summary>
    /// Empty before the first reply, so callers can count the lists without a null check.
    /// </summary>
    private List<RankListInfo> allRankLists => weeklyRankingData?.rankListInfos ?? [];

    private int MyLeague => League.Clamp(weeklyRankingData?.myItem?.LeagueLevel ?? League.Lowest);

    /// <summary>0 for a player who is not ranked.</summary>
    private int MyPlace => weeklyRankingData?.myItem?.Ranking ?? 0;

    private bool ShowsMyLeague => currentShowLeagueLevel == MyLeague;

    public static int GetUserLastRank(int defaultRank) => CPlayerPrefs.GetInt(LastRankKey, defaultRank);

    public static void SetUserLastRank(int rank)
    {
        CPlayerPrefs.SetInt(LastRankKey, rank);
        CPlayerPrefs.Save();
    }

    public override void PageDidSelect()
    {
        // Data is loaded on selection only until a reply has been read. After a failed request the
        // field is still null, and the next selection tries again.
        if (weeklyRankingData is not null)
            return;

        base.PageDidSelect();
        ScrollTo(0);
        InitData();
    }

    public void InitData()
    {
        loadAnim?.Kill();
        loadImage.SetActive(true);
        loadAnim = new Sequence()
            .Append(loadImage.TweenRotateBy(-180, SpinnerTurnSeconds))
            .Append(loadImage.TweenRotateBy(-180, SpinnerTurnSeconds))
            .WithLoops(Tween.Forever);
        SetLoginContainer();
        LoadListData(true);
    }

    /// <summary>
    /// A restored cache and a fresh reply share one handler, so OnApiSuccess has to bear running
    /// more than once.
    /// </summary>
    public void LoadListData(bool isForceRefresh) =>
        new ApiGlobalWeeklyRank(Node) { OnSuccess = OnApiSuccess, OnCacheRestore = OnApiSuccess, OnError = OnApiError }
            .Request(isForceRefresh);

    public void OnApiSuccess(string data)
    {
        HideSpinner();
        if (ApiGlobalWeeklyRank.ParseResponse(Reg.PlatformAPI.eud(data)) is not { } week)
            return;

        weeklyRankingData = week;
        // Stops at a reply that has no lists, or fewer than the number of the league on show.
        // Before the first reply that number is -1, so only an empty reply stops here.
        if (allRankLists.Count == 0 || allRankLists.Count < currentShowLeagueLevel)
            return;

        countdown.CountTo(week.expireTime);
        // Any accepted reply brings the page back to the player's own league, or to the last list
        // if there are fewer lists than that.
        SelectLeague(Math.Min(MyLeague, allRankLists.Count));
        // Sets myId, which the rows built by the next call compare with to find the player's own.
        UpdateSelfInfo(week.myItem);
        // Without a stored place the present one is the default, so a first visit compares, say, 7
        // with 7 and shows no climb.
        ShowOpenPageAnimation(MyPlace, GetUserLastRank(MyPlace));
        FollowUpLastWeek(week);
    }

    public void OnApiError(string msg, int code)
    {
        HideSpinner();
        // Shown only when the page has nothing else to offer. Entries from an earlier reply, or
        // the notice of an empty league, stay as they are.
        offlineNotice.SetActive(models.Count == 0 && !emptyNotice.IsActive);
    }

    public void UpdateLeague(int leagueLevel)
    {
        // A running climb moves the list too and would work against the scroll back to the top.
        StopClimb();
        scrollView.StopMovement();
        content.KillTweens();
        content.TweenAnchoredMoveY(0, ScrollBackSeconds);
        currentShowLeagueLevel = leagueLevel;
        // The rows are exchanged a frame later, while the list is still on its way up.
        After(Wait.NextFrame, () => UpdateLeagueRank(leagueLevel));
    }

    public void OnClickLeagueChooseButton()
    {
        LeagueReports.PickerOpened();
        ChooseLeagueDialog.ShowDialog(new() { CurrentLevel = currentShowLeagueLevel, SelfLevel = MyLeague, Act = UpdateLeague });
    }

    protected override void OnCreated()
    {
        // Listeners makes new delegates at each call. Removal in OnDestroyed still matches them,
        // because delegates for the same method on the same object are equal.
        foreach (var (type, listener) in Listeners())
            Reg.EventDispatcher.AddEventListener(type, listener);

        btnGroup.Init(UpdateLeague);
        // Scrolling is what brings in the further rows, ten at a time.
        scrollView.Scrolled += _ => LeagueAddItem();
        // Must be read before the first SelectLeague, which may replace the padding.
        sourceLayoutBottom = layout.Padding.Bottom;
    }

    protected override void OnFirstFrame() => WeeklyReward.PayLeftOver();

    protected override void OnAppQuit() => RememberPlace();

    protected override void OnDestroyed()
    {
        RememberPlace();
        foreach (var (type, listener) in Listeners())
            Reg.EventDispatcher.RemoveEventListener(type, listener);

        rankItems.ForEach(row => row.DisPose());
    }

    private (AppEventType, EventListener)[] Listeners() =>
    [
        (AppEventType.LOGIN_SUCCESS, OnLoginSuccess),
        (AppEventType.LOGOUT_SETACTIVE, OnLogoutSuccess),
        (AppEventType.REFRESH_RANK_LIST, OnRefreshList),
        (AppEventType.CHANGE_TAB_BUTTON_SELECTED, OnTabPageChange),
    ];

    /// <summary>Has no effect: the pager calls <see cref="PageDidSelect"/> itself.</summary>
    private void OnTabPageChange(AppEvent evt) { }

    private void OnRefreshList(AppEvent evt) => LoadListData(true);

    private void OnLoginSuccess(AppEvent evt)
    {
        // Before the first reply there is nothing to refresh, and the page's first selection loads
        // the data anyway.
        if (!LoginHelper.IsLoggedIn() || weeklyRankingData is null)
            return;

        SetLoginContainer();
        if (!Dialog.CheckDialogShowing(nameof(SettingDialog)))
            LoginFollowUp.Run();

        LoadListData(true);
    }

    private void OnLogoutSuccess(AppEvent evt)
    {
        if (!evt.GetValue<bool>())
            return;

        SetLoginContainer();
        UpdateLeague(currentShowLeagueLevel);
    }

    private void RememberPlace()
    {
        // Without a reply that contains the player, the place stored earlier is left alone.
        if (weeklyRankingData?.myItem is { } me)
            SetUserLastRank(me.Ranking);
    }

    private void HideSpinner()
    {
        loadAnim?.Kill();
        loadImage.SetActive(false);
    }

    private void UpdateSelfInfo(FriendItem? me)
    {
        myId = me?.Id;
        SetLoginContainer();
        if (me is not { Id.Length: > 0 })
            return;

        PictureManager.SetMyInformation(me.Name, Digits.Of(me.Stars), null);
        Reg.PlatformAPI.ReportEvent("rank", "self_info", $"{Digits.Of(me.Stars)}_{Digits.Of(me.Ranking)}");
    }

    private void SetLoginContainer()
    {
        var user = LoginHelper.GetLoginUserInfo();
        // Anything but a Facebook login is passed on as a guest, also when there is no user. The
        // first argument of SetData tells those two apart.
        var authType = user?.AuthType == AuthType.Facebook ? AuthType.Facebook : AuthType.Guest;
        landArea.SetData(user is not null, authType, weeklyRankingData, League.Badge(MyLeague));
    }

    private void UpdateLeagueRank(int league)
    {
        // A logout before the first reply arrives here with league -1 and ends.
        if (league < League.Lowest || league > allRankLists.Count)
            return;

        SelectLeague(league);
        // The first ten rows come at once wherever the list stands, since the threshold for step 0
        // is (0 - 1) * 1900, below any normal scroll position.
        BuildInSteps();
        CheckFBLoginDialog();
    }

    /// <summary>Dresses the page for a league and leaves its list empty.</summary>
    private void SelectLeague(int league)
    {
        // Comes first because it ends a climb or an entrance that still works on the old league's
        // rows.
        ClearRows();
        currentShowLeagueLevel = league;
        models = allRankLists[league - League.Lowest].FriendItems;
        // The rows ask the snapshot for their change of place, so it must know this league before
        // any row is filled.
        snapshot.SetLastRankNames(league, models);
        offlineNotice.SetActive(false);
        // Entries with no stars get no row, so a league that has only those counts as empty.
        emptyNotice.SetActive(!models.Exists(entry => entry.Stars > 0));
        title.UpdateTitle(league);
        btnGroup.SetChooseBtnState(league);
        landArea.SetBottomUserInfo(ShowsMyLeague);
        layout.Padding = layout.Padding with { Bottom = landArea.IsShown ? sourceLayoutBottom : PaddingWithoutBar };
    }

    /// <summary>Invites a guest in the top 100 to log in, once for each league.</summary>
    private void CheckFBLoginDialog()
    {
        if (!ShowsMyLeague || LoginHelper.GetLoginUserInfo() is not { } user)
            return;

        if (user.AuthType == AuthType.Facebook)
        {
            // Marks the invitation as shown for all leagues, since a Facebook user has no need of
            // it.
            CPlayerPrefs.SetString(LoginFBGuideDialog.ShownKey, LoginFBGuideDialog.ShownInAllLeagues);
            return;
        }

        // One flag for each league from the lowest up, joined by slashes. A league with no stored
        // flag counts as not yet shown.
        var stored = CPlayerPrefs.GetString(LoginFBGuideDialog.ShownKey).Split('/');
        bool WasShown(int league) => stored.ElementAtOrDefault(league - League.Lowest) == "true";
        if (!IsListed(MyPlace) || WasShown(MyLeague))
            return;

        LoginFBGuideDialog.ShowDialog(new LoginFBGuideDialogContext { Tex = landArea.Picture });
        // Keeps the earlier flags and adds the player's league: with five leagues,
        // true/false/false/false/false becomes true/true/false/false/false for a player in the
        // second.
        var flags = League.All.Select(league => league == MyLeague || WasShown(league) ? "true" : "false");
        CPlayerPrefs.SetString(LoginFBGuideDialog.ShownKey, string.Join('/', flags));
    }
}
