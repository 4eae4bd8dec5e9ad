/*
 * Shows either the teams a player can join or the team they are in, and switches as the stored
 * team id changes. Join and quit events are passed to TeamMembership, which sends the request,
 * stores the outcome and answers through Joined, Left or Refused. SetViewStatus is the usual way
 * to redraw: it picks the side by TeamManager.HasTeam, then requests rows if forced or if there
 * are none. The stored id must therefore be written before a redraw.
 */
using Homeward.Game.Shell.Tabs;
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;
using Homeward.Game.Social.Teams.Help;
using Homeward.Game.Social.Teams.Lobby;
using Homeward.Game.Social.Teams.Rows;

namespace Homeward.Game.Social.Teams;

/// <summary>The team page: teams to find or found, or the player's own. One lives in the home pager and one in its dialog.</summary>
public sealed partial class TeamController : TabPage
{
    public const string NoticeShownKey = "team_notice_shown";

    private Node commingsoon = null!;
    private Node joinTeamNotice = null!;
    private Node UnJoinTeamContainer = null!;
    private Node JoinedTeamContainer = null!;
    private Node loadingImg = null!;
    private ScrollView teamsScrollview = null!;
    private Node noTeamsNotice = null!;
    private TeamCreatePanel teamCreatePanel = null!;
    private TeamAskHelpPanel teamHelpPanel = null!;
    private TeamAskHelpPanel unJoinedTeamHelpPanel = null!;
    private JoinedTeamPagesController joinedTeamPagesController = null!;
    /// <summary>
    /// Set in OnCreated from a negative LevelOrder, so -1 locks the page and 0 does not.
    /// </summary>
    private bool isTeamLock;

    public List<TeamsListItem> TeamsListItems { get; } = [];

    public override void PageDidSelect()
    {
        base.PageDidSelect();
        UpdateNotice();
        SetViewStatus(isForce: false);
    }

    public void OnJoinedAskHelpShow() => teamHelpPanel.Init();

    public void OnUnJoinedAskHelpShow() => unJoinedTeamHelpPanel.Init();

    public void OnTeamEventPicClick() => TeamUi.Toast("Join a team to enjoy the team event");

    /// <summary>
    /// With two pages alive the event reaches both, and Join is called twice for one tap;
    /// TeamMembership drops the second call while the first is pending.
    /// </summary>
    public void OnTryJoinTeam(AppEvent evt)
    {
        loadingImg.SetActive(true);
        TeamMembership.Current.Join(evt.GetValue<TeamInfo>());
    }

    /// <summary>Leaves the event's team, or without an event the stored one.</summary>
    public void OnQuitTeam(AppEvent? evt)
    {
        loadingImg.SetActive(true);
        TeamMembership.Current.Quit(evt?.GetValue<TeamInfo>().Id ?? TeamManager.GetJoinedTeam());
    }

    /// <summary>
    /// A founder needs no join request: the id in the event is stored and the member side shown at
    /// once. The entry update goes out last, when its listeners can already read the new id.
    /// </summary>
    public void OnCreateSuccess(AppEvent evt)
    {
        var teamId = evt.GetValue<int>();
        TeamManager.SaveJoinedTeam(teamId);
        ShowContainer(isInTeam: true);
        joinedTeamPagesController.OnMyTeamClicked();
        RequestTeamDetailInfo(teamId);
        Reg.EventDispatcher.DispatchEvent(AppEventType.TEAM_ENTRY_UPDATE);
    }

    public void OnLogoutSuccess(AppEvent evt)
    {
        // With 0 stored, the forced SetViewStatus takes the side without a team and requests new
        // recommendations even if old rows remain.
        TeamManager.SaveJoinedTeam(0);
        SetViewStatus(isForce: true);
        Reg.EventDispatcher.DispatchEvent(AppEventType.TEAM_ENTRY_UPDATE);
    }

    public void OnLoginHasTeam(AppEvent evt)
    {
        // The login may be another account's, in another team.
        ForgetJoinedTeam();
        Reg.EventDispatcher.DispatchEvent(AppEventType.TEAM_ENTRY_UPDATE);
        SetViewStatus(isForce: true);
        Dialog.CloseDialog(nameof(Dialogs.TeamInfoDialog));
    }

    protected override void OnCreated()
    {
        isTeamLock = AccountRecord.Instance.LevelOrder < 0;
        // A player who already has a team here is marked as paid. TeamMembership gives its join
        // reward only while this mark is 0, so joining another team later earns nothing.
        if (TeamManager.GetClaimJoinReward() == 0 && TeamManager.HasTeam())
            TeamManager.SetClaimJoinReward(1);
        SetContainerView();

        foreach (var (type, listener) in Listeners())
            Reg.EventDispatcher.AddEventListener(type, listener);
        var membership = TeamMembership.Current;
        membership.Joined += OnJoined;
        membership.Left += Quited;
        membership.Refused += HideLoading;
        membership.Edited += OnEdited;
    }

