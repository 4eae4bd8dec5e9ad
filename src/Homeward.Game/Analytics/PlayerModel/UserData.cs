/*
 * Loads the ability score, try limit and usage counts from CPlayerPrefs and writes changes back.
 * The stored numbers are the source for the usage counts: recording methods change the preference
 * first, and CopyCounters then refreshes the properties from it. Ability works the other way
 * round, with the property set first and Save storing it. Error rates and level records are left
 * to userTolerance.
 */
namespace Homeward.Game.Analytics.PlayerModel;

/// <summary>The player model: an ability score, counters of props, videos and shop visits, and the per-level records.</summary>
public sealed partial class UserData
{
    public const float DefaultAbility = 140;

    private const string AbilityKey = "usr_score";
    private const string MaxAbilityKey = "history_max_user_ability";
    private const string TryLimitKey = "user_try_max_num";
    private const string PropCountKey = "prop_use_cnt";
    private const string VideoCountKey = "video_ad_view_cnt";
    private const string ShopCountKey = "shop_view_cnt";
    private const float DefaultTryLimit = 5;
    /// <summary>
    /// Results below this, negative ones included, become exactly 0 in UpdateUserAbility.
    /// </summary>
    private const float LeastAbility = 0.001f;

    public UserData(float defaultAbility)
    {
        UserAbility = CPlayerPrefs.GetFloat(AbilityKey, defaultAbility);
        // Read after UserAbility, which serves as the maximum when none is stored.
        HistoryMaxAbility = CPlayerPrefs.GetFloat(MaxAbilityKey, UserAbility);
        UserTryLimit = CPlayerPrefs.GetFloat(TryLimitKey, DefaultTryLimit);
        CopyCounters();
    }

    /// <summary>
    /// Holds an empty record until its OnInit has loaded the stored one.
    /// </summary>
    public UserTolerance userTolerance { get; } = new();

    public float UserAbility { get; set; }

    public float HistoryMaxAbility { get; set; }

    public float UserTryLimit { get; set; }

    /// <summary>
    /// A copy of the stored count, like the four below. Setting it stores nothing, and the next
    /// CopyCounters overwrites it.
    /// </summary>
    public int PropUsedCount { get; set; }

    public int HintUsedCount { get; set; }

    public int BombUsedCount { get; set; }

    public int BigHintUsedCount { get; set; }

    public int VideoAdViewCount { get; set; }

    /// <summary>The scale of the ability rating.</summary>
    public static int GetM() => 400;

    /// <summary>How far one result can move a rating.</summary>
    public static int GetK(float score) => score switch
    {
        < 400 => 32,
        < 900 => 24,
        _ => 16,
    };

    public void Save()
    {
        CPlayerPrefs.SetFloat(AbilityKey, UserAbility);
        CPlayerPrefs.SetFloat(MaxAbilityKey, HistoryMaxAbility);
        CPlayerPrefs.Save();
    }

    public void UpdateUserAbility(float deltaValue)
    {
        var ability = UserAbility + deltaValue;
        // An ability of 5 with a change of -7 gives -2 and is stored as 0. SetUserAbility itself
        // has no such floor.
        SetUserAbility(ability < LeastAbility ? 0 : ability);
    }

    public void SetUserAbility(float val)
    {
        UserAbility = val;
        // The maximum only rises here; a lower ability leaves it unchanged.
        HistoryMaxAbility = Math.Max(HistoryMaxAbility, val);
        Save();
    }

    public void UpdateUserTryLimit(float val)
    {
        UserTryLimit = val;
        CPlayerPrefs.SetFloat(TryLimitKey, val);
        CPlayerPrefs.Save();
    }

    public int GetPropCount() => CPlayerPrefs.GetInt(PropCountKey);

    /// <summary>
    /// A type without a key counts as 0.
    /// </summary>
    public int GetPropCountByType(PropType type) => GetPropKeyByType(type) is { } key ? CPlayerPrefs.GetInt(key) : 0;

    public string? GetPropKeyByType(PropType type) => type switch
    {
        PropType.Bomb => "bomb_use_cnt",
        PropType.Hint => "hint_use_cnt",
        PropType.BigHint => "bighint_use_cnt",
        _ => null,
    };

    /// <summary>
    /// A type without a key of its own still raises the total, so the total can exceed the sum of
    /// the three types.
    /// </summary>
    public void RecordUsedProp(PropType type)
    {
        AddPropCountByType(type, 1);
        // Increment also calls Save, which AddPropCountByType leaves to its caller.
        Increment(PropCountKey);
    }

    public void AddPropCountByType(PropType type, int count)
    {
        if (GetPropKeyByType(type) is { } key)
            CPlayerPrefs.AddInt(key, count);

        // Runs after the preference has changed, since it reads the new values from there.
        CopyCounters();
    }

    public int GetVideoViewCount() => CPlayerPrefs.GetInt(VideoCountKey);

    public void RecordVidoeAdView()
    {
        Increment(VideoCountKey);
        TestHelper.RecordAdViewCountForLimit();
    }

    public int GetShopViewCount() => CPlayerPrefs.GetInt(ShopCountKey);

    public void RecordShopViewCount() => Increment(ShopCountKey);

    private void Increment(string key)
    {
        CPlayerPrefs.AddInt(key, 1);
        CPlayerPrefs.Save();
        CopyCounters();
    }

    private void CopyCounters()
    {
        PropUsedCount = GetPropCount();
        HintUsedCount = GetPropCountByType(PropType.Hint);
        BombUsedCount = GetPropCountByType(PropType.Bomb);
        BigHintUsedCount = GetPropCountByType(PropType.BigHint);
        VideoAdViewCount = GetVideoViewCount();
    }
}
