/*
 * Fetches the hints that wait for the player, shows a row for each and claims them through
 * HintExchange. The rows come from listData: a fetch replaces it, a successful claim takes its
 * hint out, and SetListData then rebuilds the rows. Each rebuild also raises RECEIVE_HELP_SUCCESS
 * with the number of rows, which TeamAskHelpPanel takes over as its inbox count.
 */
using Homeward.Game.Services.Http;
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;
using Homeward.Game.Social.Teams.Dialogs;

namespace Homeward.Game.Social.Teams.Help;

/// <summary>The inbox: hints from team mates, each of which is claimed as one Refresh booster.</summary>
public sealed class ReceivedHelpDialog : Dialog<TeamInfoDialogContext>
{
    private const string EmptyText = "You don't have any extra hints!";
    private const string FailedText = "Get received hints failed, please retry later!";

    private Node loadingImage = null!;
    private ScrollView scrollRect = null!;
    private Node notice = null!;
    private Label noDataTip = null!;
    private List<ReceiveHelpInfo> listData = [];

    public List<TeamReceivedHelpItem> itemList { get; } = [];

    /// <summary>The inbox is the player's own, so it needs no context.</summary>
    public static void ShowDialog(TeamInfoDialogContext? context) => DialogUtil.ShowDialogWithContext(nameof(ReceivedHelpDialog), context!);

    public override void Show()
    {
        base.Show();
        ReuqestReceiveListInfo();
    }

    public void ReuqestReceiveListInfo()
    {
        // Takes away a notice that an earlier empty or failed fetch left behind.
        notice.SetActive(false);
        loadingImage.SetActive(true);
        new ApiReceivedHelpList(Node) { OnSuccess = RequestSuccess, OnError = RequestFail }.Request();
    }

    public void RequestSuccess(string data)
    {
        // A reply that parses to null is treated as an empty inbox, so it shows EmptyText and not
        // FailedText.
        listData = ApiReceivedHelpList.ParseResponse(data) ?? [];
        SetListData();
    }

    public void RequestFail(string msg, int code)
    {
        HideLoading();

        // A reply with nothing in it is only told of; a request that got no reply leaves the notice in the list.
        if (msg == BaseAPI.EmptyReplyMessage)
        {
            TeamUi.Toast(FailedText);
            return;
        }

        // One label serves both messages, so the text has to be set each time before the notice is
        // shown; SetListData puts EmptyText back.
        noDataTip.Text = FailedText;
        notice.SetActive(true);
    }

    public void SetListData()
    {
        // The callback of Fill adds each row again. Without this, claiming one of 3 hints would
        // leave 5 entries instead of 2, and both the notice and the count sent to the panel depend
        // on that number.
        itemList.Clear();
        scrollRect.Fill(listData, hint =>
        {
            var row = scrollRect.Content.Add(TeamReceivedHelpItem.Build()).Require<TeamReceivedHelpItem>();
            row.SetReceivedHelpInfo(hint, () => TryReceiveHelp(row));
            itemList.Add(row);
        });
        noDataTip.Text = EmptyText;
        notice.SetActive(itemList.Count == 0);
        HideLoading();
        Reg.EventDispatcher.DispatchEvent(AppEventType.RECEIVE_HELP_SUCCESS, itemList.Count);
    }

    public void TryReceiveHelp(TeamReceivedHelpItem row)
    {
        // Stays on until ClaimFailed, or until the rebuild that follows Claimed.
        loadingImage.SetActive(true);
        HintExchange.Current.Claim(row.receiveHelpInfo.ReceiveHelpId);
        TeamReport.RealTime("receive_hint");
    }

    protected override void OnCreated()
    {
        HintExchange.Current.Claimed += OnReceiveSuccess;
        HintExchange.Current.ClaimFailed += OnReceiveFail;
    }

    /// <summary>
    /// Each subscription from OnCreated is undone here. The exchange isn't owned by the dialog, and
    /// a handler left on it would be called on a destroyed dialog at the next claim.
    /// </summary>
    protected override void OnDestroyed()
    {
        HintExchange.Current.Claimed -= OnReceiveSuccess;
        HintExchange.Current.ClaimFailed -= OnReceiveFail;
    }

    private void OnReceiveSuccess(int hintId)
    {
        // A claim made in an earlier inbox may be answered before this one has its list.
        if (listData.Count == 0)
            return;

        // Matches by id, so the answer to a claim that this list doesn't hold removes nothing and
        // the same rows are built again.
        listData.RemoveAll(hint => hint.ReceiveHelpId == hintId);
        SetListData();
    }

    private void OnReceiveFail() => HideLoading();

    private void HideLoading() => loadingImage.SetActive(false);

    [Template(DialogUtil.TemplateFolder + nameof(ReceivedHelpDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Inbox", 1180) { Width = TeamUi.DialogWidth },
        Kit.Caption("Each hint you claim is a free Refresh.", 38).At(0, 430),
        Kit.Panel(PanelStyle.Inset, TeamUi.DialogWellWidth, 890,
            TeamUi.List(out scrollRect),
            TeamUi.Notice("mail", EmptyText).Bind(out notice).Bind(out noDataTip),
            Kit.Spinner().Bind(out loadingImage)).At(0, -62));
}
