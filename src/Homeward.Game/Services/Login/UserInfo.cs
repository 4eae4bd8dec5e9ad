using System.Text.Json.Nodes;

namespace Homeward.Game.Services.Login;

/// <summary>Who the player is towards the server.</summary>
public sealed class UserInfo
{
    /// <summary>The server's user id; empty until it has answered a login.</summary>
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string FirstName { get; set; } = "";

    public string LastName { get; set; } = "";

    /// <summary>The URL of the profile picture.</summary>
    public string Picture { get; set; } = "";

    /// <summary>The social login's access token. It is never stored or logged.</summary>
    public string? Token { get; set; }

    public AuthType AuthType { get; set; }

    public string ThirdPartyUserId { get; set; } = "";

    public string Email { get; set; } = "";

    /// <summary>Whether the login that made this record opened the account.</summary>
    public bool IsFirstLogin { get; set; }

    /// <summary>Reads a stored record; null for anything that is not one.</summary>
    public static UserInfo? Parse(string? text) => JsonTree.ParseOrMissing(text) is not { IsObject: true } json ? null : new UserInfo
    {
        Id = json["id"].AsText,
        Name = json["name"].AsText,
        FirstName = json["first_name"].AsText,
        LastName = json["last_name"].AsText,
        Picture = json["picture"].AsText,
        AuthType = (AuthType)json["auth_type"].AsInt,
        ThirdPartyUserId = json["third_party_user_id"].AsText,
        Email = json["email"].AsText,
        IsFirstLogin = json["isFirstLogin"].AsBool,
    };

    public static JsonObject ConvertToJson(UserInfo userInfo) => new()
    {
        ["id"] = GetNotNullValue(userInfo.Id),
        ["name"] = GetNotNullValue(userInfo.Name),
        ["first_name"] = GetNotNullValue(userInfo.FirstName),
        ["last_name"] = GetNotNullValue(userInfo.LastName),
        ["picture"] = GetNotNullValue(userInfo.Picture),
        ["auth_type"] = (int)userInfo.AuthType,
        ["third_party_user_id"] = GetNotNullValue(userInfo.ThirdPartyUserId),
        ["email"] = GetNotNullValue(userInfo.Email),
        ["isFirstLogin"] = userInfo.IsFirstLogin,
    };

    public static string GetNotNullValue(string? text) => text ?? "";
}
