namespace Homeward.Game.Rewards.Shop;

/// <summary>The screens that a <see cref="CreditCanvas"/> can be on.</summary>
public enum Scences
{
    Home = 0,
    Game = 1,
    Cross = 2,
    Boggle = 3,
}
