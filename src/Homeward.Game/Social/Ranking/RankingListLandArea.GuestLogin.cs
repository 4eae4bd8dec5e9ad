/*
 * Lets a player join the ranking with a nickname alone. OnFirstFrame wires the text field, so that
 * typing switches the OK button and submitting acts like a press on it. OnOkButtonClicked sends
 * the request, whose answer arrives in OnSuccess or OnFail. A success stores the user and then the
 * team, updates the bar and dispatches REFRESH_RANK_LIST.
 */
namespace Homeward.Game.Social.Ranking;

// Joining the ranking as a guest, with nothing but a nickname.
partial class RankingListLandArea
{
    private Node nickNameObj = null!;
    private AnimatedButton okButton = null!;
    private TextField inputField = null!;

    public static UserInfo FormatUserInfo(string nickName) => new() { Name = nickName, AuthType = AuthType.Guest };

    public static string ValidNickname(string text) => text;

    public static char MyValidate(char c) => c;

    public void OnOkButtonClicked()
    {
        // Submitting the text field gets here without the button, so a disabled button alone would
        // not keep an empty name out.
        if (inputField.Text.Length == 0)
            return;

        new ApiUserLogin(Node) { OnSuccess = OnSuccess, OnError = OnFail }.Request(FormatUserInfo(inputField.Text));
        AnalyticHelper.LogGuestLogin("start");
    }

    public void OnSuccess(string data)
    {
        var reply = LoginReply.Parse(data);

        // Stored first, because whoever hears of the team asks the server for it in this user's name.
        LoginHelper.SaveUserInfo(new UserInfo { Name = reply.Name, Id = reply.UserId, AuthType = reply.AuthType });
        TeamManager.AcceptLoginTeam(reply.TeamId);
        ShowLoginState(isLogin: true, AuthType.Guest);
        // ShowLoginState sizes the name label but leaves its text alone.
        name_down.Text = reply.Name;
        AnalyticHelper.LogGuestLogin("success");
        Reg.EventDispatcher.DispatchEvent(AppEventType.REFRESH_RANK_LIST);
    }

    public void OnFail(string error, int code)
    {
        AnalyticHelper.LogGuestLogin("fail");
        TipController.instance.ShowTip("login fail,please try again!");
    }

    protected override void OnFirstFrame()
    {
        inputField.TextChanged += OnNicknameChanged;
        inputField.Submitted += _ => OnOkButtonClicked();
        // Called once by hand, so that the button fits the initial text before any change is
        // reported.
        OnNicknameChanged(inputField.Text);
    }

    private void OnNicknameChanged(string text)
    {
        okButton.interactable = text.Length > 0;
        Kit.Restyle(okButton, okButton.interactable ? ButtonStyle.Amber : ButtonStyle.Disabled);
    }
}
