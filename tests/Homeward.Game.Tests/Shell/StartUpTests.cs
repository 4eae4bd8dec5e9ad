/*
 * Starts the game from fresh, advanced, corrupted and link-opened states and checks what it makes
 * of each. The splash is given up to two seconds to move on, so a test waits that long before it
 * reads the scene. Restarts keep the data folder, which is how a test tells a value read from
 * storage from one that was just created.
 */
using System.Globalization;
using Homeward.Engine.Native;
using Homeward.Engine.Storage;
using Homeward.Game.Analytics.PlayerModel;
using Homeward.Game.Analytics.Policy;
using Homeward.Game.Core;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Services;
using Homeward.Game.Services.Storage;
using Homeward.Game.Shell;
using Homeward.Game.Shell.Legacy;
using Homeward.Platform.Bridge;

namespace Homeward.Game.Tests.Shell;

/// <summary>From the launch to the first scene.</summary>
public class StartUpTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Only_a_returning_player_goes_from_the_splash_to_the_home_screen(int level, bool goesHome)
    {
        using var game = GameDriver.Start(Save.At(level));
        Assert.Equal(("Splash", Screen.Size), (Stage.SceneName, Reg.ScreenSize));

        game.Wait(2);
        // Level 1 stays off the home screen after the splash and level 2 reaches it, so the limit
        // lies between them.
        Assert.Equal(goesHome, Stage.SceneName == "Home");
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_new_save_holds_level_1_and_60_coins_across_restarts_and_locales(string locale)
    {
        // The culture decides how numbers and dates are written and how letters change case;
        // German uses a decimal comma and Turkish has its own rules for the letter i. It is put
        // back in the finally block so that a failure cannot leak into other tests.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        using var game = GameDriver.Start();
        DateTime? installed = null;
        try
        {
            game.Wait(2);
            AssertNew();
            game.Restart().Wait(2);
            AssertNew();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        // This run reads under the earlier culture what was saved under the tested one, so the
        // save format must not depend on either.
        game.Restart().Wait(2);
        AssertNew();

        void AssertNew()
        {
            Assert.Equal(("Splash", 1, 60, 0), (Stage.SceneName, game.Account.LevelOrder, game.Coins, game.Account.Stars));
            Assert.Equal((UserData.DefaultAbility, UserData.DefaultAbility), (GameMaster.userData.UserAbility, GameMaster.userData.HistoryMaxAbility));
            // The first call fixes the install time and later calls, after restarts, must find the
            // same one.
            installed ??= UserStrategy.GetFirstLaunchTime();
            Assert.Equal(installed, UserStrategy.GetFirstLaunchTime());
        }
    }

    [Fact]
    public void No_scene_holds_the_plain_start_screen_which_would_zero_the_best_score()
    {
        // The score of 900 is a marker: it would be lost if a MainControllerBlock ran in one of
        // the scenes visited below.
        using var game = GameDriver.Start(Save.At(level: 7).With(() => Preferences.SetInt("HigherScore", 900))).Wait(2);
        Assert.Equal("Home", Stage.SceneName);
        AssertNoneOfThem();
        game.Tap("Level 7").WaitForScene("MainGame");
        AssertNoneOfThem();
        GameDefine.GAME_TYPE = GameModeType.Challenge;
        game.Do(() => SceneNavigator.GoBlockNormalGame(TransitionType.None)).WaitForScene("MainGameNormal");
        AssertNoneOfThem();
        Assert.Equal(900, Preferences.GetInt("HigherScore"));

        static void AssertNoneOfThem() => Assert.Equal((0, null), (Stage.FindAll<MainControllerBlock>().Count, LoadSceneUtil.Instance));
    }

    [Fact]
    public void Garbage_in_every_file_still_starts_a_new_game()
    {
        using var game = GameDriver.Start(Save.At(level: 7, coins: 500)).Wait(1);
        // Asking for the header before quitting means that whatever it stores is on disk in time
        // to be overwritten too.
        Reg.PlatformAPI.GetHttpHeader();
        game.Quit();
        // These files may not exist yet, so they are added by name. One that does exist is simply
        // overwritten twice.
        string[] optional = [UserTolerance.progressFileName, GameSettings.FileName, RemoteConfig.FileName, StoreFile.PlainName];
        foreach (var file in Directory.GetFiles(game.DataFolder).Concat(optional.Select(name => Path.Join(game.DataFolder, name))))
            File.WriteAllBytes(file, [0x7B, 0xFF, 0x00, 0x22, 0x80]);

        game.Restart().Wait(2);

        Assert.Equal((1, 60), (game.Account.LevelOrder, game.Coins));
        // The header must again hold a well-formed secret of 64 hex digits, although its stored
        // data was ruined.
        Assert.Matches("secret=[0-9a-f]{64};", Reg.PlatformAPI.GetHttpHeader());
    }

    /// <summary>
    /// Both &amp; and ; separate pairs, and a repeated key joins its values with a comma. In a=b=c
    /// the second = belongs to the value, while in A==b the doubled sign is swallowed; %20 is not
    /// decoded. A bare ? gives an empty list but no ? gives null, and without a host there is
    /// neither command nor parameters.
    /// </summary>
    [Theory]
    [InlineData("app://giftcode?k=1&k=2;j", "giftcode", "k:1,2 j:")]
    [InlineData("app://giftcode?a=b=c&A==b&==&x=%20", "giftcode", "a:b=c A:b x:%20")]
    [InlineData("app://giftcode?&;&", "giftcode", "")]
    [InlineData("app://giftcode", "giftcode", null)]
    [InlineData("app:///path?a=1", "", null)]
    [InlineData("no url", "", null)]
    public void A_launch_url_replaces_the_open_command(string url, string command, string? parameters)
    {
        using var game = GameDriver.Services();
        // An earlier link is opened first, so that leftovers of its command or parameters would
        // show up, even after a text that is no link.
        game.App.SendMessage("GameMaster", "HandleOpenURL", "app://earlier?old=1");
        game.App.SendMessage("GameMaster", "HandleOpenURL", url);
        game.Step();

        var root = GameMaster.Instance!;
        var pairs = root.OpenParameters?.Select(pair => $"{pair.Key}:{pair.Value}");
        Assert.Equal((command, parameters), (root.OpenCommand, pairs is null ? null : string.Join(' ', pairs)));
    }
}