    protected override void OnDestroyed()
    {
        // Listeners builds new delegates on each call, but delegates for the same method and
        // object compare equal, so these match the ones added in OnCreated.
        foreach (var (type, listener) in Listeners())
            Reg.EventDispatcher.RemoveEventListener(type, listener);
        var membership = TeamMembership.Current;
        membership.Joined -= OnJoined;
        membership.Left -= Quited;
        membership.Refused -= HideLoading;
        membership.Edited -= OnEdited;
    }

    private (AppEventType, EventListener)[] Listeners() =>
    [
        (AppEventType.TEAM_CREATE_SUCCESS, OnCreateSuccess),
        (AppEventType.TEAM_JOIN, OnTryJoinTeam),
        (AppEventType.TEAM_QUIT, OnQuitTeam),
        (AppEventType.LOGOUT_SETACTIVE, OnLogoutSuccess),
        (AppEventType.LOGIN_HAS_TEAM, OnLoginHasTeam),
    ];

    /// <summary>
    /// Leaves one of four nodes active: the locked one, the notice, the member side or the side
    /// without a team. UpdateNotice must run first, because the last line reads whether the notice
    /// is up. An unlocked player with no team and an unseen notice gets the notice alone.
    /// </summary>
    private void SetContainerView()
    {
        commingsoon.SetActive(isTeamLock);
        UpdateNotice();
        JoinedTeamContainer.SetActive(!isTeamLock && TeamManager.HasTeam());
        UnJoinTeamContainer.SetActive(!isTeamLock && !TeamManager.HasTeam() && !joinTeamNotice.IsActive);
    }

    private void UpdateNotice() => joinTeamNotice.SetActive(!isTeamLock && !TeamManager.HasTeam() && !CPlayerPrefs.GetBool(NoticeShownKey));

    /// <summary>Unless forced, a view that already has its rows is not loaded again.</summary>
    private void SetViewStatus(bool isForce)
    {
        if (isTeamLock)
            return;

        ShowContainer(TeamManager.HasTeam());
        if (TeamManager.HasTeam())
        {
            if (isForce || MemberListItems.Count == 0)
                RequestTeamDetailInfo(TeamManager.GetJoinedTeam());
            joinedTeamPagesController.OnAskHelpClicked();
            teamHelpPanel.Init();
        }
        else
        {
            // No rows counts as not loaded: after a reply without teams the next selection asks
            // again, while 12 rows would be kept.
            if (isForce || TeamsListItems.Count == 0)
                RequestRecommendTeams();
            teamCreatePanel.Init();
        }
    }

    private void ShowContainer(bool isInTeam)
    {
        JoinedTeamContainer.SetActive(isInTeam);
        UnJoinTeamContainer.SetActive(!isInTeam);
        if (isInTeam)
        {
            joinTeamNotice.SetActive(false);
            ShowRecommendTeams([]);
        }
        else
        {
            ForgetJoinedTeam();
        }
    }

    private void OnGoJoinClick()
    {
        joinTeamNotice.SetActive(false);
        ShowContainer(isInTeam: false);
        CPlayerPrefs.SetBool(NoticeShownKey, true);
        CPlayerPrefs.Save();
        TeamReport.Plain("click_notice_join", "", "team_notice_join");
    }

    private void OnJoined(bool isFirstJoin)
    {
        // TeamMembership stores the new id before it raises Joined, so this asks for the team just
        // joined.
        RequestTeamDetailInfo(TeamManager.GetJoinedTeam());
        ShowContainer(isInTeam: true);
        if (isFirstJoin)
        {
            joinedTeamPagesController.OnMyTeamClicked();
        }
        else
        {
            joinedTeamPagesController.OnAskHelpClicked();
            teamHelpPanel.OnJoinTeam();
        }
    }

    private void Quited() => SetViewStatus(isForce: true);

    private void HideLoading() => loadingImg.SetActive(false);

    private void RequestRecommendTeams()
    {
        if (!Node.IsActiveInTree)
            return;

        noTeamsNotice.SetActive(false);
        // Runs on the page's own node, unlike a join or quit on TeamUi.LastingHost; losing this
        // reply loses no change made on the server.
        new ApiTeamsList(Node) { OnSuccess = OnRecommendTeamsSuccess, OnError = OnRecommendTeamsFail }.Request();
        HideLoading();
    }

    private void OnRecommendTeamsSuccess(string data)
    {
        HideLoading();
        // A null parse result is shown as no teams. The notice is set after the rows because it
        // goes by their count.
        ShowRecommendTeams(ApiTeamsList.ParseResponse(data) ?? []);
        noTeamsNotice.SetActive(TeamsListItems.Count == 0);
    }

    private void OnRecommendTeamsFail(string msg, int code)
    {
        TeamUi.Toast("Recommend teams failed, please retry.");
        HideLoading();
    }

    private void ShowRecommendTeams(List<TeamInfo> teams) => TeamsListItem.Show(teams, teamsScrollview, TeamsListItems);
}
