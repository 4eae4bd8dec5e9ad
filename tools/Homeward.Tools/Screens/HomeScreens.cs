/*
 * Starts from a travelled player's home scene and opens what its top bar leads to. The settings
 * and rating shots form a chain, Home, SettingDialog, RateUsDialog, Rate, so a change to an early
 * step reaches all the later ones.
 */
using Homeward.Game.Core.Events;
using Homeward.Game.Core.Ui;
using Homeward.Game.Rewards;
using Homeward.Game.Services.Login;

namespace Homeward.Tools.Screens;

/// <summary>The home scene and the dialogs of its top bar.</summary>
internal static class HomeScreens
{
    [Shot]
    private static GameDriver Home() => Traveller.Home(level: 34, coins: 1260);

    [Shot]
    private static GameDriver HomeOfANewPlayer() => Traveller.Home(level: 2, coins: 64);

    [Shot]
    private static GameDriver HomeOfALoggedInPlayer() => LoggedIn("Robin Hale");

    [Shot]
    private static GameDriver HomeOfALongName() => LoggedIn(Traveller.LongName);

    /// <summary>
    /// The pointer goes 450 to the left, from 800 to 350, and is not released, which leaves the
    /// page between two places.
    /// </summary>
    [Shot]
    private static GameDriver HomeMidSwipe() => Home().Press(new Vector2(800, 800)).MoveTo(new Vector2(350, 800), 10);

    [Shot]
    private static GameDriver HomeRewardFlights() => Home().Do(() => EngineGameEvents.CollectRewardEvent.Invoke(
        [new RewardItem { rewardType = RewardType.Coin, Count = 200 }, new RewardItem { rewardType = RewardType.Refresh, Count = 2 }],
        [Kit.Art("coin"), Kit.Art("gift")])).Wait(1);

    [Shot]
    private static GameDriver SettingDialog() => Home().Tap("Settings").Wait(1).Tap("Music").Wait(1);

    [Shot]
    private static GameDriver RateUsDialog() => SettingDialog().Tap("Rate Us").Wait(1);

    [Shot]
    private static GameDriver RateUsFeedback() => Rate(stars: 3);

    [Shot]
    private static GameDriver RateUsSubmitDialog() => Rate(stars: 5);

    /// <summary>
    /// The user is saved as part of the starting state, so the home scene opens with the login in
    /// place.
    /// </summary>
    private static GameDriver LoggedIn(string name) => GameDriver
        .Start(Traveller.At(level: 34, coins: 1260).With(() => LoginHelper.SaveUserInfo(new UserInfo { Name = name, AuthType = AuthType.Guest })))
        .WaitForScene("Home").Wait(1);

    /// <summary>
    /// C# evaluates RateUsDialog() before the argument of TapAt, so the dialog is open by the time
    /// the star is looked up, by a name such as Star3.
    /// </summary>
    private static GameDriver Rate(int stars) => RateUsDialog().TapAt(GameDriver.CentreOf(Stage.Find($"Star{stars}")!)).Wait(1);
}
