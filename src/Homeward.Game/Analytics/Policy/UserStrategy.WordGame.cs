/*
 * Answers the word game's questions about rewards, scores, locked props and visible entries.
 * Scores, chest rewards and the help switch come from remote triggers, with built-in values when a
 * trigger is missing. Locks compare the player's LevelOrder with fixed levels, and the flags for
 * claims and entries live in KVStorage, where an unset one reads as false.
 */
namespace Homeward.Game.Analytics.Policy;

// The word game's rules. No screen asks for them at present.
partial class UserStrategy
{
    public const string KEY_IS_NEW_USER_REWARD_CLAIM = "is_new_user_reward_claim";
    public const string KEY_IS_MISSION_ENTRY_SHOW = "imes";
    public const string KEY_IS_DAILYCHALLENGE_ENTRY_SHOW = "ichles";
    public const string KEY_IS_NEWMODE_ENTRY_SHOW = "inmodees";

    private const string ShowRateUsKey = "show_rate_us";
    private const string LevelScoreKey = "level_score";
    private const string ChestRewardKey = "chest_reward";
    /// <summary>
    /// Subtracted from an answer's length to get its place in the score list: length 2 reads entry
    /// 0, length 5 entry 3.
    /// </summary>
    private const int ShortestAnswer = 2;
    private const int DefaultWrongDeduction = 10;
    private const int HintUnlockLevel = 2;
    private const int BombUnlockLevel = 9;
    private const int BigHintUnlockLevel = 29;

    public static bool ShouldContinue(int level) => level == 1;

    /// <summary>
    /// The word "or" joins patterns here, not conditions, so the check that no rating was shown
    /// applies to 23, 53 and 103 alike.
    /// </summary>
    public static bool NeedShowRateUs(int order) => !GetShowRateUs() && order is 23 or 53 or 103;

    public static bool GetShowRateUs() => KVStorage.GetBool(ShowRateUsKey, false);

    public static void RecordShowRateUs() => KVStorage.SetBool(ShowRateUsKey, true);

    /// <summary>The remote score of an answer of that length; -1 when there is none.</summary>
    public static int GetAnserScore(int length) =>
        ConfigController.GetTrigger(LevelScoreKey)?["answer_score"] is { } scores && length - ShortestAnswer < scores.Count
            ? scores[length - ShortestAnswer].AsInt
            : -1;

    /// <summary>
    /// A remote 0 is accepted and means no deduction; a negative score or a missing trigger gives
    /// 10.
    /// </summary>
    public static int GetWrongDeductScore() =>
        ConfigController.GetTrigger(LevelScoreKey)?["wrong_score"].AsInt is int score and >= 0 ? score : DefaultWrongDeduction;

    /// <summary>
    /// Both bounds are exclusive, so this covers levels 11 to 19.
    /// </summary>
    public static bool ShouldShowFreeHint(int level) => level is > 10 and < 20 && TestHelper.IsVideoAdEnable();

    /// <summary>
    /// The three numbers come from one source together: remote when the trigger exists, otherwise
    /// 30, 60 and 10.
    /// </summary>
    public static void GetRewardTollsProbability(out int bomb, out int hint, out int bighint) =>
        (bomb, hint, bighint) = ConfigController.GetTrigger(ChestRewardKey) is { } chest
            ? (chest["bomb_probability"].AsInt, chest["hint_probability"].AsInt, chest["bighint_probability"].AsInt)
            : (30, 60, 10);

    /// <summary>
    /// Takes the first row whose level is not below the given one, so rows must be in ascending
    /// order. With rows for 10 and 20, level 12 uses the row for 20, while level 25 matches none
    /// and gets 1.
    /// </summary>
    public static int GetRewardCardNum(int level) => ConfigController.GetTrigger(ChestRewardKey)?["card_num"].Items
        .Where(row => row["level"].AsInt >= level)
        .Select(row => row["num"].AsInt)
        .FirstOrDefault(1) ?? 1;

    public static bool IsShowHelpFloat() => ConfigController.GetTrigger("level_help")?["switch"].AsInt == 1;

    /// <summary>
    /// Locked up to level 28 and open from 29; the other locks compare in the same way.
    /// </summary>
    public static bool IsLockBigHint() => AccountRecord.Instance.LevelOrder < BigHintUnlockLevel;

    public static bool IsLockHint() => AccountRecord.Instance.LevelOrder < HintUnlockLevel;

    public static bool IsLockBomb() => AccountRecord.Instance.LevelOrder < BombUnlockLevel;

    /// <summary>
    /// Shuffle has no level of its own and opens together with the hint.
    /// </summary>
    public static bool IsLockShuffle() => IsLockHint();

    public static bool IsNewUserRewardsClaimed() => KVStorage.GetBool(KEY_IS_NEW_USER_REWARD_CLAIM, false);

    public static void SetNewUserRewardsClaimed(bool flag) => KVStorage.Save(KEY_IS_NEW_USER_REWARD_CLAIM, flag);

    public static bool IsMissionEntryShow() => KVStorage.GetBool(KEY_IS_MISSION_ENTRY_SHOW, false);

    public static void SetMissionEntryShow(bool flag) => KVStorage.Save(KEY_IS_MISSION_ENTRY_SHOW, flag);

    public static bool IsDailyChallengeEntryShow() => KVStorage.GetBool(KEY_IS_DAILYCHALLENGE_ENTRY_SHOW, false);

    public static void SetDailyChallengeEntryShow(bool flag) => KVStorage.Save(KEY_IS_DAILYCHALLENGE_ENTRY_SHOW, flag);

    public static bool IsNewModeEntryShow() => KVStorage.GetBool(KEY_IS_NEWMODE_ENTRY_SHOW, false);

    public static void SetNewModeEntryShow(bool flag) => KVStorage.Save(KEY_IS_NEWMODE_ENTRY_SHOW, flag);
}
