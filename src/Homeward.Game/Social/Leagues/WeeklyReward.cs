using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Leagues;

/// <summary>Sees that last week's coins are paid exactly once. Once the result is on show, they are on record as owed.</summary>
public static class WeeklyReward
{
    private const string WeekKey = "rank_expire_time";
    private const string ReceivedKey = "is_get_rank_reward";

    // In the store that holds the balance, so that one write both settles the debt and adds the coins.
    private const string OwedKey = "rank_reward_owed";

    /// <summary>Whether the result in a reply needs no more showing.</summary>
    public static bool IsReceived(WeeklyRankingData data)
    {
        // A visitor or a new account has no result. That says nothing about the account which may log in next.
        if (data.myLastInfo is not { } last)
            return true;

        if (!string.IsNullOrEmpty(data.expireTime) && data.expireTime == CPlayerPrefs.GetString(WeekKey))
            return CPlayerPrefs.GetBool(ReceivedKey);

        CPlayerPrefs.SetString(WeekKey, data.expireTime ?? "");
        CPlayerPrefs.SetBool(ReceivedKey, last.IsReceive);
        return last.IsReceive;
    }

    public static void Owe(int coins)
    {
        KVStorage.SetInt(OwedKey, KVStorage.GetInt(OwedKey) + coins);
        KVStorage.Flush();
    }

    public static void ConfirmReceipt()
    {
        CPlayerPrefs.SetBool(ReceivedKey, true);
        CPlayerPrefs.Save();
        if (LoginHelper.GetLoginUserInfo() is { } user)
            new ApiWeeklyRankRewardReceive(GameMaster.Instance!.Node).Request(user);
    }

    /// <summary>Pays what is owed, if anything, with a coin flight.</summary>
    public static void PayAsPrize() => Pay("rank_reward", withFlight: true);

    /// <summary>Pays what is owed, if anything, at the end of a promotion.</summary>
    public static void PayAsPromotion() => Pay("new_league", withFlight: false);

    /// <summary>Pays what a quit over one of the result dialogs has left unpaid.</summary>
    public static void PayLeftOver()
    {
        if (!Dialog.CheckDialogShowing(nameof(RankRewardDialog)) && !Dialog.CheckDialogShowing(nameof(GetNewLeagueDialog)))
            PayAsPrize();
    }

    private static void Pay(string source, bool withFlight)
    {
        if (KVStorage.GetInt(OwedKey) is not (> 0 and var coins))
            return;

        KVStorage.DeleteKey(OwedKey);
        AccountRecord.Instance.AddBills(coins, isRadio: !withFlight, source, playAnim: withFlight);
    }
}
