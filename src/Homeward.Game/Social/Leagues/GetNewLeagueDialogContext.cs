namespace Homeward.Game.Social.Leagues;

/// <summary>A result that has promoted the player, with what it won.</summary>
public sealed class GetNewLeagueDialogContext : RankRewardDialogContext
{
    /// <summary>The coins that are due when the dialog closes.</summary>
    public int AddCoin { get; init; }

    public int LeagueRankMedal { get; init; } = LeagueMedals.None;
}
