namespace Homeward.Game.Social.Calls;

/// <summary>The server's refusals that the team and help screens tell apart.</summary>
public static class TeamErrorCode
{
    public const int NameTaken = 112;
    public const int NotInTeam = 114;
    public const int TooFewStars = 115;

    /// <summary>On founding or joining, the player is in a team already; on leaving, the account is unknown.</summary>
    public const int AccountConflict = 116;

    public const int AskFulfilled = 125;
    public const int InboxFull = 126;
    public const int NoSuchAsk = 127;
}
