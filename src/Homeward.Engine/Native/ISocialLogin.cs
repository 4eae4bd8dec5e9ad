namespace Homeward.Engine.Native;

/// <summary>The platform's social login service. Callbacks run on the main thread, in a later frame.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>The token of the user who is logged in; null when nobody is.</summary>
    AccessToken? CurrentToken { get; }

    /// <summary>Calls back once it has started or failed to, and later whenever it covers or uncovers the game.</summary>
    void Initialize(Action onComplete, Action<bool> onGameShown);

    /// <summary>Tells the service that the app is in use.</summary>
    void ActivateApp();

    /// <summary>Lets the player log in. In the callback, <see cref="CurrentToken"/> tells whether they did.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action onResult);

    void LogOut();

    /// <summary>Reads a path of the service's profile API, such as "/me", for the user who is logged in.</summary>
    void Get(string path, Action<GraphResult?> onResult, IReadOnlyDictionary<string, string>? formData = null);
}
