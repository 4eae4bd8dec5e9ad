namespace Homeward.Game.Gameplay;

/// <summary>The preferences that follow the player through the levels: the level reached, streaks and the rating prompt.</summary>
public static class LevelProgress
{
    private const int WinStreak = 3;
    private const int LoseStreak = 4;

    /// <summary>Records a win that leads to <paramref name="nextLevel"/>.</summary>
    public static void RecordWin(int nextLevel)
    {
        Preferences.SetInt(GameDefine.CUR_MAIN_LEVEL, nextLevel);
        if (Preferences.GetInt(GameDefine.CUR_MAIN_MAX_LEVEL, 1) < nextLevel)
            Preferences.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, nextLevel);

        CPlayerPrefs.AddInt(GameDefine.WIN_COUNT, 1);
        Preferences.SetInt(GameDefine.LOSE_COUNT, 0);
        Preferences.SetInt(GameDefine.IS_LOSE_MODE, 0);
        if (nextLevel is >= 11 and <= 50 && Preferences.GetInt(GameDefine.WIN_COUNT) >= WinStreak)
            Preferences.SetInt(GameDefine.IS_WIN_MODE, 1);
    }

    public static void RecordLoss()
    {
        CPlayerPrefs.AddInt(GameDefine.LOSE_COUNT, 1);
        Preferences.SetInt(GameDefine.WIN_COUNT, 0);
        Preferences.SetInt(GameDefine.IS_WIN_MODE, 0);
        if (Preferences.GetInt(GameDefine.LOSE_COUNT) >= LoseStreak)
            Preferences.SetInt(GameDefine.IS_LOSE_MODE, 1);
    }

    /// <summary>Whether winning this level asks for a rating. Each level asks once, also after the levels have wrapped round.</summary>
    public static bool TakeRatingPrompt(int wonLevel)
    {
        if (wonLevel is not (10 or 30 or 50) || wonLevel <= Preferences.GetInt(GameDefine.POP_RATEUS_LEVEL, 1))
            return false;

        Preferences.SetInt(GameDefine.POP_RATEUS_LEVEL, wonLevel);
        return true;
    }
}
