using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Core.Lifetime;
using Homeward.Game.Services.Account;
using Homeward.Platform.Bridge;

namespace Homeward.Driver;

partial class GameDriver
{
    public AccountRecord Account
    {
        get
        {
            Enter();
            return AccountRecord.Instance;
        }
    }

    public int Coins => Account.Bills;

    /// <summary>The analytics events of all launches so far, oldest first.</summary>
    public List<AnalyticsEvent> Events =>
    [
        .. (SafeFile.TryReadAllText(Path.Join(DataFolder, AnalyticsLog.FileName), long.MaxValue) ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(JsonTree.Parse)
            .Select(row => new AnalyticsEvent(row["name"].AsText, row["action"].AsText, row["label"].AsText, row["parameters"].AsText)),
    ];

    public static GameDriver Start(Save save, DriverOptions? options = null) => Start(save.ApplyTo(options));

    public static GameDriver Bare(Save save, DriverOptions? options = null) => Bare(save.ApplyTo(options));

    /// <summary>Starts the persistent services and binds the platform as the splash would, but opens no scene.</summary>
    public static GameDriver Services(Save? save = null, DriverOptions? options = null) =>
        Bare(save?.ApplyTo(options) ?? options).StartServices();

    /// <summary>Gives a bare game its services, also after a restart.</summary>
    public GameDriver StartServices() => Do(() =>
    {
        DontDestroyLoader.OnRuntimeMethodLoad();
        Reg.PlatformAPI.Initialize();
        Reg.ScreenSize = Screen.Size;
    }).Step(2);
}
