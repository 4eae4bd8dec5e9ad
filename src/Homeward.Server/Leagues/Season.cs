using Dapper;
using Homeward.Server.Accounts;
using Homeward.Server.Storage;
using Homeward.Server.Teams;

namespace Homeward.Server.Leagues;

/// <summary>The week being played, its standings, and what happens when it ends.</summary>
internal static class Season
{
    /// <summary>
    /// The week that has not been closed yet, as a call finds it. A week that the clock alone closed is followed by the week of the
    /// first call after it, as if that call had closed it. A clock that is set back never reopens an earlier one.
    /// </summary>
    public static Week OpenWeek(Transaction db, long now) => new(
        db.Find<int?>("UPDATE season SET week = MAX(week, @Number), awaitsCall = 0 WHERE awaitsCall RETURNING week", new { Week.Of(now).Number })
        ?? db.Find<int?>("SELECT week FROM season")
        ?? db.Get<int>("INSERT INTO season (week) VALUES (@Number) RETURNING week", new { Week.Of(now).Number }));

    /// <summary>The week being played, for a call that has caught up with the clock.</summary>
    public static Week Current(Transaction db) => new(db.Get<int>("SELECT week FROM season"));

    /// <summary>Whether a call at <paramref name="now"/> must first do what the clock has made due, or can go ahead reading.</summary>
    public static bool IsDue(Transaction db, long now) =>
        db.Find<State>("SELECT week, awaitsCall FROM season") is not { AwaitsCall: false } state || now >= new Week(state.Week).End;

    /// <summary>The week whose end the clock is waiting for; null while it waits for a call instead.</summary>
    public static Week? Awaited(Transaction db) =>
        db.Find<State>("SELECT week, awaitsCall FROM season") is { AwaitsCall: false } state ? new Week(state.Week) : null;

    /// <summary>While the players' rows are being turned, the week after the one that has ended; 0 once every row has been.</summary>
    public static int Turning(Transaction db) => db.Find<int?>("SELECT turning FROM season") ?? 0;

    /// <summary>The top of a league's standings: best first and, of two equals, the one who got there first.</summary>
    public static List<Player> Leaders(Transaction db, int league, int count)
    {
        var turning = Turning(db);
        return db.List<Player>(
            $"SELECT * FROM players WHERE league = @league AND weekStars > 0{InNewWeek(turning)} ORDER BY weekStars DESC, scoredAt, id LIMIT @count",
            new { league, count, turning });
    }

    /// <summary>
    /// A player's place in their league, counted from 1; 0 for a player without stars this week, who has none. The player is as
    /// <see cref="AsTurned(Transaction, Player)"/> gives them.
    /// </summary>
    public static int Place(Transaction db, Player player)
    {
        if (player.WeekStars <= 0)
            return 0;

        var turning = Turning(db);
        return 1 + db.Get<int>($"""
            SELECT (SELECT COUNT(*) FROM players WHERE league = @League AND weekStars > 0 AND weekStars > @WeekStars{InNewWeek(turning)})
                + (SELECT COUNT(*) FROM players WHERE league = @League AND weekStars = @WeekStars AND weekStars > 0{InNewWeek(turning)}
                    AND (scoredAt < @ScoredAt OR (scoredAt = @ScoredAt AND id < @Id)))
            """, new { player.League, player.WeekStars, player.ScoredAt, player.Id, turning });
    }

    /// <summary>
    /// The player as the week being played has them. A row that the turn has not reached yet holds the week that has ended: the
    /// new week has given it no stars, its league is the one that those stars lead to, and a member who missed their goal is in
    /// no team. A call that writes turns the row first.
    /// </summary>
    public static Player AsTurned(Transaction db, Player player)
    {
        var turning = Turning(db);
        if (player.Week >= turning)
            return player;
        if (!db.CanWrite)
            return AsTurned(player, turning);

        // The team's sums left out a member who missed their goal when the week was closed.
        var turned = AsTurned(player, turning) with { Week = turning };
        db.Execute("UPDATE players SET weekStars = 0, league = @League, teamId = @TeamId, week = @Week WHERE id = @Id", turned);
        return turned;
    }

    /// <summary>The players, each as the week being played has them, for a call that only reads them.</summary>
    public static List<Player> AsTurned(Transaction db, List<Player> players)
    {
        var turning = Turning(db);
        return [.. players.Select(player => AsTurned(player, turning))];
    }

    /// <summary>
    /// Records the results, removes the members and teams that missed their goals and opens the week of <paramref name="now"/>;
    /// when the clock alone closes the week, the first call that follows sets the week again. The players' rows are left for
    /// <see cref="TurnPlayers"/> to move, clear and take out of their teams, a share at a time, and for
    /// <see cref="TurnComputers"/> when the computer players play.
    /// </summary>
    public static void Close(Transaction db, Week week, long now, bool awaitsCall = false)
    {
        // Rows that an earlier turn has not reached yet hold the week that closes now.
        if (Turning(db) is var unfinished and not 0)
        {
            TurnRows(db, "TRUE", unfinished);
            Finish(db);
        }

        RecordResults(db);
        Membership.EnforceGoals(db, week);
        var turning = week.Number + 1;
        db.Execute("""
            UPDATE teams SET weekStars = 0, weeklyHelps = 0 WHERE weekStars <> 0 OR weeklyHelps <> 0;
            DELETE FROM hints WHERE isClaimed AND askId NOT IN (SELECT id FROM asks);
            UPDATE season SET week = @Number, computersPlayedAt = 0, awaitsCall = @awaitsCall, turning = @turning
            """, new { Week.Of(now).Number, awaitsCall, turning });
    }

