/*
 * Shows transitions, the loading panel and the coin flight over a plain wall instead of a real
 * scene. Wall sets up that stage, and each shot starts its effect there and waits a fixed time to
 * catch it midway.
 */
using Homeward.Game.Core.Coins;
using Homeward.Game.Core.Lifetime;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Core.Ui;
using Homeward.Game.Rewards.Shop;

namespace Homeward.Tools.Screens;

/// <summary>The overlays, the waiting screens and the coin flight.</summary>
internal static class CoreScreens
{
    [Shot]
    private static GameDriver FlashTransition() => Wall().Do(() => TransitionBase.DoTransition(TransitionType.Flash)).Wait(0.5f);

    [Shot]
    private static GameDriver BlindTransition() => Wall().Do(() => TransitionBase.DoTransition(TransitionType.Blind)).Wait(0.25f);

    [Shot]
    private static GameDriver LoadingPanel() => Wall().Do(SceneNavigator.ShowLoadingPanel).Wait(0.9f);

    [Shot]
    private static GameDriver CoinFlight()
    {
        var game = Wall();
        // The flight needs the bar that Wall put on the stage, both as an argument and for its
        // coinTarget.
        var bar = game.WaitFor<BuyCoinsBar>();
        CollectCoinLeader.Show(bar, bar.coinTarget, 240, null);
        return game.Wait(1.45f);
    }

    private static GameDriver Wall()
    {
        var game = GameDriver.Bare();
        DontDestroyLoader.OnRuntimeMethodLoad();
        Stage.Add(Kit.Layer("Scene", Kit.Wall(), BuyCoinsBar.Build(FromType.Home)));
        return game.Step();
    }
}
