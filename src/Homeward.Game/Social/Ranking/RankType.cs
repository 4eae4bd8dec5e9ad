namespace Homeward.Game.Social.Ranking;

/// <summary>The ways in which the player's row can move in the list. Only the good news is animated.</summary>
public enum RankType
{
    GoUp,
    GoDown,
    Join,
    Out,
}
