/*
 * Flips switches and announces logins on the home screen, then checks what is kept and what is
 * paid. The switches are read back after a restart through nodes named after them with the ending
 * Off.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Services.Login;
using static Homeward.Game.Tests.Shell.HomeDriving;

namespace Homeward.Game.Tests.Shell;

/// <summary>The switches and the login of the settings dialog.</summary>
public class SettingsTests
{
    [Theory]
    [InlineData("Music", "Sound")]
    [InlineData("Sound", "Music")]
    public void A_switch_survives_a_restart(string switched, string other)
    {
        using var game = OpenHome();
        game.Tap("Settings").Wait(0.5f).Tap(switched).Wait(0.2f);
        // The event carries the new state, so switching off a switch that was on reports False.
        Assert.Contains(new AnalyticsEvent("settings_dialog", switched.ToLowerInvariant(), "False"), game.Events);

        game.Restart().AtHome().Tap("Settings").Wait(0.5f);
        Assert.NotNull(Stage.Find($"{switched}Off"));
        // The untouched switch must still be on, which shows that the two are stored apart.
        Assert.Null(Stage.Find($"{other}Off"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void First_logins_pay_once_in_a_run(bool inSettings)
    {
        using var game = OpenHome();
        if (inSettings)
            game.Tap("Settings").Wait(0.5f);

        // Two different users both claim a first login in the same run, yet the balance may rise
        // for one of them only.
        foreach (var id in new[] { "1", "2" })
        {
            var user = new UserInfo { Id = id, AuthType = AuthType.Facebook, IsFirstLogin = true };
            LoginHelper.SaveUserInfo(user);
            LoginFollowUp.Begin();
            Reg.EventDispatcher.DispatchEvent(AppEventType.LOGIN_SUCCESS, user);
        }

        Assert.Equal(300, game.Coins);
        game.WaitFor("300");
    }
}