    /// <summary>Turns the computer players' rows, which play in whatever week is open, before the shares of the turn come to them.</summary>
    public static void TurnComputers(Transaction db)
    {
        if (Turning(db) is var turning and not 0)
            TurnRows(db, "isComputer", turning);
    }

    /// <summary>
    /// Turns the rows of the next <paramref name="share"/> ids after <paramref name="after"/> into the week
    /// <paramref name="turning"/>, and returns the last id that it reached; null once the turn is done. Each share is written on
    /// its own, so that the calls that come while the week turns wait for one share at most, and a share that is not written is
    /// done after the next start. A turn that a later week's end has finished, and begun again, is left to the turn that follows.
    /// </summary>
    public static int? TurnPlayers(Transaction db, int turning, int after, int share)
    {
        if (turning == 0 || Turning(db) != turning)
            return null;

        var last = after + share;
        TurnRows(db, "id > @after AND id <= @last", turning, new { after, last });
        if (db.Find<int?>("SELECT id FROM players WHERE id > @last LIMIT 1", new { last }) is not null)
            return last;

        Finish(db);
        return null;
    }

    private static void Finish(Transaction db) => db.Execute("UPDATE season SET turning = 0");

    private static Player AsTurned(Player player, int turning) => player.Week >= turning ? player : player with
    {
        WeekStars = 0,
        League = player.IsComputer ? player.League : LeagueRules.NextLeague(player.League, player.WeekStars),
        TeamId = Membership.MissedGoal(player, new Week(turning - 1)) ? null : player.TeamId,
    };

    /// <summary>Whatever the week, a row of an earlier week has no stars in the week being played.</summary>
    private static string InNewWeek(int turning) => turning == 0 ? "" : " AND week >= @turning";

    /// <summary>Every person with stars gets their place in their league, counting the computer players, and the league's winner.</summary>
    private static void RecordResults(Transaction db)
    {
        // The standings are read in the order of their index, which holds all that they need, and numbered as they are read. The
        // results are written in the order of their key. SQLite inserts the rows of a select in the select's order, giving each the
        // next number; numbering them with a window instead took five times as long (0.18 s against 0.035 at 100,000 players),
        // and the tests of the places would show it if the insert's order ever changed.
        db.Execute("""
            CREATE TEMP TABLE standings (number INTEGER PRIMARY KEY, id INTEGER, league INTEGER, stars INTEGER);
            INSERT INTO standings (id, league, stars)
            SELECT id, league, weekStars FROM players WHERE weekStars > 0 ORDER BY league, weekStars DESC, scoredAt, id;
            CREATE TEMP TABLE winners AS SELECT league, MIN(number) AS number, id FROM standings GROUP BY league;
            """);
        db.Execute("""
            DELETE FROM results;
            INSERT INTO results (playerId, league, stars, place, coins, winnerId)
            SELECT standings.id, league, stars, standings.number - winners.number + 1, 0, winners.id
            FROM standings JOIN winners USING (league) ORDER BY standings.id;
            """);
        db.Execute("""
            DELETE FROM results WHERE playerId IN (SELECT id FROM players WHERE isComputer);
            DROP TABLE temp.standings;
            DROP TABLE temp.winners
            """);
        var prizes = db.List<WeekResult>("SELECT * FROM results WHERE place <= @PrizedPlaces", new { LeagueRules.PrizedPlaces })
            .Select(result => new { result.PlayerId, Coins = LeagueRules.Prize(result.League, result.Place) });
        db.Execute("UPDATE results SET coins = @Coins WHERE playerId = @PlayerId", prizes);
    }

    /// <summary>
    /// Moves the people of the rows that <paramref name="which"/> picks up and down by the stars of the week that has ended,
    /// starts their week from no stars and takes the members who missed their goal out of their teams, unless the week being
    /// turned into has reached them already. All who have the same stars in a league go the same way, and there are few such pairs.
    /// </summary>
    private static void TurnRows(Transaction db, string which, int turning, object? picking = null)
    {
        var values = new DynamicParameters(picking);
        values.AddDynamicParams(new { turning, new Week(turning - 1).Start, Membership.MemberGoal });
        var moves = db.List<(int League, int Stars)>(
                $"SELECT DISTINCT league, weekStars FROM players WHERE {which} AND week < @turning AND NOT isComputer", values)
            .Select(pair => new { pair.League, pair.Stars, Next = LeagueRules.NextLeague(pair.League, pair.Stars) })
            .Where(move => move.Next != move.League);
        db.Execute("CREATE TEMP TABLE moves (league INTEGER, stars INTEGER, next INTEGER, PRIMARY KEY (league, stars)) WITHOUT ROWID");
        db.Execute("INSERT INTO moves VALUES (@League, @Stars, @Next)", moves);

        // The team's sums left out a member who missed their goal when the week was closed. Each value is of the row as it was.
        db.Execute($"""
            UPDATE players SET weekStars = 0, week = @turning,
                league = IFNULL((SELECT next FROM moves WHERE moves.league = players.league AND stars = weekStars AND NOT isComputer), league),
                teamId = IIF(teamId IS NOT NULL AND NOT isComputer AND joinedAt < @Start AND weekStars < @MemberGoal, NULL, teamId)
            WHERE {which} AND week < @turning
            """, values);
        db.Execute("DROP TABLE temp.moves");
    }

    private sealed record State
    {
        public int Week { get; init; }
        public bool AwaitsCall { get; init; }
    }
}
