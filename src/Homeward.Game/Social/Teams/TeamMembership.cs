/*
 * Sends join and quit requests and applies their results to the stored team, the reward and the
 * reports. Join and Quit note the team id as pending, and the success and failure handlers clear
 * it, so a further try is possible after either outcome. The stored id is changed before Joined or
 * Left is raised, because the pages read it in their handlers.
 */
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams;

/// <summary>
/// Joins and leaves teams for the team pages, of which two may be alive or none. A request that is already on its way
/// is not sent again, its effect is applied here, and the pages only show the outcome.
/// </summary>
public sealed class TeamMembership
{
    public const int JoinReward = 100;

    internal const string NoAccountText = "Your account doesn't exist, please re-login.";

    private const string FirstJoinKey = "team_is_first_joined";

    /// <summary>
    /// Ids with a request pending. Add returns false for an id already there, so a second Join for
    /// team 7 is dropped, while one for team 8 still goes out.
    /// </summary>
    private readonly HashSet<int> joining = [];
    private readonly HashSet<int> leaving = [];

    /// <summary>Tells whether this was the device's first join.</summary>
    public event Action<bool>? Joined;

    public event Action? Left;

    /// <summary>A join or a quit has failed.</summary>
    public event Action? Refused;

    /// <summary>The team's settings were saved.</summary>
    public event Action<TeamInfo>? Edited;

    public static TeamMembership Current => Scope.Get<TeamMembership>();

    public void Join(TeamInfo team)
    {
        if (!joining.Add(team.Id))
            return;

        new ApiJoinTeam(TeamUi.LastingHost)
        {
            OnSuccess = _ => OnJoined(team),
            OnError = (_, code) => OnJoinFailed(team, code),
        }.Request(team.Id);
    }

    public void Quit(int teamId)
    {
        if (!leaving.Add(teamId))
            return;

        new ApiQuitTeam(TeamUi.LastingHost)
        {
            OnSuccess = _ => OnLeft(teamId),
            OnError = (_, code) => OnQuitFailed(teamId, code),
        }.Request(teamId);
    }

    public void AnnounceEdit(TeamInfo team) => Edited?.Invoke(team);

    /// <summary>
    /// Pays once: a mark of 0 adds the 100 and becomes 1, and a mark of 1 ends the method early.
    /// </summary>
    private static void ClaimJoinTeamReward()
    {
        if (TeamManager.GetClaimJoinReward() != 0)
            return;

        AccountRecord.Instance.AddBills(JoinReward, isRadio: false, "join_team", playAnim: true);
        TeamManager.SetClaimJoinReward(1);
    }

    private void OnJoined(TeamInfo team)
    {
        joining.Remove(team.Id);
        // Read before the next line overwrites it; the default of true makes a device with no
        // stored value count as a first join.
        var isFirst = CPlayerPrefs.GetBool(FirstJoinKey, defaultValue: true);
        CPlayerPrefs.SetBool(FirstJoinKey, false);
        TeamManager.SaveJoinedTeam(team.Id);
        Joined?.Invoke(isFirst);
        ClaimJoinTeamReward();
        Reg.EventDispatcher.DispatchEvent(AppEventType.TEAM_ENTRY_UPDATE);
        TeamReport.RealTime("join", $"success_{team.Id}", "join_team_success");
    }

    private void OnJoinFailed(TeamInfo team, int code)
    {
        joining.Remove(team.Id);
        TeamUi.Toast(code switch
        {
            TeamErrorCode.TooFewStars => $"This team need {team.LevelLimit} stars.",
            TeamErrorCode.AccountConflict => "You have joined team, please re-login to sync data.",
            _ => "Join team failed, please retry.",
        });
        Refused?.Invoke();
        TeamReport.RealTime("join", $"failed_{code}", $"join_team_fail_{code}");
    }

    private void OnLeft(int teamId)
    {
        leaving.Remove(teamId);
        TeamManager.SaveJoinedTeam(0);
        Left?.Invoke();
        Reg.EventDispatcher.DispatchEvent(AppEventType.TEAM_ENTRY_UPDATE);
        TeamReport.RealTime("quit", "succ", "quit_team_succ");
    }

    /// <summary>
    /// A player the server does not find in the team has in effect left, so NotInTeam continues
    /// into OnLeft, which stores 0 and raises Left. Other codes keep the stored team and only show
    /// a message.
    /// </summary>
    private void OnQuitFailed(int teamId, int code)
    {
        leaving.Remove(teamId);
        Refused?.Invoke();
        if (code == TeamErrorCode.NotInTeam)
            OnLeft(teamId);
        else
            TeamUi.Toast(code == TeamErrorCode.AccountConflict ? NoAccountText : "Team quit failed, please retry.");
        TeamReport.RealTime("quit", $"failed_{code}", "quit_team_fail");
    }
}
