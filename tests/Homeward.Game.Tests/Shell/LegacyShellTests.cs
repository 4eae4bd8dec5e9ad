/*
 * Drives the start screen, the shutter loader and the facade through a GameDriver and reads the
 * results back from Preferences, the stage and the coin balance. Start-screen behaviour is judged
 * by three stored numbers, read again after each restart. The shutters are judged by position and
 * scene at fixed moments, because the order of closing, loading and opening is what counts.
 */
using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Shell.Audio.Club;
using Homeward.Game.Shell.Facade;
using Homeward.Game.Shell.Legacy;

namespace Homeward.Game.Tests.Shell;

/// <summary>The earlier start screen and its shutters.</summary>
public sealed class LegacyShellTests
{
    [Fact]
    public void TheStartScreenWritesItsKeysOnTheFirstRunAndOnANewDay()
    {
        using var game = OpenStartScreen(GameDriver.Services(Save.At(level: 7)));
        // PlayLevelId starts at 1 although the save stands at level 7, with no challenges counted
        // and 3 hints.
        Assert.Equal((1, 0, 3), Stored());
        Preferences.SetInt("NextLevelId", 9);
        Preferences.SetInt("ChallengeCount", 2);
        Preferences.SetInt("HintCount", 1);
        OpenStartScreen(game.Restart().StartServices());
        // On the same day nothing is rewritten: the count of 2 and the single hint survive, and
        // the 9 in NextLevelId is not taken over yet.
        Assert.Equal((1, 2, 1), Stored());
        OpenStartScreen(game.Skip(TimeSpan.FromDays(1)).Restart().StartServices());
        // A new day copies NextLevelId into PlayLevelId and zeroes the challenge count, but does
        // not refill the hints.
        Assert.Equal((9, 0, 1), Stored());

        game.Do(() => game.Account.AddBills(15)).WaitFor("75").Tap("Challenge").WaitForScene("MainGameNormal");
        Assert.Equal(GameModeType.Challenge, GameDefine.GAME_TYPE);

        static (int, int, int) Stored() =>
            (Preferences.GetInt("PlayLevelId"), Preferences.GetInt("ChallengeCount"), Preferences.GetInt("HintCount"));
    }

    [Fact]
    public void TheShuttersCloseStayClosedForTheirTimeAndOpenOnTheNewScene()
    {
        using var game = GameDriver.Services(Save.At(level: 7));
        var loader = Templates.Instantiate<LoadSceneUtil>(LoadSceneUtil.TemplatePath);
        var (top, hasEntered) = (loader.Node.Find("Top")!, false);
        Reg.EventDispatcher.AddEventListener(AppEventType.TRANSITION_IN, _ => hasEntered = true);
        game.Do(() => LoadSceneUtil.LoadScene("Home")).Wait(0.9f);
        // After 0.9 s the shutter stands at 0, closed, and the new scene is already there behind
        // it, yet TRANSITION_IN has not been sent.
        Assert.Equal((0, "Home", false), (top.LocalPosition.Y, Stage.SceneName, hasEntered));
        game.Wait(0.6f).Do(() => OverlayAudio.SetMuted(true));
        Assert.Equal((960, true, true), (top.LocalPosition.Y, hasEntered, loader.audioSource.Mute));
    }

    [Fact]
    public void TheFacadePassesCoinsOnWithoutAFlightAndClosesTheClubOnTheWayHome()
    {
        using var game = GameDriver.Start(Save.At(level: 7, coins: 100)).AtHome();
        var flights = 0;
        EngineGameEvents.CollectRewardEvent.AddListener((_, _) => flights++);
        var facade = GameAPI.Instance;
        facade.AddBills(30, isRadio: true, "club");
        facade.ReduceBills(5, "club");
        // 100 + 30 - 5 gives 125, and the listener must not have counted a single
        // CollectRewardEvent.
        Assert.Equal((125, 0, 125, 7), (game.Coins, flights, facade.Bills(), facade.LevelOrder()));

        game.Tap("Level 7").WaitForScene("MainGame");
        ClubAudioController.Init();
        game.Do(facade.GoHome).WaitForScene("Home");
        Assert.Null(ClubAudioController.Instance);
        Assert.Equal(125, game.Kill().Restart().Coins);
    }

    private static GameDriver OpenStartScreen(GameDriver game) =>
        game.Do(() => Templates.Instantiate(MainControllerBlock.TemplatePath)).Step(2);
}
