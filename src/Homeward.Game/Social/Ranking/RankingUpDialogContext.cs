namespace Homeward.Game.Social.Ranking;

/// <summary>What <see cref="RankingUpDialog"/> says.</summary>
public sealed class RankingUpDialogContext : DialogContext
{
    public string Message { get; init; } = "";
}
