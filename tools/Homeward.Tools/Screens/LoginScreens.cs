using Homeward.Game.Services.Account;
using Homeward.Game.Services.Login;
using Homeward.Game.Services.Sync;

namespace Homeward.Tools.Screens;

/// <summary>Logging in and out, the name dialog and the cloud save.</summary>
internal static class LoginScreens
{
    [Shot]
    private static GameDriver LoginInvitation() => Home().Tap("Connect").Wait(1);

    [Shot]
    private static GameDriver LoginSheet() => LoginInvitation().Tap("Login").Wait(1).Type("Robin").Step(2);

    [Shot]
    private static GameDriver LoginFromRanking() => Home().Do(() => LoginFBGuideDialog.ShowDialog(new LoginFBGuideDialogContext())).Wait(1);

    [Shot]
    private static GameDriver LogoutConfirmation() => Home()
        .Do(() => LoginHelper.SaveUserInfo(FacebookLogin.GetTestUser()))
        .Tap("Settings").Tap("Logout").Wait(1);

    [Shot]
    private static GameDriver PlayerName() => Home().Tap("Challenge").WaitFor("Your Name").Wait(1.5f);

    [Shot]
    private static GameDriver SyncQuestion() => Home().Do(() => ChooseSyncDialog.ShowDialog()).Wait(1);

    [Shot]
    private static GameDriver SyncChoice()
    {
        var cloud = new SelectProgressDialogContext { level = 128, stars = 2140, coins = 12480, hintnum = 7, bighintnum = 3 };
        return Home().Do(() => SelectProgressDialog.ShowDialog(cloud)).Wait(1);
    }

    private static GameDriver Home() => GameDriver
        .Start(Save.At(level: 24, coins: 260).AtPicture(1, missing: 10).WithBoosters(BoosterType.Refresh, 2))
        .WaitForScene("Home").Wait(2);
}
