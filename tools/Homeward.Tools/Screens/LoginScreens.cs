/*
 * Drives a game from Home, at level 24, to the login, logout, rename and cloud save dialogs. Some
 * are reached by taps as a player would, others are opened directly through their ShowDialog.
 */
using Homeward.Game.Services.Account;
using Homeward.Game.Services.Login;
using Homeward.Game.Services.Sync;
using Login = Homeward.Game.Services.Login;
using Sync = Homeward.Game.Services.Sync;

namespace Homeward.Tools.Screens;

/// <summary>Logging in and out, the name dialog and the cloud save.</summary>
internal static class LoginScreens
{
    [Shot]
    private static GameDriver FbConnectGuideDialog() => Home().Tap("Connect").Wait(1);

    [Shot]
    private static GameDriver LoginSheet() => FbConnectGuideDialog().Tap("Login").Wait(1).Type("Robin").Step(2);

    /// <summary>
    /// The alias before the dialog's name is needed: within this class the bare name means this
    /// method.
    /// </summary>
    [Shot]
    private static GameDriver LoginFBGuideDialog() => Home()
        .Do(() => Login.LoginFBGuideDialog.ShowDialog(new LoginFBGuideDialogContext())).Wait(1);

    /// <summary>
    /// A test user is saved before Settings opens, so that there is a login to leave.
    /// </summary>
    [Shot]
    private static GameDriver LogoutConfirmDialog() => Home()
        .Do(() => LoginHelper.SaveUserInfo(FacebookLogin.GetTestUser()))
        .Tap("Settings").Tap("Logout").Wait(1);

    [Shot]
    private static GameDriver RenameDialog() => Home().Tap("Challenge").WaitFor("Your Name").Wait(1.5f);

    [Shot]
    private static GameDriver ChooseSyncDialog() => Home().Do(() => Sync.ChooseSyncDialog.ShowDialog()).Wait(1);

    [Shot]
    private static GameDriver SelectProgressDialog()
    {
        // The cloud save is at level 128 and the local one at 24, so the two sides are easy to
        // tell apart.
        var cloud = new SelectProgressDialogContext { level = 128, stars = 2140, coins = 12480, hintnum = 7, bighintnum = 3 };
        return Home().Do(() => Sync.SelectProgressDialog.ShowDialog(cloud)).Wait(1);
    }

    private static GameDriver Home() => GameDriver
        .Start(Traveller.At(level: 24).WithBoosters(BoosterType.Refresh, 2))
        .WaitForScene("Home").Wait(2);
}
