namespace Homeward.Game.Services.Login;

/// <summary>A player's social profile.</summary>
public sealed record PlayerModel(AuthType authType, string uniqId, string UserNick, string lastName, string email, string profileUrl);
