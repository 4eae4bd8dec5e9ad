/*
 * Starts a game with 100 coins and waits until the home screen is shown, no scene change is
 * running and another half second has passed.
 */
using Homeward.Game.Core.Navigation;
using Homeward.Game.Shell.Home;

namespace Homeward.Game.Tests.Shell;

/// <summary>Steps that the tests of the home screen share.</summary>
internal static class HomeDriving
{
    public static GameDriver OpenHome(int level = 10, DriverOptions? options = null) =>
        GameDriver.Start(Save.At(level, coins: 100), options).AtHome();

    public static GameDriver AtHome(this GameDriver game) =>
        game.WaitUntil(() => game.Shows<HomeController>() && !SceneNavigator.IsInTransition).Wait(0.5f);
}
