/*
 * Shows the team from the context at once, then fetches its members, which fill the scroll view
 * when the reply comes. Join runs the checks in Objection, then the login check, and at last
 * closes the dialog and raises TEAM_JOIN; this dialog sends no join request itself. A refusal is a
 * toast, or the connect guide for a player who isn't logged in, and the dialog stays open.
 */
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;
using Homeward.Game.Social.Teams.Rows;

namespace Homeward.Game.Social.Teams.Dialogs;

/// <summary>Any team's details and members, with the button that asks the team page to join it.</summary>
public sealed class TeamInfoDialog : Dialog<TeamInfoDialogContext>
{
    private TeamSummary summary = null!;
    private ScrollView scrollRect = null!;
    private Node loadingImg = null!;

    private TeamInfo teamInfo => dialogContext.TeamInfo;

    public static void ShowDialog(TeamInfoDialogContext context) => DialogUtil.ShowDialogWithContext(nameof(TeamInfoDialog), context);

    public static Sprite? GetSpriteWithName(int badge) => Sprite.Find($"Teams/Icon/{badge}");

    public override void Show()
    {
        base.Show();
        UpdateView();
        RequestTeamDetailInfo(teamInfo.Id);
    }

    public void UpdateView() => summary.Show(teamInfo);

    public void RequestTeamDetailInfo(int teamId)
    {
        loadingImg.SetActive(true);
        new ApiTeamMemberInfo(Node) { OnSuccess = RequestTeamDetailSuccess, OnError = RequestTeamDetailFail }
            .Request(teamId, ApiTeamMemberInfo.MemberList);
    }

    public void RequestTeamDetailSuccess(string data)
    {
        // Hidden before the reply is parsed, so one that yields no member list still ends the
        // spinner. The list is then left as it was.
        loadingImg.SetActive(false);
        if (ApiTeamMemberInfo.ParseResponse(data)?.MemberInfos is { } members)
            UpdatePerson(members);
    }

    public void RequestTeamDetailFail(string msg, int code)
    {
        loadingImg.SetActive(false);
        TeamUi.Toast("Get team members failed, please retry.");
    }

    public void UpdatePerson(List<MemberInfo> members) =>
        scrollRect.Fill(members, member => scrollRect.Content.Add(PersonItem.Build()).Require<PersonItem>().SetInfo(member));

    public void OnJoinButtonClicked()
    {
        if (Objection() is { } objection)
            TeamUi.Toast(objection);
        else
            SendJoinTeam();
    }

    public void SendJoinTeam()
    {
        if (LoginHelper.IsLoggedIn())
        {
            Close();
            Reg.EventDispatcher.DispatchEvent(AppEventType.TEAM_JOIN, teamInfo);
        }
        else
        {
            FbConnectGuideDialog.ShowDialog();
            TeamReport.Plain("join", "unlogin", "join_team_unlogin");
        }
    }

    /// <summary>
    /// Returns the first reason that bars joining, or null when there is none. The order decides
    /// what the player reads: a team that is both closed and full is only reported as closed. The
    /// star limit is inclusive, so 50 stars meet a limit of 50, while 30 members of 30 count as
    /// full.
    /// </summary>
    private string? Objection()
    {
        if (!teamInfo.IsOpen)
            return "The team is closed!";
        if (AccountRecord.Instance.Stars < teamInfo.LevelLimit)
            return $"The team require {teamInfo.LevelLimit} stars!";
        if (teamInfo.MemberCount >= teamInfo.MemberLimit)
            return "The team is full!";
        // Tested before HasTeam, so that the player's own team gets its own message rather than
        // the advice to leave it first.
        if (TeamManager.GetJoinedTeam() == teamInfo.Id)
            return "you have joined the team!";
        return TeamManager.HasTeam() ? "you must leave your team before join a new one!" : null;
    }

    [Template(DialogUtil.TemplateFolder + nameof(TeamInfoDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Team Info", 1560) { Width = TeamUi.DialogWidth },
        TeamSummary.Build().At(0, 425).Bind(out summary),
        Kit.Panel(PanelStyle.Inset, TeamUi.DialogWellWidth, 716, TeamUi.List(out scrollRect), Kit.Spinner().Bind(out loadingImg))
            .At(0, -168),
        Kit.Button("Join", ButtonStyle.Green, OnJoinButtonClicked).At(0, -626));
}
