namespace Homeward.Game.Social.Leagues;

/// <summary>How the player's league has changed since last week.</summary>
public enum LeagueType
{
    Up,
    Down,
    Invariant,
}
