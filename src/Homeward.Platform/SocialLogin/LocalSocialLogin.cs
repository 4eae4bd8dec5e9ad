using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Homeward.Platform.Sheets;

namespace Homeward.Platform.SocialLogin;

/// <summary>Stands in for a social network's login: it asks for a profile name, and the same name is the same account.</summary>
public sealed class LocalSocialLogin : ISocialLogin
{
    /// <summary>The file in the data folder that holds the name of the profile that is logged in.</summary>
    public const string FileName = "social-profile.txt";

    public const string SheetTitle = "Log in with a profile";

    private const int MaxNameLength = 24;

    // A name of at most 24 characters, of up to 4 bytes each.
    private const long MaxFileBytes = 4 * 1024;

    private readonly App app = App.Current;
    private readonly string path = Path.Join(App.Current.DataFolder, FileName);
    private Action<bool>? onGameShown;
    private string profileName = "";

    public LocalSocialLogin() => Become(SafeFile.TryReadAllText(path, MaxFileBytes)?.Trim() ?? "");

    public bool IsInitialized { get; private set; }

    public AccessToken? CurrentToken { get; private set; }

    public void Initialize(Action onComplete, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        IsInitialized = true;
        app.Post(onComplete);
    }

    public void ActivateApp()
    {
        // A real service counts its active users here. There is nobody to tell.
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action onResult)
    {
        if (CurrentToken is not null)
        {
            app.Post(onResult);
            return;
        }

        const string message = "This is a local stand-in for a social login. It needs no password and contacts no social network. "
            + "The same name always gives the same account.";
        onGameShown?.Invoke(false);
        SystemSheet.Show(new SheetContent(SheetTitle, message)
        {
            FieldPlaceholder = "Profile name",
            FieldLimit = MaxNameLength,
            ConfirmLabel = "Continue",
            OnConfirm = Answer,
            OnCancel = () => Answer(""),
        });

        void Answer(string name)
        {
            Remember(name);
            onGameShown?.Invoke(true);
            app.Post(onResult);
        }
    }

    public void LogOut() => Remember("");

    public void Get(string path, Action<GraphResult?> onResult, IReadOnlyDictionary<string, string>? formData = null)
    {
        var values = new Dictionary<string, string>();
        if (CurrentToken is not null && path.Split('?')[0] == "/me")
            values = new() { ["id"] = CurrentToken.UserId, ["name"] = profileName, ["first_name"] = profileName, ["last_name"] = "" };

        var result = new GraphResult(values, CurrentToken is null ? "Nobody is logged in" : null);
        app.Post(() => onResult(result));
    }

    private static string AccountOf(string name) =>
        BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes(name.ToUpperInvariant()))).ToString(CultureInfo.InvariantCulture);

    private void Become(string name)
    {
        profileName = name;
        CurrentToken = name.Length == 0 ? null : new AccessToken(AccountOf(name), Guid.NewGuid().ToString("N"));
    }

    private void Remember(string name)
    {
        Become(name);
        SafeFile.TryWriteAllText(path, name, ownerOnly: true);
    }
}
