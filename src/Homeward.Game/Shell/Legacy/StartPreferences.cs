/*
 * Seeds the stored values on a first run and resets the daily ones when the date has changed.
 * BringUpToDate chooses between the two, and a first run also begins a day. The first-run flag
 * stays up until the caller uses EndFirstRun, so calling BringUpToDate again before that repeats
 * the seeding.
 */
using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Playfield;

namespace Homeward.Game.Shell.Legacy;

/// <summary>The preferences that the plain start screen writes on its first run and on each new day.</summary>
internal static class StartPreferences
{
    private const string IsFirstGameKey = "IsFirstGame";
    private const string PlayLevelKey = "PlayLevelId";
    private const string NextLevelKey = "NextLevelId";
    private const string ChallengeCountKey = "ChallengeCount";
    private const int StartingHints = 3;

    private static (string Key, int Value)[] Today => [("Year", Clock.Now.Year), ("Month", Clock.Now.Month), ("Day", Clock.Now.Day)];

    public static void BringUpToDate()
    {
        // A missing flag reads as 1, a first run. A missing date part reads as today's and so does
        // not start a new day.
        if (Preferences.GetInt(IsFirstGameKey, 1) == 1)
            WriteFirstRun();
        else if (Today.Any(part => Preferences.GetInt(part.Key, part.Value) != part.Value))
            BeginDay();
    }

    public static void EndFirstRun() => Preferences.SetInt(IsFirstGameKey, 0);

    private static void WriteFirstRun()
    {
        // Written before BeginDay, which copies this level into PlayLevelId.
        Preferences.SetInt(NextLevelKey, 1);
        Preferences.SetInt("HintCount", StartingHints);
        Preferences.SetInt(WoodBuilder.HigherScoreKey, 0);
        Preferences.SetInt(MainGameController.NeedGuideKey, 1);
        Preferences.SetInt("GameTime", 0);
        Preferences.SetInt("LockChallenge", 1);
        BeginDay();
    }

    /// <summary>
    /// Storing today's parts is what stops the next call from resetting again. A stored Day of 31
    /// against a current 1 is enough to get here.
    /// </summary>
    private static void BeginDay()
    {
        Preferences.SetInt(PlayLevelKey, Preferences.GetInt(NextLevelKey, 1));
        Preferences.SetInt(ChallengeCountKey, 0);
        foreach (var (key, value) in Today)
            Preferences.SetInt(key, value);
    }
}
