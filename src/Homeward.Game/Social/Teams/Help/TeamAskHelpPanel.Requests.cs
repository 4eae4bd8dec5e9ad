/*
 * Keeps the rows of open requests in step with the server and with the outcomes from HintExchange.
 * The list is fetched only while there are no rows; later a row is added for the player's own ask,
 * updated after a gift and removed once fulfilled. Outcomes carry an ask id and RowOf looks the
 * row up again, since the list may have been replaced while the request was under way.
 */
using Homeward.Game.Services.Http;
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams.Help;

// The list of the team's open requests.
partial class TeamAskHelpPanel
{
    private const float GrowSeconds = 0.5f;
    private const float ScrollSeconds = 0.25f;

    private ScrollView Scrollview = null!;
    private Node emptyNotice = null!;

    public List<TeamAskHelpItem> askItemList { get; } = [];

    private void RequestList()
    {
        if (askItemList.Count == 0)
        {
            if (!Node.IsActiveInTree)
                return;
            new ApiAskList(Node) { OnSuccess = OnGetListSuccess, OnError = OnGetListFail }.Request();
        }

        loadingImg.SetActive(false);
    }

    private void OnGetListSuccess(string data)
    {
        loadingImg.SetActive(false);
        // The pattern turns down null as well as an empty list. The toast is kept for the selected
        // page, so a load in the background doesn't speak over another tab.
        if (ApiAskList.ParseResponse(data) is { Count: > 0 } requests)
            ShowDataList(requests);
        else if (IsOnSelectedPage)
            TeamUi.Toast("No players asked help.");
    }

    private void OnGetListFail(string msg, int code)
    {
        loadingImg.SetActive(false);
        TeamUi.Toast(msg == BaseAPI.EmptyReplyMessage ? "Get list failed, please retry later" : "Get ask list failed, please retry later");
    }

    private void ShowDataList(List<AskHelpInfo> requests)
    {
        // AddRow appends to this list, so the old rows must go first or RowOf could return one
        // that is no longer shown.
        askItemList.Clear();
        Scrollview.Fill(requests, request => AddRow(request));
        emptyNotice.SetActive(requests.Count == 0);
        SetScrollviewPos(seconds: 0);
    }

    private TeamAskHelpItem AddRow(AskHelpInfo request)
    {
        var row = Scrollview.Content.Add(TeamAskHelpItem.Build()).Require<TeamAskHelpItem>();
        row.SetAskHelpInfo(request, () => TryGiveHelp(row));
        askItemList.Add(row);
        emptyNotice.SetActive(false);
        return row;
    }

    private void AddMyAskHelpItem(AskHelpInfo request)
    {
        // Keeps one row per player: an older ask of the same user makes way for the new one.
        if (askItemList.Find(row => row.askHelpInfo.UserId == request.UserId) is { } older)
            RemoveAskItem(older);
        // Only View grows from 0 to 1. The row's own node has its full height from the start, so
        // the scroll below can measure the final content.
        AddRow(request).View.Scaled(0).TweenScale(1, GrowSeconds).WithEase(Ease.OutSine);
        SetScrollviewPos(ScrollSeconds);
    }

    private void RemoveAskItem(TeamAskHelpItem row)
    {
        // Taken out before the animation, so RowOf no longer finds a row that is shrinking away.
        // The count is read when the collapse ends, so a row added meanwhile keeps the notice
        // hidden.
        askItemList.Remove(row);
        row.Collapse(TeamUi.RowSpacing).OnComplete(() => emptyNotice.SetActive(askItemList.Count == 0));
    }

    /// <summary>Shows the newest request, at the bottom, once the rows have been laid out.</summary>
    private void SetScrollviewPos(float seconds)
    {
        if (!Node.IsActiveInTree)
            return;

        After(Wait.NextFrame, () =>
        {
            // Content 1000 high in a view of 700 hides 300, and moving it by 300 brings the last
            // row into sight. At zero or below everything fits and nothing moves.
            var hidden = Scrollview.Content.Size.Y - Scrollview.Node.Size.Y;
            if (hidden > 0)
                Scrollview.Content.TweenAnchoredMoveY(hidden, seconds).WithEase(Ease.OutSine);
        });
    }

    private TeamAskHelpItem? RowOf(int askId) => askItemList.Find(row => row.askHelpInfo.AskId == askId);

    private void TryGiveHelp(TeamAskHelpItem row)
    {
        // CheckJoinedTeam has shown the toast itself, so there is nothing more to say here.
        if (!CheckJoinedTeam())
            return;

        loadingImg.SetActive(true);
        HintExchange.Current.Give(row.askHelpInfo, row.HelpButtonPosition);
        TeamReport.RealTime("givehelp");
    }

    private void OnGiveHelpSuccess(int askId)
    {
        loadingImg.SetActive(false);
        if (RowOf(askId) is not { } row)
            return;

        // A list fetched while the gift was on its way has counted it already.
        if (row.askHelpInfo.Status != TeamAskHelpItem.Helped)
            row.HelpedSuccess();
        // Also runs when a fetched list had counted the gift already. A request at 3 / 3 goes,
        // while one at 2 / 3 stays with its button disabled.
        if (row.askHelpInfo.HelpCount >= row.askHelpInfo.TotalCount)
            RemoveAskItem(row);
    }

    private void OnGiveHelpFail(int askId, int code)
    {
        loadingImg.SetActive(false);
        // The two codes form one pattern, so the row is looked up for either of them. After other
        // errors it stays, and the player can try again.
        if (code is TeamErrorCode.NoSuchAsk or TeamErrorCode.AskFulfilled && RowOf(askId) is { } row)
            RemoveAskItem(row);
    }
}
