/*
 * Exercises the calls between game and platform in both directions: binding to declared classes, a
 * message sent in by the platform, and the text shifter. Each test defines what the platform side
 * answers and then reads the result through the game's own API or its stored values.
 */
using Homeward.Engine.Native;
using Homeward.Game.Core;
using Homeward.Game.Services.Bridge;
using Homeward.Game.Services.Storage;

namespace Homeward.Game.Tests.Services;

/// <summary>The game's side of the platform bridge.</summary>
public class BridgeTests
{
    [Fact]
    public void Binding_stops_at_the_first_missing_class_and_the_rest_fall_back()
    {
        using var app = new App(new AppOptions("unused"));
        Log.Output = new StringWriter();
        // Only two classes are declared. The keyword is bound before the gap is met, while the ad
        // limit of 3 lies behind it, so the default of 10 is returned.
        NativeBridge.Declare(Reg.GetJavaClassName("EnginePlayerActivity")).Define("getUserKeyword", () => "wood");
        NativeBridge.Declare(Reg.GetJavaClassName("config.RemoteConfigHelper")).Define("getAdLimitCount", () => 3);
        var api = Reg.PlatformAPI;

        api.Initialize();

        Assert.Contains("API initialize failed!", Log.Output.ToString());
        Assert.Equal(("wood", null), (api.GetReferKeyword(), api.GetHttpHeader()));
        Assert.Equal((10, 14400, 7), (api.GetAdLimitCount(), api.GetAdLimitTime(), api.GetValueByRemoteKey("key", 7)));
        Assert.False(api.TryVerifyGiftCode(""));
    }

    [Fact]
    public void Only_the_platforms_message_replaces_a_stored_keyword()
    {
        var keyword = "first";
        using var game = GameDriver.Services(options: new DriverOptions
        {
            Configure = () => Platform.DesktopPlatform.Current.Activity.Define("getUserKeyword", () => keyword),
        });
        // The lambda reads this variable at call time, so after the restart the platform would
        // answer "second"; the stored "first" must stand.
        keyword = "second";
        game.Restart().StartServices();
        Assert.Equal("first", KVStorage.GetString(BridgeChecker.LAUNCHER_KEYWORD, ""));

        game.App.SendMessage("BridgeChecker", "OnReferKeyword", "third");
        game.Step().Kill().Restart();
        Assert.Equal("third", KVStorage.GetString(BridgeChecker.LAUNCHER_KEYWORD, ""));
    }

    [Fact]
    public void The_shifter_wraps_within_ascii()
    {
        using var game = GameDriver.Bare();
        // Each character moves up by 3 modulo 128: 'a' (97) becomes 'd' (100), and '}' (125)
        // reaches 128 and wraps to 0.
        Assert.Equal("~d\0", TextShifter.eudd("{a}"));
        Assert.Equal("{a}", TextShifter.eud("~d\0"));
    }
}
