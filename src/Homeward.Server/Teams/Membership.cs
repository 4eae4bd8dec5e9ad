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

        if (db.Find<int?>("SELECT id FROM players WHERE teamId = @TeamId AND NOT isComputer ORDER BY joinedAt, id", values) is { } heir)
            db.Execute("UPDATE teams SET leaderId = @heir WHERE id = @TeamId", new { heir, player.TeamId });
        else
            db.Execute("DELETE FROM teams WHERE id = @TeamId", values);
    }

    /// <summary>Removes the teams and members that had the whole week to reach their goal and missed it.</summary>
    public static void EnforceGoals(Transaction db, Week week)
    {
        var values = new { week.Start, TeamGoal, MemberGoal };
        db.Execute("""
            DELETE FROM teams
            WHERE foundedAt < @Start AND (SELECT SUM(weekStars) FROM players WHERE teamId = teams.id) < @TeamGoal
            """, values);
        var idlers = db.List<Player>("""
            SELECT * FROM players WHERE teamId IS NOT NULL AND NOT isComputer AND joinedAt < @Start AND weekStars < @MemberGoal
            """, values);
        foreach (var idler in idlers)
            Leave(db, idler);
    }
}
