namespace Homeward.Game.Rewards.Ads;

/// <summary>When the free-hint video is offered, and how often it has been watched.</summary>
public static class VideoChestManager
{
    private const int LastLevelWithoutFreeHint = 10;

    public static void RecordFreeHintAdVideoCnt()
    {
        Preferences.SetInt(AnalyticHelper.FreeHintVideoCountKey, Preferences.GetInt(AnalyticHelper.FreeHintVideoCountKey) + 1);
        Preferences.Save();
    }

    public static bool ShouldShowFreeHint(int level) => level > LastLevelWithoutFreeHint;
}
