using Homeward.Game.Social.Leagues;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Ranking;

// Deciding whether last week's result is still to be shown, and what it adds to the player's records.
partial class RankListController
{
    private const float LastWeekDelay = doAnimItemCount * 0.25f;

    private Routine? lastWeekCheck;

    public static bool CheckUserIsGetRankReward(WeeklyRankingData data) => WeeklyReward.IsReceived(data);

    public static void SetCollectRankListMedal(LastInfo lastInfo) => LeagueMedals.Count(WeekResult.Of(lastInfo));

    public static void CheckLastWeekReward(WeeklyRankingData data)
    {
        if (!LoginHelper.IsLoggedIn() || data.myLastInfo is not { Starts: not "0", IsReceive: false } last)
            return;

        // Asked once more, because another reply may have led to the dialog while this one was waiting.
        if (CheckUserIsGetRankReward(data))
            return;

        var me = data.myItem ?? new FriendItem { LeagueLevel = League.Lowest };
        Raise("max_league_level", League.Clamp(Math.Max(last.LeagueLevel, me.LeagueLevel)));
        Raise("max_stars_of_week", Math.Max(WeekResult.Of(last).Stars, me.Stars));
        SetCollectRankListMedal(last);

        // Closing by itself a moment later, the message would take the result off the dialog stack with it.
        Dialog.CloseDialog(nameof(RankingUpDialog));
        RankRewardDialog.ShowDialog(new RankRewardDialogContext { UserLastRankInfo = last, UserItemInfo = me });
    }

    private static void Raise(string key, int value) => CPlayerPrefs.SetInt(key, Math.Max(CPlayerPrefs.GetInt(key), value));

    private void FollowUpLastWeek(WeeklyRankingData data)
    {
        // A result that was claimed on another device still earns its medal on this one.
        if (data.myLastInfo is { IsReceive: true } last && !LeagueMedals.HasRecord)
            SetCollectRankListMedal(last);

        lastWeekCheck?.Stop();
        if (!CheckUserIsGetRankReward(data))
            lastWeekCheck = Timer.Schedule(LastWeekDelay, () => CheckLastWeekReward(data), this);
    }
}
