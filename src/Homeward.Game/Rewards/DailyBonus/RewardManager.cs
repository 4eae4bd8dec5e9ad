namespace Homeward.Game.Rewards.DailyBonus;

/// <summary>The tables of the golden eggs. A player who is short of coins wins only from the better part of what is displayed.</summary>
public static class RewardManager
{
    private const int MostCoinsOfThePoor = 100;
    private const int PoorCoinsLeftOut = 3;

    private static bool IsPoor => AccountRecord.Instance.Bills <= MostCoinsOfThePoor;

    /// <summary>The nine rewards on display, coins first.</summary>
    public static List<EggRewardItem> GetEggRewardList() => AccountRecord.Instance.LevelOrder switch
    {
        _ when !IsPoor => Table(coins: [50, 100, 150, 200, 250, 300], props: [2, 4, 6]),
        < 60 => Table(coins: [50, 80, 100, 150, 200, 250], props: [3, 4, 5]),
        < 300 => Table(coins: [50, 100, 200, 250, 300, 350], props: [5, 6, 7]),
        _ => Table(coins: [50, 100, 200, 350, 400, 450], props: [7, 8, 9]),
    };

    public static EggRewardItem GetEggReward()
    {
        var display = GetEggRewardList();
        return display[Chance.Range(IsPoor ? PoorCoinsLeftOut : 0, display.Count)];
    }

    private static List<EggRewardItem> Table(int[] coins, int[] props) =>
    [
        .. coins.Select(amount => new EggRewardItem(0, amount, DailyBonusType.Coin)),
        .. props.Select(amount => new EggRewardItem(amount, 0, DailyBonusType.Refresh)),
    ];
}
