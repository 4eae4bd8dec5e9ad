/*
 * Gathers the device's progress into a SynchronizeInfo and writes such a record back over it. Take
 * serves both the upload and the device's card in SelectProgressDialog; Apply runs when the player
 * keeps the cloud save. The figures live in several managers and in CPlayerPrefs, so a new one has
 * to be added to both methods.
 */
using Homeward.Game.Rewards.Chests;
using Homeward.Game.Social;

namespace Homeward.Game.Services.Sync;

/// <summary>Copies the progress on this device to and from a cloud record.</summary>
internal static class LocalProgress
{
    private const string MaxLeagueKey = "max_league_level";
    private const string MaxWeekStarsKey = "max_stars_of_week";

    /// <summary>
    /// League level and week stars read as Unset, -1, when this device has stored none.
    /// </summary>
    public static SynchronizeInfo Take()
    {
        var account = AccountRecord.Instance;
        return new SynchronizeInfo
        {
            currentLevel = account.LevelOrder,
            coinCount = account.Bills,
            hintCount = account.GetBoosterCount(BoosterType.Refresh),
            hammerCount = account.GetBoosterCount(BoosterType.Hammer),
            bigHintCount = account.GetBoosterCount(BoosterType.Rotate),
            starCount = account.Stars,
            levelCheckLoopIdx = UpgradeRewardManager.Instance.LoopIdx,
            levelCheckRewardLevel = UpgradeRewardManager.Instance.RewardedLevel,
            chapterStage = TolmPictureManager.Instance.Stage,
            max_league_level = CPlayerPrefs.GetInt(MaxLeagueKey, SynchronizeInfo.Unset),
            max_stars_of_week = CPlayerPrefs.GetInt(MaxWeekStarsKey, SynchronizeInfo.Unset),
            joined_team = TeamManager.GetJoinedTeam(),
            claim_jointeam_reward = TeamManager.GetClaimJoinReward(),
        };
    }

    /// <summary>
    /// Overwrites rather than merges: a lower cloud figure lowers the device's. The joined team is
    /// left alone.
    /// </summary>
    public static void Apply(SynchronizeInfo info)
    {
        var account = AccountRecord.Instance;
        account.LevelOrder = info.currentLevel;
        // LevelIndex is read after LevelOrder has been set, so that the level raised is the one
        // from the record.
        AccountRecord.RaiseMaxPassedLevel(NewGameMode.Base, account.LevelIndex);
        // Bills are changed by a difference: with 500 here and 800 in the record, 300 are added;
        // with 200 in the record, -300.
        account.AddBills(info.coinCount - account.Bills);
        account.SyncStars(info.starCount - account.Stars);
        SetBoosters(BoosterType.Refresh, info.hintCount);
        SetBoosters(BoosterType.Hammer, info.hammerCount);
        SetBoosters(BoosterType.Rotate, info.bigHintCount);
        UpgradeRewardManager.Instance.SyncServerData(info.levelCheckLoopIdx, info.levelCheckRewardLevel);
        TolmPictureManager.Instance.SyncData(info.chapterStage);
        CPlayerPrefs.SetInt(MaxLeagueKey, info.max_league_level);
        CPlayerPrefs.SetInt(MaxWeekStarsKey, info.max_stars_of_week);
        TeamManager.SetClaimJoinReward(info.claim_jointeam_reward);
        CPlayerPrefs.Save();
        account.Flush();
    }

    private static void SetBoosters(BoosterType type, int count) =>
        AccountRecord.Instance.AddBoosterCount(type, count - AccountRecord.Instance.GetBoosterCount(type));
}
