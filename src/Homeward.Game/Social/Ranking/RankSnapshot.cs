using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Ranking;

/// <summary>A league's order as it was stored up to a day ago, against which each row's move is measured.</summary>
public sealed class RankSnapshot
{
    private readonly Dictionary<string, int> lastRankListDic = [];

    /// <summary>Loads the league's snapshot, after renewing it from the present list if it is missing or a day old.</summary>
    public void SetLastRankNames(int league, IEnumerable<FriendItem> entries)
    {
        var (listKey, timeKey) = ("last_ranking_list_" + Digits.Of(league - 1), "last_renovate_time_" + Digits.Of(league - 1));
        var now = SyncData.ServerTime;
        if ((now - CPlayerPrefs.GetDateTime(timeKey, DateTime.MinValue)).Days >= 1 || CPlayerPrefs.GetString(listKey).Length == 0)
        {
            CPlayerPrefs.SetString(listKey, string.Concat(entries.Select(entry => entry.Id + "/")));
            CPlayerPrefs.SetDateTime(timeKey, now);
            CPlayerPrefs.Save();
        }

        lastRankListDic.Clear();
        foreach (var (index, id) in CPlayerPrefs.GetString(listKey).Split('/').Index())
            lastRankListDic.TryAdd(id, index);
    }

    /// <summary>The places that an entry has moved up. A newcomer has passed the whole list.</summary>
    public int ChangeOf(IReadOnlyList<FriendItem> entries, int index) =>
        lastRankListDic.TryGetValue(entries[index].Id, out var before) ? before - index : entries.Count + 1;
}
