namespace Homeward.Game.Services.Account;

/// <summary>The player's wallet and progress, kept in the key-value store.</summary>
public sealed partial class AccountRecord
{
    internal const string LevelOrderKey = "level_order";
    internal const string BillsKey = "bills";
    internal const string StarsKey = "stars";

    private const string EnergyKey = "energy";
    private const string UnlimitedHintsEndTimeKey = "hint_unlimited_end_time";
    private const string UnlimitedHintsCountDown = "unlimited_energies";
    private const int StartingBills = 60;
    private const int MinFlightCoins = 3;
    private const int MaxFlightCoins = 15;

    private int levelOrder = Math.Max(1, KVStorage.GetInt(LevelOrderKey, 1));

    /// <summary>Raised with the new balance.</summary>
    public EngineGameEvent<int> BillChangedEvent { get; } = new();

    /// <summary>Raised with the new star count.</summary>
    public EngineGameEvent<int> StarChangedEvent { get; } = new();

    public static AccountRecord Instance => Scope.Get<AccountRecord>();

    /// <summary>The level to play next. After the last level it starts again at 1.</summary>
    public int LevelOrder
    {
        get
        {
            if (levelOrder > GameDefine.MAIN_GAME_MAX_LEVEL)
                Save();
            return levelOrder;
        }
        set
        {
            levelOrder = value;
            Save();
        }
    }

    public int LevelIndex => LevelOrder - 1;

    /// <summary>The coin balance.</summary>
    public int Bills { get; private set; } = KVStorage.GetInt(BillsKey, StartingBills);

    public int Stars { get; private set; } = KVStorage.GetInt(StarsKey);

    public int Energy { get; private set; } = KVStorage.GetInt(EnergyKey);

    /// <summary>The Unix time until which hints are unlimited; 0 for none.</summary>
    public long UnlimitedHintsEndTime { get; private set; } = KVStorage.GetLong(UnlimitedHintsEndTimeKey);

    public bool IsHintUnlimited => TimeUtil.GetCurrentUnixTimeStamp() < UnlimitedHintsEndTime;

    /// <summary>The analytics label of the highest passed level, the stars and the coins.</summary>
    public static string GetBasicInfo() => AnalyticLabel.Join(GetMaxPassedLevel(NewGameMode.Base), Instance.Stars, Instance.Bills);

    public static string GetHomeClickInfo() => AnalyticLabel.Join(GetBasicInfo(), AnalyticLabel.Boosters());

    /// <summary>How many coin sprites fly for an amount.</summary>
    public static int GetAnimAcountByMoney(int money) => Math.Clamp(money / 2, MinFlightCoins, MaxFlightCoins);

    public void Save()
    {
        if (levelOrder > GameDefine.MAIN_GAME_MAX_LEVEL)
            levelOrder = 1;

        KVStorage.SetInt(BillsKey, Bills);
        KVStorage.SetInt(StarsKey, Stars);
        KVStorage.SetInt(EnergyKey, Energy);
        KVStorage.SetInt(LevelOrderKey, levelOrder);
        KVStorage.SetLong(UnlimitedHintsEndTimeKey, UnlimitedHintsEndTime);
        Flush();
    }

    public void Flush() => KVStorage.Flush();

    /// <summary>Moves on from the level just won.</summary>
    public void PlayFinish()
    {
        RaiseMaxPassedLevel(NewGameMode.Base, LevelOrder);
        LevelOrder++;
    }

    /// <param name="count">The coins to add.</param>
    /// <param name="isRadio">Whether <see cref="BillChangedEvent"/> is raised.</param>
    /// <param name="source">Where the coins come from, for analytics.</param>
    /// <param name="playAnim">Whether the coins fly to the coin bar.</param>
    /// <param name="from">Where they fly from, in world units, when it is not the usual place.</param>
    public void AddBills(int count, bool isRadio = true, string? source = null, bool playAnim = false, Vector2? from = null)
    {
        ChangeBills(count, isRadio);
        ReportCoinChange(source, count);
        if (playAnim)
            EngineGameEvents.CollectRewardEvent.Invoke([new RewardItem { rewardType = RewardType.Coin, Count = count, From = from }], null);
    }

    public void ReduceBills(int count, string? source = null)
    {
        ChangeBills(-count);
        ReportCoinChange(source, count);
    }

    public void ChangeBills(int change, bool isRadio = true)
    {
        Bills = AddWithinBounds(Bills, change);
        Save();
        if (isRadio)
            BillChangedEvent.Invoke(Bills);
    }

    public void AddEnergy(int amount) => ChangeEnergy(amount);

    public void ReduceEnergy(int amount) => ChangeEnergy(-amount);

    public void ChangeEnergy(int change)
    {
        Energy = AddWithinBounds(Energy, change);
        Save();
    }

    public void AddStars(int count)
    {
        SyncStars(count);
        StarChangedEvent.Invoke(Stars);
        TolmPictureManager.Instance.OnWin(count);
    }

    /// <summary>Changes the stars without an event and without building the picture.</summary>
    public void SyncStars(int count)
    {
        Stars += count;
        Save();
    }

    public bool GetGuideStep(int step) => KVStorage.GetBool(GuideStepKey(step), false);

    public void SaveGuideStep(int step)
    {
        KVStorage.SetBool(GuideStepKey(step), true);
        Flush();
    }

    public void OnUnlimitedHintsRewarded(int duration)
    {
        UnlimitedHintsEndTime = TimeUtil.GetCurrentUnixTimeStamp() + duration;
        Save();
        StartUnlimitedHintsCountDown();
    }

    public void StartUnlimitedHintsCountDown()
    {
        var secondsLeft = TimeUtil.Seconds(UnlimitedHintsEndTime - TimeUtil.GetCurrentUnixTimeStamp());
        if (secondsLeft <= 0)
            StopUnlimitedEnergiesCountDown();
        else
            CountDownCenter.DefaultCenter?.StartCountDown(secondsLeft, UnlimitedHintsCountDown, UpdateUnlimitedHintsCountDown);
    }

    public void StopUnlimitedEnergiesCountDown()
    {
        UnlimitedHintsEndTime = 0;
        Save();
        CountDownCenter.DefaultCenter?.StopCountDown(UnlimitedHintsCountDown);
        UpdateUnlimitedHintsCountDown(0);
    }

    public void UpdateUnlimitedHintsCountDown(int seconds) => EngineGameEvents.UnlimitedHintCountDownChangeEvent.Invoke(seconds);

    private static string GuideStepKey(int step) => Invariant($"guide_step_{step}");

    private static int AddWithinBounds(int balance, int change) => (int)Math.Clamp((long)balance + change, 0, int.MaxValue);

    private static void ReportCoinChange(string? source, int count)
    {
        if (!string.IsNullOrEmpty(source))
            Reg.PlatformAPI.ReportRealTimeEvent("coin_change", source, count);
    }
}
