namespace Homeward.Game.Rewards.Shop;

/// <summary>The kind of screen that a coin bar is on, for the analytics.</summary>
public enum FromType
{
    Home = 0,
    Game = 1,
}
