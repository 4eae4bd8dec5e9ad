namespace Homeward.Game.Services.Account;

/// <summary>The boosters that a level can start with. The numbers are part of the save.</summary>
public enum PlayBoosterType
{
    Bomb = 0,
    Rockets = 1,
    Rainbow = 2,
}
