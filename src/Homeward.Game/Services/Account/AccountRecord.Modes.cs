/*
 * Keeps a highest passed level and a current level for each mode, in dictionaries that mirror the
 * preferences. Init fills them, the getters read only the dictionaries, and the writers update the
 * preferences as well. Before Init has run, the getters answer 0 and 1.
 */
namespace Homeward.Game.Services.Account;

partial class AccountRecord
{
    private readonly Dictionary<NewGameMode, int> maxPassedLevelDict = [];
    private readonly Dictionary<NewGameMode, int> currentLevelDict = [];

    /// <summary>Loads each mode's level numbers from the preferences.</summary>
    public static void Init()
    {
        foreach (var mode in Enum.GetValues<NewGameMode>())
        {
            var maxPassedLevel = CPlayerPrefs.GetInt(GetMaxPassedLevelPrefKey(mode));
            Instance.maxPassedLevelDict[mode] = maxPassedLevel;
            // With 7 as the highest passed level and no stored current level, this gives 8. A
            // current level stored by SetCurrentLevel wins over that default.
            Instance.currentLevelDict[mode] = CPlayerPrefs.GetInt(GetCurrentLevelPrefKey(mode), maxPassedLevel + 1);
        }
    }

    public static int GetMaxPassedLevel(NewGameMode mode) => Instance.maxPassedLevelDict.GetValueOrDefault(mode);

    public static int GetCurrentLevel(NewGameMode mode) => Instance.currentLevelDict.GetValueOrDefault(mode, 1);

    public static void SetCurrentLevel(NewGameMode mode, int level, bool save = true)
    {
        Instance.currentLevelDict[mode] = level;
        // Written even when save is false, since a later Init reloads the dictionary from the
        // preferences.
        CPlayerPrefs.SetInt(GetCurrentLevelPrefKey(mode), level);
        if (save)
            CPlayerPrefs.Save();
    }

    public static string GetMaxPassedLevelPrefKey(NewGameMode mode) => $"{mode}_max_passed_level";

    public static string GetCurrentLevelPrefKey(NewGameMode mode) => $"{mode}_current_level";

    internal static void RaiseMaxPassedLevel(NewGameMode mode, int level)
    {
        var key = GetMaxPassedLevelPrefKey(mode);
        // The record only rises: replaying level 3 after passing 7 changes nothing.
        if (level <= CPlayerPrefs.GetInt(key))
            return;

        CPlayerPrefs.SetInt(key, level);
        CPlayerPrefs.Save();

        // The current level defaults to the one after the highest passed, and should not wait for a restart to follow it.
        Init();
    }
}
