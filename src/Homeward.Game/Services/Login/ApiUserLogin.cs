using System.Text.Json.Nodes;
using Homeward.Game.Services.Http;

namespace Homeward.Game.Services.Login;

/// <summary>Registers a login with the server. Read the reply with <see cref="LoginReply.Parse"/>.</summary>
public sealed class ApiUserLogin(Node owner) : BaseAPI(owner)
{
    /// <summary>The longest first name or nickname that the server takes.</summary>
    public const int MaxNameLength = 40;

    public static string ConvertBody(UserInfo userInfo)
    {
        var body = new JsonObject { ["authType"] = (int)userInfo.AuthType };
        if (userInfo.AuthType == AuthType.Facebook)
        {
            body["uniqId"] = userInfo.ThirdPartyUserId;
            body["firstName"] = userInfo.FirstName;
            body["lastName"] = userInfo.LastName;
            body["profileUrl"] = userInfo.Picture;
            body["email"] = userInfo.Email;
            body["isFirstLogin"] = userInfo.IsFirstLogin;
            if (LoginHelper.GetLoginUserInfo() is { Id.Length: > 0 } stored)
                body["userId"] = stored.Id;
        }
        else if (userInfo.AuthType == AuthType.Guest)
        {
            body["firstName"] = userInfo.Name;
            body["lastName"] = "";
        }

        var text = body.ToJsonString();
        Log.Info("Upload body:" + text);
        return text;
    }

    public void Request(UserInfo userInfo) => SendRequest(Post("user/login", ConvertBody(userInfo)));

    /// <summary>Nobody has logged in until the server has said who they are.</summary>
    protected override bool IsComplete(JsonTree data) => data["userId"].AsText.Length > 0;
}
