namespace Homeward.Engine.Native;

/// <summary>The proof of a social login. Not a record, so that printing one never shows the token.</summary>
public sealed class AccessToken(string userId, string token)
{
    public string UserId { get; } = userId;

    public string Token { get; } = token;
}
