namespace Homeward.Game.Services.Login;

/// <summary>
/// What a social login leads to: coins for a new account, the choice between two saves for one that comes back.
/// It stays due, across scenes and restarts, until the coins are paid or the player has chosen.
/// </summary>
public static class LoginFollowUp
{
    public const int FirstLoginCoins = 200;

    private const string DueKey = "login_follow_up_due";
    private const string CoinSource = "free_200";

    /// <summary>While this holds, nothing is uploaded unasked: the cloud may have the better save.</summary>
    public static bool IsDue => CPlayerPrefs.GetBool(DueKey) && LoginHelper.IsFormalLoggedIn();

    public static void Begin() => SetDue(true);

    /// <summary>For a login that outlived its progress or has met another server: the cloud save is offered, not overwritten.</summary>
    public static void BeginAsReturning()
    {
        if (LoginHelper.GetLoginUserInfo() is not { AuthType: not AuthType.Guest } user)
            return;

        user.IsFirstLogin = false;
        LoginHelper.SaveUserInfo(user);
        Begin();
    }

    public static void Finish() => SetDue(false);

    /// <summary>Follows up the stored login. Several screens may hear of one login; it is followed up once.</summary>
    public static void Run()
    {
        if (!IsDue)
            return;

        if (LoginHelper.GetLoginUserInfo()!.IsFirstLogin)
            PayCoins();
        else if (Reg.IsLoginFromSync)
            SynchronizeScr.Instance.GetServerData();
        else
            SynchronizeScr.Instance.ChooseSyncDataDialog();
    }

    private static void PayCoins()
    {
        Finish();
        if (Reg.IsAddFbLoginFreeCoins)
            return;

        AccountRecord.Instance.AddBills(FirstLoginCoins, isRadio: false, CoinSource, playAnim: true);
        AccountRecord.Instance.Flush();
        Reg.IsAddFbLoginFreeCoins = true;
    }

    private static void SetDue(bool isDue)
    {
        CPlayerPrefs.SetBool(DueKey, isDue);
        CPlayerPrefs.Save();
    }
}
