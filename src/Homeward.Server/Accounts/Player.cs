using System.Globalization;
using Homeward.Server.Avatars;

namespace Homeward.Server.Accounts;

/// <summary>A row of the players table.</summary>
internal sealed record Player
{
    public int Id { get; init; }
    public string Identity { get; init; } = "";
    public string Name { get; init; } = "";
    public bool IsComputer { get; init; }
    public int Level { get; init; }
    public int TotalStars { get; init; }
    public int League { get; init; }
    public int WeekStars { get; init; }
    public long ScoredAt { get; init; }
    public int? TeamId { get; init; }
    public long JoinedAt { get; init; }
    public long AskedAt { get; init; }

    /// <summary>The week that the row was last turned into; see <see cref="Leagues.Season.AsTurned(Storage.Transaction, Player)"/>.</summary>
    public int Week { get; init; }

    /// <summary>The id as most replies carry it.</summary>
    public string UserId => Id.ToString(CultureInfo.InvariantCulture);

    public string ProfileUrl => AvatarGallery.UrlOf(this);

    /// <summary>False from a first login until the first upload, however far the player has come on their own.</summary>
    public bool HasReportedProgress => Level > 0;
}
