namespace Homeward.Game.Services.Login;

/// <summary>The kinds of login. The numbers are stored and sent.</summary>
public enum AuthType
{
    Facebook = 1,
    Google = 2,
    Guest = 3,
}
