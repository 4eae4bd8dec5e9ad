/*
 * Turns a social login into a UserInfo through a chain of callbacks. Login passes through
 * WhenActive, which starts the service if needed, then RequestLogin asks for permissions,
 * OnAuthResult looks for a token and OnProfile reads the profile. Each step either leads to the
 * next or ends in NotifyError, and only OnProfile reports success. Logout takes the same way
 * through WhenActive.
 */
using System.Text.Json;

namespace Homeward.Game.Services.Login;

/// <summary>Gets the player's identity from the platform's social login service.</summary>
public sealed class FacebookLogin : BaseLogin
{
    private const string ProfilePath = "/me?fields=id,first_name,last_name,name,email,picture";

    private static readonly string[] Permissions = ["public_profile", "email", "user_friends"];
    private static readonly string[] RequiredFields = ["name", "first_name", "last_name"];
    private static readonly IReadOnlyDictionary<string, string> NoFormData = new Dictionary<string, string>();

    /// <summary>Whether the service, as opposed to the game, has a user who is logged in.</summary>
    public static bool IsSdkLoggedIn => Sdk?.CurrentToken is not null;

    /// <summary>Called when the service is ready, before each login.</summary>
    public Action? OnInitialized { get; set; }

    /// <summary>
    /// Looked up anew on each use, and null where no service is registered; callers have to allow
    /// for that.
    /// </summary>
    private static ISocialLogin? Sdk => Scope.Find<ISocialLogin>();

    public static FacebookLogin Instance(Node owner) => owner.Add(new FacebookLogin());

    public static UserInfo GetTestUser() => UserInfo.Parse($$"""
        {"id":"1","name":"Test Player","first_name":"Test","last_name":"Player","picture":"{{PictureUrl("1000")}}",
         "auth_type":1,"third_party_user_id":"1000","email":"{{FallbackEmail("1000")}}"}
        """)!;

    public static void RequestProfilePic() => Sdk?.Get("/me/picture?type=square&height=128&width=128", _ => { });

    public static void RequestFriends() =>
        Sdk?.Get("/me/friends", result => Log.Info("Facebook friends:" + JsonSerializer.Serialize(result?.Values)), NoFormData);

    public static void OnInitFail() => Log.Info("FB init fail!");

    public override void Login() => WhenActive(RequestLogin, onFailure: () =>
    {
        const string message = "Facebook SDK is not inited yet!";
        Log.Info("Failed to Initialize the Facebook SDK");
        Log.Info(message);
        NotifyError(message);
    });

    /// <summary>
    /// The removal does not wait for WhenActive, so the component may be gone before a service that
    /// is still starting gets to log out.
    /// </summary>
    public override void Logout()
    {
        WhenActive(sdk => sdk.LogOut(), onFailure: OnInitFail);
        RemoveFromNode();
    }

    private static string PictureUrl(string userId) => $"{GameSettings.Current.GraphAddress}{userId}/picture?type=large";

    private static string FallbackEmail(string id) => $"{id}@{GameSettings.Current.FallbackMailDomain}";

    /// <summary>Starts the service if it has not been started, and activates the app.</summary>
    private static void WhenActive(Action<ISocialLogin> proceed, Action onFailure)
    {
        // The second callback stops game time while the game is hidden and sets it to 1 on return,
        // whatever it was before.
        if (Sdk is { IsInitialized: false } idle)
            idle.Initialize(Activate, isGameShown => Clock.TimeScale = isGameShown ? 1 : 0);
        else
            Activate();

        void Activate()
        {
            // Checked again because initialization can end without success, and because a missing
            // service also lands here through the else branch.
            if (Sdk is not { IsInitialized: true } sdk)
            {
                onFailure();
                return;
            }

            sdk.ActivateApp();
            proceed(sdk);
        }
    }

    private void RequestLogin(ISocialLogin sdk)
    {
        OnInitialized?.Invoke();
        sdk.LogIn(Permissions, () => OnAuthResult(sdk));
    }

    private void OnAuthResult(ISocialLogin sdk)
    {
        // The login callback carries no result, so the token alone decides: without one, the login
        // is reported as cancelled, whatever the cause.
        if (sdk.CurrentToken is { } token)
        {
            Log.Info(token.UserId);
            sdk.Get(ProfilePath, result => OnProfile(result, token), NoFormData);
            return;
        }

        const string message = "User cancelled login";
        Log.Info(message);
        NotifyError(message);
    }

    private void OnProfile(GraphResult? result, AccessToken token)
    {
        // A null result and one with an error both fail here, so the profile is read only from an
        // answer without an error.
        if (result is not { Error: null, Values: var profile })
        {
            NotifyError(result?.Error ?? "No IResult!");
            return;
        }

        Log.Info("Facebook return:" + JsonSerializer.Serialize(profile));
        if (!RequiredFields.All(profile.ContainsKey) || !(profile.ContainsKey("email") || profile.ContainsKey("id")))
        {
            NotifyError("Incomplete profile");
            return;
        }

        // The picture URL is built from the token's user id, not from the profile's own picture
        // field; by default, user 42 gets "/profiles/42/picture?type=large".
        userInfo = new UserInfo
        {
            Name = profile["name"],
            FirstName = profile["first_name"],
            LastName = profile["last_name"],
            Picture = PictureUrl(token.UserId),
            Token = token.Token,
            AuthType = AuthType.Facebook,
            ThirdPartyUserId = token.UserId,
            Email = profile.GetValueOrDefault("email") ?? FallbackEmail(profile["id"]),
        };
        NotifySuccess();
    }
}
