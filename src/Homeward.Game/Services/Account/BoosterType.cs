namespace Homeward.Game.Services.Account;

/// <summary>The props that a player can hold. The names are part of the save.</summary>
public enum BoosterType
{
    Refresh = 0,
    Rotate = 1,
    Hammer = 2,
}
