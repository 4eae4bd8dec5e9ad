using Homeward.Engine.Storage;
using Homeward.Game.Analytics.Policy;
using Homeward.Game.Gameplay;
using Homeward.Game.Rewards.Chests;
using Homeward.Game.Rewards.DailyBonus;
using Homeward.Game.Services.Account;
using Homeward.Game.Services.Storage;

namespace Homeward.Driver;

/// <summary>
/// The saved data that a driven game starts from, written through the game's own stores in a run before the first launch.
/// A feature adds its own steps as extension methods that call <see cref="With"/>.
/// </summary>
public sealed class Save
{
    private readonly Action write;

    private Save(Action write) => this.write = write;

    /// <summary>A player who has passed every level before <paramref name="level"/>, and the Challenge tutorial.</summary>
    public static Save At(int level, int coins = 60, int stars = 0) => new(() =>
    {
        KVStorage.SetInt(AccountRecord.LevelOrderKey, level);
        KVStorage.SetInt(AccountRecord.BillsKey, coins);
        KVStorage.SetInt(AccountRecord.StarsKey, stars);
        CPlayerPrefs.SetInt(AccountRecord.GetMaxPassedLevelPrefKey(NewGameMode.Base), level - 1);
        Preferences.SetInt(MainGameController.NeedGuideKey, 0);

        // A showing that lies ahead keeps the golden egg away from Play, however far the clock is turned.
        KVStorage.SetDateTime(DailyBounsDialog.LANDING_SHOW_DATE_TIME, Clock.Now.AddYears(10));
    });

    /// <summary>A copy with one more step. The step may use the stores and plain statics, but no service component exists yet.</summary>
    public Save With(Action step) => new(write + step);

    public Save WithBoosters(BoosterType type, int count) => With(() => KVStorage.SetInt(AccountRecord.BoosterKey(type), count));

    public Save WithChallengeGuide() => With(() => Preferences.SetInt(MainGameController.NeedGuideKey, 1));

    /// <summary>Without this, Home has no golden egg.</summary>
    public Save WithEggDue() => InstalledDaysAgo(1).With(() => KVStorage.DeleteKey(DailyBounsDialog.LANDING_SHOW_DATE_TIME));

    /// <summary>The level chests up to <paramref name="level"/> have been opened.</summary>
    public Save WithChestsOpened(int level, int loopIndex = 0) => With(() =>
    {
        KVStorage.SetInt(UpgradeRewardManager.RewardedLevelKey, level);
        KVStorage.SetInt(UpgradeRewardManager.LoopIdxKey, loopIndex);
    });

    /// <summary>Without this, the driven run counts as the first launch.</summary>
    public Save InstalledDaysAgo(int days) => With(() =>
    {
        KVStorage.SetBool(UserStrategy.FirstLaunchKey, false);
        KVStorage.SetDateTime(UserStrategy.FirstLaunchTimeKey, Clock.Now.AddDays(-days));
    });

    /// <summary>The text of the platform's optional configuration file.</summary>
    public Save WithRemoteConfig(string json) =>
        With(() => File.WriteAllText(Path.Join(App.Current.DataFolder, Platform.Bridge.RemoteConfig.FileName), json));

    internal DriverOptions ApplyTo(DriverOptions? options) => (options ?? new DriverOptions()) with { Prepare = write + options?.Prepare };
}
