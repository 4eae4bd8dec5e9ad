namespace Homeward.Game.Rewards.Ads;

/// <summary>Shows the level-clear and free-coins videos, and announces their course on the event bus with the source that asked.</summary>
public sealed class VideoController : MonoSingleton<VideoController>
{
    /// <summary>The source of the last request, whether or not a video was shown for it.</summary>
    public VideoSource currentVideoSource { get; private set; }

    public static bool TryGetAdViewId(VideoSource source, out AdViewId viewId)
    {
        viewId = source == VideoSource.LevelClear ? AdViewId.LevelClear : AdViewId.FreeCoins;
        return source is VideoSource.LevelClear or VideoSource.FreeCoins;
    }

    public bool IsLoaded(VideoSource source) =>
        TryGetAdViewId(source, out var viewId) && AndroidAdBridge.Instance.IsAdLoadedWhenShow(viewId);

    /// <summary>True when a video was ready and has been asked to show.</summary>
    public bool TryLookVideo(VideoSource source)
    {
        currentVideoSource = source;
        if (!IsLoaded(source) || !TryGetAdViewId(source, out var viewId))
            return false;

        AndroidAdBridge.Instance.ShowAd(viewId);
        return true;
    }

    /// <summary>Broadcast by the app root.</summary>
    public void OnStart()
    {
        var levelClear = AppHintRewardAd.TryGetRewardAd(AdViewId.LevelClear)!;
        levelClear.OnVideoLoaded = Announcer(AppEventType.LEVEL_CLEAR_VIDEO_LOADED);
        levelClear.OnVideoRewarded = Announcer(AppEventType.LEVEL_CLEAR_VIDEO_REWARDED);
        levelClear.OnVideoClosed = Announcer(AppEventType.LEVEL_CLEAR_VIDEO_CLOSED);
        levelClear.OnVideoClicked = Announcer(AppEventType.LEVEL_CLEAR_VIDEO_CLICKED);

        var freeCoins = AppHintRewardAd.TryGetRewardAd(AdViewId.FreeCoins)!;
        freeCoins.OnVideoLoaded = Announcer(AppEventType.FREECOINS_VIDEO_LOADED);
        freeCoins.OnVideoRewarded = Announcer(AppEventType.FREECOINS_VIDEO_REWARDED);
        freeCoins.OnVideoClosed = Announcer(AppEventType.FREECOINS_VIDEO_CLOSED);
        freeCoins.OnVideoClicked = Announcer(AppEventType.FREECOINS_VIDEO_CLICKED);
    }

    protected override void OnDestroyed()
    {
        foreach (var placement in AppHintRewardAd.All)
            placement.OnVideoLoaded = placement.OnVideoRewarded = placement.OnVideoClosed = placement.OnVideoClicked = null;
    }

    private Action<AdViewId> Announcer(AppEventType type) => _ => Reg.EventDispatcher.DispatchEvent(type, currentVideoSource);
}
