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

    /// <summary>The top of a league's standings: best first and, of two equals, the one who got there first.</summary>
    public static List<Player> Leaders(Transaction db, int league, int count) => db.List<Player>(
        "SELECT * FROM players WHERE league = @league AND weekStars > 0 ORDER BY weekStars DESC, scoredAt, id LIMIT @count",
        new { league, count });

    /// <summary>A player's place in their league, counted from 1; 0 for a player without stars this week, who has none.</summary>
    public static int Place(Transaction db, Player player) => player.WeekStars <= 0 ? 0 : 1 + db.Get<int>("""
        SELECT (SELECT COUNT(*) FROM players WHERE league = @League AND weekStars > 0 AND weekStars > @WeekStars)
            + (SELECT COUNT(*) FROM players WHERE league = @League AND weekStars = @WeekStars AND weekStars > 0
                AND (scoredAt < @ScoredAt OR (scoredAt = @ScoredAt AND id < @Id)))
        """, new { player.League, player.WeekStars, player.ScoredAt, player.Id });

    /// <summary>
    /// Records the results, moves players between leagues and opens the week of <paramref name="now"/>; when the clock alone closes
    /// the week, the first call that follows sets the week again.
    /// </summary>
    public static void Close(Transaction db, Week week, long now, bool awaitsCall = false)
    {
        RecordResults(db);
        Membership.EnforceGoals(db, week);
        MovePlayers(db);
        db.Execute("""
            UPDATE teams SET weekStars = 0, weeklyHelps = 0 WHERE weekStars <> 0 OR weeklyHelps <> 0;
            DELETE FROM hints WHERE isClaimed AND askId NOT IN (SELECT id FROM asks);
            UPDATE season SET week = @Number, computersPlayedAt = 0, awaitsCall = @awaitsCall
            """, new { Week.Of(now).Number, awaitsCall });
    }

    /// <summary>Every person with stars gets their place in their league, counting the computer players, and the league's winner.</summary>
    private static void RecordResults(Transaction db)
    {
        db.Execute("""
            DELETE FROM results;
            INSERT INTO results (playerId, league, stars, place, coins, winnerId)
            SELECT id, league, weekStars, place, 0, winnerId FROM (
                SELECT id, isComputer, league, weekStars, ROW_NUMBER() OVER standing AS place,
                    FIRST_VALUE(id) OVER (standing ROWS UNBOUNDED PRECEDING) AS winnerId
                FROM players WHERE weekStars > 0
                WINDOW standing AS (PARTITION BY league ORDER BY weekStars DESC, scoredAt, id))
            WHERE NOT isComputer ORDER BY id
            """);
        var prizes = db.List<WeekResult>("SELECT * FROM results WHERE place <= @PrizedPlaces", new { LeagueRules.PrizedPlaces })
            .Select(result => new { result.PlayerId, Coins = LeagueRules.Prize(result.League, result.Place) });
        db.Execute("UPDATE results SET coins = @Coins WHERE playerId = @PlayerId", prizes);
    }

    /// <summary>
    /// Moves people up and down, and starts everybody's week from no stars. All who have the same stars in a league go the same way,
    /// and there are few such pairs.
    /// </summary>
    private static void MovePlayers(Transaction db)
    {
        var moves = db.List<(int League, int Stars)>("SELECT DISTINCT league, weekStars FROM players WHERE NOT isComputer")
            .Select(pair => new { pair.League, pair.Stars, Next = LeagueRules.NextLeague(pair.League, pair.Stars) })
            .Where(move => move.Next != move.League);
        db.Execute("CREATE TEMP TABLE moves (league INTEGER, stars INTEGER, next INTEGER, PRIMARY KEY (league, stars)) WITHOUT ROWID");
        db.Execute("INSERT INTO moves VALUES (@League, @Stars, @Next)", moves);
        db.Execute("""
            UPDATE players SET weekStars = 0, league = IFNULL(
                (SELECT next FROM moves WHERE moves.league = players.league AND stars = weekStars AND NOT isComputer), league)
            WHERE weekStars <> 0 OR (NOT isComputer AND (league, weekStars) IN (SELECT league, stars FROM moves));
            DROP TABLE temp.moves
            """);
    }

    private sealed record State
    {
        public int Week { get; init; }
        public bool AwaitsCall { get; init; }
    }
}
