using Homeward.Server.Accounts;
using Homeward.Server.Leagues;
using Homeward.Server.Protocol;

namespace Homeward.Server.Teams;

/// <summary>The "team/" calls.</summary>
internal static class TeamCalls
{
    private const int ListLength = 30;
    private const int MinNameLength = 3;
    private const int MaxNameLength = 18;
    private const int MaxKeywordLength = 100;
    private const int TrigramLength = 3;
    private const int MaxDescriptionLength = 200;
    private const int MaxStarsToJoin = 100_000;
    private const int BadgeCount = 8;

    // The condition of the index of teams to join, written out for the index to serve the list.
    private static readonly string OpenWithRoom = FormattableString.Invariant($"AND isOpen AND members < {Membership.MaxMembers} ");

    public static object Recommend(Call call) => Listing(call.Db.List<Team>(
        Team.Select + OpenWithRoom + "ORDER BY starsToJoin, weekStars DESC, id LIMIT @ListLength", new { ListLength }));

    /// <summary>
    /// The teams whose name holds the keyword, the shortest names first, then the oldest teams. The names are read in that order,
    /// and a keyword of three characters or more reads only those that hold each of its runs of three.
    /// </summary>
    public static object Search(Call call)
    {
        // A keyword with nothing to see in it would be found in every name.
        var keyword = Team.Fold(call.Query.Line("keyword", 1, MaxKeywordLength));
        var hasTrigrams = keyword.EnumerateRunes().Count() >= TrigramLength;
        return Listing(!VisibleText.Draws(keyword) ? [] : call.Db.List<Team>($"""
            SELECT {Team.Columns} FROM teamNames CROSS JOIN teams ON teams.id = teamNames.teamId
            WHERE {(hasTrigrams ? "teamNames MATCH @phrase AND" : "")} members > 0 AND INSTR(teams.foldedName, @keyword) > 0
            ORDER BY teamNames.rowid LIMIT @ListLength
            """, new { keyword, phrase = '"' + keyword.Replace("\"", "\"\"", StringComparison.Ordinal) + '"', ListLength }));
    }

    public static object Members(Call call)
    {
        // Anyone may look at any team, but not under somebody else's id.
        call.Viewer();
        var team = ExistingTeam(call, call.Query.Number("teamId"));
        // While the week turns, a member who missed their goal is on the way out.
        var members = Season.AsTurned(
                call.Db, call.Db.List<Player>("SELECT * FROM players WHERE teamId = @Id ORDER BY totalStars DESC, id", new { team.Id }))
            .Where(member => member.TeamId == team.Id).ToList();
        return new { TeamInfo = Describe(team), Lists = members.Select((member, index) => Describe(member, index + 1, team)) };
    }

    public static object Create(Call call)
    {
        var founder = call.Sender();
        var name = call.Body.ShownLine("name", MinNameLength, MaxNameLength);
        var team = WithSettings(call.Body, new Team { Name = name, LeaderId = founder.Id, FoundedAt = call.Now });
        var folded = Team.Fold(name);
        Refusal.Unless(founder.TeamId is null, ErrorCode.AlreadyInTeam, "the player is in a team");
        var namesakes = call.Db.Get<int>("SELECT COUNT(*) FROM teams WHERE foldedName = @folded", new { folded });
        Refusal.Unless(namesakes == 0, ErrorCode.TeamNameTaken, "the name is taken");
        return new { TeamId = Membership.Found(call.Db, team) };
    }

    public static object Update(Call call)
    {
        var player = call.Sender();
        var team = WithSettings(call.Body, ExistingTeam(call, player.TeamId ?? 0));
        Refusal.Unless(team.LeaderId == player.Id, ErrorCode.NotTeamLeader, "only the leader may change the team");
        call.Db.Execute("UPDATE teams SET description = @Description, isOpen = @IsOpen, starsToJoin = @StarsToJoin WHERE id = @Id", team);
        return new { TeamId = team.Id };
    }

    public static object? Join(Call call)
    {
        var player = call.Sender();
        var team = ExistingTeam(call, call.Body.Number("teamId"));
        Refusal.Unless(player.TeamId is null, ErrorCode.AlreadyInTeam, "the player is in a team");
        Refusal.Unless(team.IsOpen, ErrorCode.TeamClosed, "the team is closed");
        Refusal.Unless(team.Members < Membership.MaxMembers, ErrorCode.TeamFull, "the team is full");
        Refusal.Unless(!player.HasReportedProgress || player.TotalStars >= team.StarsToJoin, ErrorCode.TooFewStars, "too few stars");
        Membership.Enter(call.Db, player.Id, team.Id, call.Now);
        return null;
    }

    public static object? Leave(Call call)
    {
        // A game that has logged out may still remember a team; this code lets it forget that.
        Refusal.Unless(call.Body.Number("userId") != 0, ErrorCode.NotInTeam, "nobody is logged in");
        var player = call.Sender();
        Refusal.Unless(player.TeamId == call.Body.Number("teamId"), ErrorCode.NotInTeam, "the player is not in that team");
        Membership.Leave(call.Db, player);
        return null;
    }

    private static Team ExistingTeam(Call call, int id) => Team.Find(call.Db, id) ?? throw new Refusal(ErrorCode.NotInTeam, "no such team");

    private static Team WithSettings(Fields body, Team team) => team with
    {
        Description = body.ShownText("description", MaxDescriptionLength),
        IsOpen = body.Number("type", max: 1) == 1,
        StarsToJoin = body.Number("levelLimit", max: MaxStarsToJoin),
    };

    private static object Listing(List<Team> teams) => new { Lists = teams.Select(Describe) };

    private static object Describe(Team team) => new
    {
        team.Id,
        team.Name,
        Type = team.IsOpen ? 1 : 0,
        Badge = team.Id % BadgeCount + 1,
        team.LeaderId,
        team.Members,
        Membership.MaxMembers,
        LevelLimit = team.StarsToJoin,
        Score = team.TotalStars,
        team.WeeklyHelps,
        team.Description,
        Progress = team.WeekStars,
        Goal = Membership.TeamGoal,
    };

    private static object Describe(Player member, int order, Team team) => new
    {
        Id = member.UserId,
        order,
        member.Name,
        IsLeader = member.Id == team.LeaderId ? 1 : 0,
        Level = Math.Max(1, member.Level),
        member.TotalStars,
        Progress = member.WeekStars,
        Goal = Membership.MemberGoal,
    };
}
