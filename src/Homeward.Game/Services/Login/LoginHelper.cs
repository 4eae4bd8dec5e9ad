namespace Homeward.Game.Services.Login;

/// <summary>The logged-in user, kept in the preferences.</summary>
public static class LoginHelper
{
    public const string PREF_KEY = "UserAuth";

    public const string UserLife = "142351";
    public const string UserMan = "166346";
    public const string UserWomen = "165638";
    public const string UserCartoon = "158171";
    public const string UserSpoof = "167723";
    public const string UserSport = "141850";
    public const string UserGame = "173007";

    /// <summary>While set, <see cref="IsLoggedIn(AuthType)"/> answers true for every kind.</summary>
    public static bool isUploadUser { get => Shared.IsUploadUser; set => Shared.IsUploadUser = value; }

    public static List<JsonTree> UploadUserIDs => Shared.UploadUserIds;

    public static string? SpecifyUserId { get => Shared.SpecifyUserId; set => Shared.SpecifyUserId = value; }

    /// <summary>The user id that calls send: "0" while nobody is logged in.</summary>
    public static string UserIdOrZero => GetLoginUserInfo()?.Id ?? "0";

    private static State Shared => Scope.Get<State>();

    public static UserInfo? GetLoginUserInfo() => Shared.User ??= UserInfo.Parse(CPlayerPrefs.GetString(PREF_KEY));

    public static void SaveUserInfo(UserInfo userInfo)
    {
        Shared.User = userInfo;
        CPlayerPrefs.SetString(PREF_KEY, UserInfo.ConvertToJson(userInfo).ToJsonString());
        CPlayerPrefs.Save();
    }

    public static bool IsLoggedIn() => GetLoginUserInfo() is not null;

    public static bool IsLoggedIn(AuthType kind) => isUploadUser || GetLoginUserInfo()?.AuthType == kind;

    /// <summary>Whether the user has an account that other devices can log in to, which a guest has not.</summary>
    public static bool IsFormalLoggedIn() => GetLoginUserInfo() is { AuthType: not AuthType.Guest };

    /// <summary>Forgets the user at once, without waiting for the social service. False when nobody was logged in.</summary>
    public static bool Logout(Node owner)
    {
        if (GetLoginUserInfo() is not { } user)
            return false;

        if (user.AuthType == AuthType.Facebook)
            FacebookLogin.Instance(owner).Logout();
        CPlayerPrefs.DeleteKey(PREF_KEY);
        CPlayerPrefs.Save();
        Shared.User = null;
        return true;
    }

    private sealed class State
    {
        public UserInfo? User { get; set; }

        public bool IsUploadUser { get; set; }

        public List<JsonTree> UploadUserIds { get; } = [];

        public string? SpecifyUserId { get; set; }
    }
}
