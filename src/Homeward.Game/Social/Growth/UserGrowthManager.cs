/*
 * Keeps the player's growth figures in KVStorage and holds none of them itself, so each call works
 * on the stored value. The counters go through Add, which reads, adds and writes back; those that
 * part answers from extra words first pick one of two keys by GrowthWordType. The best word count
 * of a level is compared instead of summed. The general getters and setters work on a key that the
 * caller names.
 */
namespace Homeward.Game.Social.Growth;

/// <summary>The player's lifetime counters. Each operation adds its argument and returns the total, so 0 only reads.</summary>
public sealed class UserGrowthManager : Singleton<UserGrowthManager>
{
    private const string MaxWordsKey = "growth_max_num_of_words_in_single_level";
    private const int NoValue = -1;

    public int GetOpenChestCount(int num) => Add("growth_get_open_chest", num);

    public int GetDailyBonusCount(int num) => Add("growth_get_daily_bonus", num);

    /// <summary>
    /// The floor of 1 is on the result only, and the store keeps the raw sum. From a stored 0,
    /// adding 0 returns 1 and writes nothing; adding 1 stores 1 and returns 1.
    /// </summary>
    public int UserLevel(int addNum) => Math.Max(1, Add("growth_user_current_level", addNum));

    public int StarNum(int num) => Add("growth_start_num", num);

    /// <summary>Any argument but 0 counts one level.</summary>
    public int RecordedLevelNum(int addNum) => Math.Max(1, Add("growth_recorded_level_counts", addNum == 0 ? 0 : 1));

    public int SpellWordCount(GrowthWordType type, int addNum) =>
        Add(type, "growth_spell_answer_counts", "growth_spell_extra_word_counts", addNum);

    public int ThreeLetterWordCount(GrowthWordType type, int addNum) =>
        Add(type, "growth_three_letter_answer_words", "growth_three_letter_extra_words", addNum);

    public int FiveLetterWordCount(GrowthWordType type, int addNum) =>
        Add(type, "growth_five_letter_answer_words", "growth_five_letter_extra_words", addNum);

    public int SevenLetterWordCount(GrowthWordType type, int addNum) =>
        Add(type, "growth_seven_letter_answer_words", "growth_seven_letter_extra_words", addNum);

    public int WordContain_JQXZ_Num(GrowthWordType type, int addNum) =>
        Add(type, "growth_spell_answer_contain_jqxz", "growth_spell_extra_word_contain_jqxz", addNum);

    public int AllAnswerLength(GrowthWordType type, int addNum) =>
        Add(type, "growth_all_answer_length", "growth_all_extra_word_length", addNum);

    /// <summary>A record rather than a total: it only ever rises.</summary>
    public int MaxNumWordInSingleLevel(int currentMaxNum)
    {
        // With 12 stored, 9 changes nothing and returns 12, while 15 is stored and returned.
        if (currentMaxNum > KVStorage.GetInt(MaxWordsKey))
            KVStorage.SetInt(MaxWordsKey, currentMaxNum);
        return KVStorage.GetInt(MaxWordsKey);
    }

    public int GetIntValue(string key, int defaultValue) => KVStorage.GetInt(key, defaultValue);

    public string? GetStringValue(string key, string? defaultValue) => KVStorage.GetString(key, defaultValue);

    public void SetIntValue(string key, int value)
    {
        // -1 means that there is no value, so the key keeps what it had.
        if (value != NoValue)
            KVStorage.SetInt(key, value);
    }

    public void SetStringValue(string key, string? value)
    {
        // Null or empty text leaves the stored text alone, so a key cannot be cleared this way.
        if (!string.IsNullOrEmpty(value))
            KVStorage.SetString(key, value);
    }

    /// <summary>
    /// Any type but Answer counts under the extra word key.
    /// </summary>
    private static int Add(GrowthWordType type, string answerKey, string extraWordKey, int amount) =>
        Add(type == GrowthWordType.Answer ? answerKey : extraWordKey, amount);

    private static int Add(string key, int amount)
    {
        var total = KVStorage.GetInt(key) + amount;
        if (amount != 0)
            KVStorage.SetInt(key, total);
        return total;
    }
}
