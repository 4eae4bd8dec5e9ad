using Homeward.Server.Storage;

namespace Homeward.Server.Teams;

/// <summary>A row of the asks table: a player's request to their team for hints.</summary>
internal sealed record HintAsk
{
    public const int Wanted = 3;
    public const long Cooldown = 6 * TimeSpan.SecondsPerHour;

    public int Id { get; init; }
    public int PlayerId { get; init; }
    public int TeamId { get; init; }
    public int Given { get; init; }
    public long SentAt { get; init; }

    /// <summary>Opens an ask in place of the player's earlier one.</summary>
    public static void Open(Transaction db, int playerId, int teamId, long now) => db.Execute("""
        INSERT OR REPLACE INTO asks (playerId, teamId, sentAt) VALUES (@playerId, @teamId, @now);
        UPDATE players SET askedAt = @now WHERE id = @playerId
        """, new { playerId, teamId, now });

    /// <summary>Puts a hint in the asker's inbox. Computer players claim theirs on the spot.</summary>
    public void Answer(Transaction db, int giverId, long now) => db.Execute("""
        INSERT INTO hints (askId, giverId, receiverId, givenAt, isClaimed)
        SELECT @Id, @giverId, id, @now, isComputer FROM players WHERE id = @PlayerId;
        UPDATE asks SET given = given + 1 WHERE id = @Id;
        UPDATE teams SET weeklyHelps = weeklyHelps + 1 WHERE id = @TeamId
        """, new { Id, PlayerId, TeamId, giverId, now });
}
