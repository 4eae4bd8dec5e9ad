namespace Homeward.Game.Services.Account;

partial class AccountRecord
{
    /// <summary>Raised with the type and its new count.</summary>
    public EngineGameEvent<PlayBoosterType, int> PlayBoosterPurchasedEvent { get; } = new();

    /// <summary>The level order from which each <see cref="BoosterType"/> can be drawn as a random reward.</summary>
    public List<int> BoosterUnlockLevels { get; } = [1, 1];

    public int GetBoosterCount(BoosterType type) => KVStorage.GetInt(BoosterKey(type), 0);

    public void AddBoosterCount(BoosterType type, int count)
    {
        KVStorage.SetInt(BoosterKey(type), GetBoosterCount(type) + count);
        Flush();
    }

    public void ReduceBoosterCount(BoosterType type, int count) => AddBoosterCount(type, -count);

    /// <summary>The number of a random unlocked <see cref="BoosterType"/>; -1 when none is unlocked.</summary>
    public int GetRandomBooster()
    {
        var unlocked = BoosterUnlockLevels.TakeWhile(level => level <= LevelOrder).Count();
        return unlocked == 0 ? -1 : Chance.Range(0, unlocked);
    }

    public int GetPlayBoosterCount(PlayBoosterType type) => KVStorage.GetInt(PlayBoosterKey(type), 1);

    public void PurchasedPlayBoosters(PlayBoosterType type, int count)
    {
        var total = GetPlayBoosterCount(type) + count;
        KVStorage.SetInt(PlayBoosterKey(type), total);
        Flush();
        PlayBoosterPurchasedEvent.Invoke(type, total);
    }

    public void ConsumePlayBooster(PlayBoosterType type) => KVStorage.SetInt(PlayBoosterKey(type), GetPlayBoosterCount(type) - 1);

    internal static string BoosterKey(BoosterType type) => $"num_boosters_{type}";

    private static string PlayBoosterKey(PlayBoosterType type) => $"play_boosters_{type:D}";
}
