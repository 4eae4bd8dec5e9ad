namespace Homeward.Game.Analytics.PlayerModel;

/// <summary>The word game's props, whose uses the player model counts.</summary>
public enum PropType
{
    Bomb = 0,
    Hint = 1,
    BigHint = 2,
}
