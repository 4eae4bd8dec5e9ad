using Homeward.Platform.Ads;
using Homeward.Platform.Billing;
using Homeward.Platform.Bridge;
using Homeward.Platform.SocialLogin;

namespace Homeward.Platform;

/// <summary>The desktop's stand-in for the phone's services. Nothing that it does leaves the machine.</summary>
public sealed class DesktopPlatform
{
    private readonly string packageName;

    private DesktopPlatform(string packageName) => this.packageName = packageName;

    public static DesktopPlatform Current =>
        Scope.Find<DesktopPlatform>() ?? throw new InvalidOperationException("No platform is installed.");

    /// <summary>The class that takes most of the game's calls, those of billing among them.</summary>
    public NativeClass Activity => Class("EnginePlayerActivity");

    public NativeClass AdBridge => Class("adbridge.EngineAdBridge");

    /// <summary>Supplies the platform's classes to the current app. A host calls it once, before it starts the game.</summary>
    public static DesktopPlatform Install(string packageName)
    {
        var platform = Scope.Set(new DesktopPlatform(packageName));
        ActivityService.Install(platform);
        Installation.Install(platform);
        AnalyticsLog.Install(platform);
        RemoteConfig.Install(platform);
        Notifications.Install(platform);
        Scope.Set<ISocialLogin>(new LocalSocialLogin());
        PretendStore.Install(platform);
        PretendAds.Install(platform);
        return platform;
    }

    /// <summary>A class of the app's package, to define methods on.</summary>
    public NativeClass Class(string relativeName) => NativeBridge.Declare($"{packageName}.{relativeName}");
}
