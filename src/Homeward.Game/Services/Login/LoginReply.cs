namespace Homeward.Game.Services.Login;

/// <summary>The server's answer to a login. The team id is 0 for a player without a team.</summary>
public sealed record LoginReply(string UserId, AuthType AuthType, string Name, string ProfileUrl, bool IsFirstLogin, int TeamId)
{
    public static LoginReply Parse(string reply)
    {
        var data = JsonTree.ParseOrMissing(reply)["data"];
        return new LoginReply(
            data["userId"].AsText,
            (AuthType)data["authType"].AsInt,
            data["name"].AsText,
            data["profileUrl"].AsText,
            data["isFirstLogin"].AsBool,
            data["teamId"].AsInt);
    }
}
