/*
 * Drives the growth page: the user's name and portrait, three totals, the league medals and the
 * medal wall. Layout binds the fields before it attaches the page to its node. OnCreated then
 * fills everything and listens for login and logout, while PageDidSelect refreshes only the medals
 * and the user. Both user paths end in ShowUser or ShowInvitation, which keep name, portrait and
 * login button consistent.
 */
using Homeward.Game.Shell.Tabs;
using Homeward.Game.Social.Avatars;
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Growth;

/// <summary>The player's profile and medals, as a page of the pager or of <see cref="AchievementDialog"/>.</summary>
public sealed partial class GrowthViewController : TabPage
{
    private Label userName = null!;
    private Label starCount = null!;
    private Label levelCount = null!;
    private Label spellWordCount = null!;
    private AvatarView userHead = null!;
    private Node fbView = null!;
    private ScrollView scrollRect = null!;
    private GrowthLeagueControl growthLeagueControl = null!;
    private GrowthMedalWall growthMedalWall = null!;

    public override void PageDidSelect()
    {
        base.PageDidSelect();
        scrollRect.VerticalPosition = 1;
        SetMedals();
        ShowUser();
    }

    protected override void OnCreated()
    {
        var userGrowth = UserGrowthManager.Instance;
        SetMedals();
        growthMedalWall.UpdateData(userGrowth);
        starCount.Text = Digits.Of(AccountRecord.Instance.Stars);
        levelCount.Text = Digits.Of(AccountRecord.Instance.LevelOrder);
        spellWordCount.Text = Digits.Of(GrowthMedalWall.AllWords(userGrowth.SpellWordCount));
        ShowUser();
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS, OnLoginSuccess);
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGOUT_SETACTIVE, OnLogout);
    }

    /// <summary>
    /// Removes the listeners added in OnCreated, so that the dispatcher does not call a destroyed
    /// page.
    /// </summary>
    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS, OnLoginSuccess);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGOUT_SETACTIVE, OnLogout);
    }

    private static void OnFbButtonClicked()
    {
        FbConnectGuideDialog.ShowDialog();
        Reg.PlatformAPI.ReportRealTimeEvent("fb_btn", "growth_click", "");
    }

    /// <summary>
    /// The record runs league by league with Kinds counts for each, so index Kinds + 2 is the
    /// second league's third kind: league Lowest + 1, level 3.
    /// </summary>
    private static GrowthLeagueControl.Medal MedalAt(int count, int recordIndex)
    {
        var (league, kind) = Math.DivRem(recordIndex, LeagueMedals.Kinds);
        return new GrowthLeagueControl.Medal(Digits.Of(kind + 1), kind + 1, league + League.Lowest, count);
    }

    /// <summary>
    /// Zero counts are dropped only after MedalAt has used the index; filtering first would shift
    /// medals to the wrong league or kind.
    /// </summary>
    private void SetMedals() => growthLeagueControl.InitMedals([.. LeagueMedals.Read().Select(MedalAt).Where(medal => medal.count > 0)]);

    private void OnLoginSuccess(AppEvent evt)
    {
        // Other kinds of login leave the page as it is until it is next selected.
        if (LoginHelper.GetLoginUserInfo() is not { AuthType: AuthType.Facebook } user)
            return;

        ShowUser(user, alwaysDownload: true);
        Dialog.CloseDialog(nameof(FbConnectGuideDialog));
    }

    private void OnLogout(AppEvent evt)
    {
        // The event carries a flag, and only a true one clears the user from the page.
        if (evt.GetValue<bool>())
            ShowInvitation("Please Login FaceBook");
    }

    private void ShowUser()
    {
        // A user whose name is null or empty counts as absent, so the page invites a login instead
        // of showing a blank name.
        if (LoginHelper.GetLoginUserInfo() is { Name.Length: > 0 } user)
            ShowUser(user, alwaysDownload: false);
        else
            ShowInvitation("Please Login Facebook");
    }

    private void ShowUser(UserInfo user, bool alwaysDownload)
    {
        userName.Text = user.Name;
        userHead.Show(user.Picture, alwaysDownload);
        fbView.SetActive(false);
    }

    private void ShowInvitation(string text)
    {
        userName.Text = text;
        userHead.Show(null);
        fbView.SetActive(true);
    }
}
