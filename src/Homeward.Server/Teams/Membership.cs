using Homeward.Server.Accounts;
using Homeward.Server.Leagues;
using Homeward.Server.Storage;

namespace Homeward.Server.Teams;

/// <summary>How teams are founded, entered, left and disbanded.</summary>
internal static class Membership
{
    public const int MaxMembers = 30;

    /// <summary>The stars that a member must collect in a week to stay.</summary>
    public const int MemberGoal = 10;

    /// <summary>The stars that a team must collect in a week to go on.</summary>
    public const int TeamGoal = 30;

    /// <summary>Stores a new team with its leader as the only member, and returns its id.</summary>
    public static int Found(Transaction db, Team team)
    {
        var folded = Team.Fold(team.Name);
        var id = db.Get<int>("""
            INSERT INTO teams (name, foldedName, description, isOpen, starsToJoin, leaderId, foundedAt)
            VALUES (@Name, @folded, @Description, @IsOpen, @StarsToJoin, @LeaderId, @FoundedAt) RETURNING id
            """, new { team.Name, folded, team.Description, team.IsOpen, team.StarsToJoin, team.LeaderId, team.FoundedAt });
        Enter(db, team.LeaderId, id, team.FoundedAt);
        return id;
    }

    public static void Enter(Transaction db, int playerId, int teamId, long now) =>
        db.Execute("UPDATE players SET teamId = @teamId, joinedAt = @now WHERE id = @playerId", new { playerId, teamId, now });

    /// <summary>A leader who leaves hands over to the person who has been there longest; with nobody to take over, the team ends.</summary>
    public static void Leave(Transaction db, Player player)
    {
        var values = new { player.Id, player.TeamId };
        db.Execute("UPDATE players SET teamId = NULL WHERE id = @Id; DELETE FROM asks WHERE playerId = @Id", values);
        if (db.Find<int?>("SELECT leaderId FROM teams WHERE id = @TeamId", values) != player.Id)
            return;

        // While the week turns, a member who missed their goal is no heir.
        var members = db.List<Player>("SELECT * FROM players WHERE teamId = @TeamId AND NOT isComputer ORDER BY joinedAt, id", values);
        if (Season.AsTurned(db, members).FirstOrDefault(member => member.TeamId == player.TeamId) is { } heir)
            db.Execute("UPDATE teams SET leaderId = @Id WHERE id = @TeamId", new { heir.Id, player.TeamId });
        else
            db.Execute("DELETE FROM teams WHERE id = @TeamId", values);
    }

    /// <summary>Whether the week has left a member out of their team: one who had the whole of it to reach their goal and missed it.</summary>
    public static bool MissedGoal(Player member, Week week) =>
        member.TeamId is not null && !member.IsComputer && member.JoinedAt < week.Start && member.WeekStars < MemberGoal;

    /// <summary>
    /// Removes the teams that had the whole week to reach their goal and missed it, and the members who did so from the sums of
    /// their teams; the turn of each member's row takes them out of the team. A leader who is removed hands over as one who leaves
    /// does, to the person who stays and has been there longest.
    /// </summary>
    public static void EnforceGoals(Transaction db, Week week) => db.Execute("""
        DELETE FROM teams WHERE foundedAt < @Start AND members > 0 AND weekStars < @TeamGoal;
        CREATE TEMP TABLE idlers AS SELECT id, teamId, totalStars FROM players
            WHERE teamId IS NOT NULL AND NOT isComputer AND joinedAt < @Start AND weekStars < @MemberGoal;
        CREATE TEMP TABLE leaderless AS SELECT teams.id FROM teams JOIN idlers ON idlers.id = leaderId AND idlers.teamId = teams.id;
        DELETE FROM asks WHERE playerId IN (SELECT id FROM idlers);
        DELETE FROM teams WHERE id IN leaderless
            AND NOT EXISTS (SELECT 1 FROM players WHERE teamId = teams.id AND NOT isComputer AND id NOT IN (SELECT id FROM idlers));
        UPDATE teams SET leaderId = (SELECT id FROM players
            WHERE teamId = teams.id AND NOT isComputer AND id NOT IN (SELECT id FROM idlers) ORDER BY joinedAt, id LIMIT 1)
        WHERE id IN leaderless;
        UPDATE teams SET members = teams.members - gone.members, totalStars = teams.totalStars - gone.totalStars
        FROM (SELECT teamId, COUNT(*) AS members, SUM(totalStars) AS totalStars FROM idlers GROUP BY teamId) AS gone
        WHERE teams.id = gone.teamId;
        DROP TABLE temp.idlers;
        DROP TABLE temp.leaderless;
        """, new { week.Start, TeamGoal, MemberGoal });
}
