namespace Homeward.Game.Services.Account;

/// <summary>The modes that keep level numbers of their own. The names are part of the save.</summary>
public enum NewGameMode
{
    Base = 0,
    New = 1,
    Boggle = 2,
}
