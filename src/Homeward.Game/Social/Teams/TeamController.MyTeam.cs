/*
 * Loads the joined team and shows its header, goals and members. RequestTeamDetailInfo sends the
 * request, and the reply goes to RequestTeamDetailSuccess or RequestTeamDetailFail, which fill the
 * tab or, when the player turns out not to belong, call OnQuitTeam. joinedTeamInfo holds the team
 * on show: ShowHeader sets it, OnEdited swaps it, ForgetJoinedTeam clears it, and the info button
 * reads it.
 */
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;
using Homeward.Game.Social.Teams.Dialogs;
using Homeward.Game.Social.Teams.Rows;

namespace Homeward.Game.Social.Teams;

// The my-team tab: the joined team's name, goals and members.
partial class TeamController
{
    private ScrollView membersScrollview = null!;
    private Label myTeamName = null!;
    private Label myTeamMemberCountText = null!;
    private Label teamTargetValue = null!;
    private Label teamTargetTips = null!;
    private Label personTargetValue = null!;
    private Label personTargetTips = null!;
    private Node myTeamInfo = null!;
    private TeamInfo? joinedTeamInfo;

    public List<TeamMemberItem> MemberListItems { get; } = [];

    private void RequestTeamDetailInfo(int teamId)
    {
        // A hidden page sends nothing and queues nothing, so the details have to be asked for
        // again once it is shown.
        if (!Node.IsActiveInTree)
            return;

        // A reply that a quit or a logout has overtaken says nothing about the team the player is in now.
        new ApiTeamMemberInfo(Node)
        {
            OnSuccess = data => WhileMember(() => RequestTeamDetailSuccess(data)),
            OnError = (_, code) => WhileMember(() => RequestTeamDetailFail(code)),
        }.Request(teamId, ApiTeamMemberInfo.MemberList);
        HideLoading();

        void WhileMember(Action handle)
        {
            // The joined id is read when the reply comes, not when the request is sent. After a
            // move from team 7 to team 9, a late reply for 7 is dropped, good or bad, so it can
            // neither fill the tab nor take the player out of 9.
            if (TeamManager.GetJoinedTeam() == teamId)
                handle();
        }
    }

    private void RequestTeamDetailSuccess(string data)
    {
        if (ApiTeamMemberInfo.ParseResponse(data) is not { } team)
        {
            RequestTeamDetailFail(Services.Http.BaseAPI.UnreadableCode);
            return;
        }

        ShowHeader(team);
        // The member list is the proof of membership. A null list, or one without the player,
        // falls through to OnQuitTeam; the account toast is added only when a list did arrive and
        // the player is not logged in.
        if (team.MemberInfos is { } members && members.Exists(member => TeamUi.IsPlayer(member.Id)))
        {
            ShowMemberlists(members);
            HideLoading();
            return;
        }

        if (team.MemberInfos is not null && !LoginHelper.IsLoggedIn())
            TeamUi.Toast(TeamMembership.NoAccountText);
        OnQuitTeam(null);
    }

    private void RequestTeamDetailFail(int code)
    {
        // Only this code takes the player out of the team here. Other failures leave the record
        // and the labels as they are, so a lost connection costs no membership.
        if (code == TeamErrorCode.NotInTeam)
        {
            TeamUi.Toast("You have been kicked out of the team, please join another!");
            OnQuitTeam(null);
        }
        else
        {
            TeamUi.Toast("Get team members failed, please retry.");
        }

        HideLoading();
    }

    private void ShowHeader(TeamInfo team)
    {
        joinedTeamInfo = team;
        myTeamName.Text = team.Name;
        myTeamMemberCountText.Text = TeamUi.Seats(team);
        teamTargetValue.Text = $"{team.Progress}/{team.Goal}";
        teamTargetTips.Text = $"Below {team.Goal} team will be disband";
        myTeamInfo.SetActive(true);
    }

    private void ShowMemberlists(List<MemberInfo> members)
    {
        MemberListItems.Clear();
        membersScrollview.Fill(members, member =>
        {
            // The personal goal comes from the player's own entry: progress 12 of goal 50 gives
            // "12/50". An empty list never gets here, so the placeholders written by
            // ForgetJoinedTeam stay.
            if (TeamUi.IsPlayer(member.Id))
            {
                personTargetValue.Text = $"{member.Progress}/{member.Goal}";
                personTargetTips.Text = $"Below {member.Goal} you will be kicked";
            }

            var row = membersScrollview.Content.Add(TeamMemberItem.Build()).Require<TeamMemberItem>();
            row.SetTeamMemberInfo(member);
            MemberListItems.Add(row);
        });
    }

    private void ForgetJoinedTeam()
    {
        // Without a team record the info button leaves the team, so it is not offered until one has arrived.
        joinedTeamInfo = null;
        myTeamInfo.SetActive(false);
        foreach (var label in (Label[])[myTeamName, teamTargetTips, personTargetTips])
            label.Text = "";
        foreach (var label in (Label[])[myTeamMemberCountText, teamTargetValue, personTargetValue])
            label.Text = Unknown;
        ShowMemberlists([]);
        teamHelpPanel.OnQuitTeam();
    }

    private void OnEdited(TeamInfo team)
    {
        // With no team on record the left side is null and matches no id, so the edit is ignored.
        // A match swaps the record alone; the labels are written by ShowHeader.
        if (joinedTeamInfo?.Id == team.Id)
            joinedTeamInfo = team;
    }

    private void OnMyTeamInfoClicked()
    {
        // The pattern fails for a missing record as well as for an empty name, and both lead out
        // of the team.
        if (joinedTeamInfo is { Name.Length: > 0 })
        {
            TeamIntroduceDialog.ShowDialog(new TeamInfoDialogContext(joinedTeamInfo));
        }
        else
        {
            TeamUi.Toast("Your team not exists, please join another!");
            OnQuitTeam(null);
        }
    }
}
