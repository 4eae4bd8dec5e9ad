namespace Homeward.Platform.Ads;

/// <summary>How <see cref="PretendAds"/> deals with an ad that it is told to show.</summary>
public enum AdOutcome
{
    /// <summary>The card plays on a sheet, where the player may skip it.</summary>
    Play,
    Watched,
    Skipped,
    FailsToShow,
}
