/*
 * Runs the ask button, its cooldown and the inbox count, and connects the tab to HintExchange.
 * Init sets the button from the stored ask time at once and fetches the lists after a short delay.
 * During a cooldown OnFixedStep drives CountDown, which frees the button when the time is up. Asks
 * go out through HintExchange, and the handlers registered in OnCreated bring the outcomes back to
 * the button, the rows and the inbox badge.
 */
using Homeward.Game.Shell.Tabs;
using Homeward.Game.Social.Calls;

namespace Homeward.Game.Social.Teams.Help;

/// <summary>The hints tab: the team's open requests, the ask button with its cooldown, and the way to the inbox.</summary>
public sealed partial class TeamAskHelpPanel : Component
{
    private const int InboxSize = 10;
    private const float LoadDelay = 0.5f;
    private const float TickSeconds = 0.3f;

    private AnimatedButton askButton = null!;
    private Label remainTime = null!;
    private Node askHelpBtn_clickable = null!;
    private Node askHelpBtn_unClickable = null!;
    private Node timeHands = null!;
    private Node receivedCountContainer = null!;
    private Label receivedCountText = null!;
    private Node loadingImg = null!;
    private Tween? seq;
    private Tween? handsAnim;
    /// <summary>
    /// Set while an ask from this panel is unanswered. It tells OnSendAskSuccess to add a row even
    /// when the list has none.
    /// </summary>
    private bool isSendClicked;
    private bool isAbleAskForHelp = true;
    /// <summary>
    /// The server time from which the next ask is allowed.
    /// </summary>
    private long endTime;
    /// <summary>
    /// The seconds that CountDown saw last, so that it rewrites the label only when the number
    /// changes.
    /// </summary>
    private int shownSeconds;

    /// <summary>The hints that wait in the inbox, as last known.</summary>
    public int receivedCount { get; private set; }

    /// <summary>
    /// Also false when no TabPage stands above the panel, as the pattern doesn't match null.
    /// </summary>
    private bool IsOnSelectedPage => Node.GetInParents<TabPage>() is { isSelected: true };

    public static string TimeTool(int seconds) => TimeUtil.TimeFormatInHrsMinSec(seconds);

    public void Init()
    {
        CheckAskButtonStatus();
        loadingImg.SetActive(true);
        // Drops a load that is still waiting, so a second Init within the delay doesn't fetch
        // twice.
        seq?.Kill();
        seq = Tween.After(LoadDelay, () =>
        {
            RequestList();
            RequestReceivedList();
        }).WithTarget(this);
    }

    public void OnJoinTeam()
    {
        Node.SetActive(true);
        Init();
    }

    public void OnQuitTeam()
    {
        // Emptying the rows and the count does more than clear the view: RequestList and
        // RequestReceivedList skip their fetch while they have something, so this lets the next
        // Init load afresh.
        ShowDataList([]);
        SetReceivedCount(0);
    }

    public void OnAskButtonClick()
    {
        // IsAsking comes first, so a tap during a pending ask passes without a toast or a report.
        if (HintExchange.Current.IsAsking || !CheckJoinedTeam())
            return;

        if (!isAbleAskForHelp)
        {
            TeamUi.Toast("You have to wait until you can request hints.");
            return;
        }

        SendAsk();
        TeamReport.RealTime("clk_ask");
    }

    public void OnReceivedBoxClick()
    {
        if (!CheckJoinedTeam())
            return;

        if (!Dialog.CheckDialogShowing(nameof(ReceivedHelpDialog)))
        {
            ReceivedHelpDialog.ShowDialog(null);
            TeamReport.RealTime("help_box", "", "team_help_box");
        }

        TeamReport.RealTime("clk_inbox");
    }

    /// <summary>
    /// The count comes from the rebuilt inbox list and replaces the number kept here.
    /// </summary>
    public void OnReceiveHelpSuccess(AppEvent evt) => SetReceivedCount(evt.GetValue<int>());

    protected override void OnCreated()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.RECEIVE_HELP_SUCCESS, OnReceiveHelpSuccess);
        var exchange = HintExchange.Current;
        exchange.Asked += OnSendAskSuccess;
        exchange.AskFailed += OnSendAskFail;
        exchange.Gave += OnGiveHelpSuccess;
        exchange.GiveFailed += OnGiveHelpFail;
        exchange.Claimed += OnHintClaimed;
    }

    /// <summary>
    /// Mirrors OnCreated line by line; a listener added there must also be removed here, or the
    /// exchange and the dispatcher would go on calling a destroyed panel.
    /// </summary>
    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.RECEIVE_HELP_SUCCESS, OnReceiveHelpSuccess);
        var exchange = HintExchange.Current;
        exchange.Asked -= OnSendAskSuccess;
        exchange.AskFailed -= OnSendAskFail;
        exchange.Gave -= OnGiveHelpSuccess;
        exchange.GiveFailed -= OnGiveHelpFail;
        exchange.Claimed -= OnHintClaimed;
    }

    protected override void OnFixedStep()
    {
        // Stops by itself, as CountDown sets isAbleAskForHelp once the time is up.
        if (!isAbleAskForHelp)
            CountDown();
    }

    private static bool CheckJoinedTeam()
    {
        if (TeamManager.HasTeam())
            return true;

        TeamUi.Toast(HintExchange.JoinFirstText);
        TeamReport.RealTime("no_team", "", "team_help_unjoin");
        return false;
    }

    private void CheckAskButtonStatus()
    {
        endTime = TeamManager.GetNextCanAskTime();
        // Inclusive: the button is free at exactly endTime.
        SetAbleToAsk(SyncData.GetServerTimestamp() >= endTime);
        if (!isAbleAskForHelp)
        {
            CountDown();
            TimeHandsAnim();
        }
    }

    private void SetAbleToAsk(bool isAble)
    {
        isAbleAskForHelp = isAble;
        Kit.Restyle(askButton, isAble ? ButtonStyle.Green : ButtonStyle.Disabled);
        askHelpBtn_clickable.SetActive(isAble);
        askHelpBtn_unClickable.SetActive(!isAble);
        // Done for both states, so that a new cooldown doesn't start a second loop on the same
        // hand.
        handsAnim?.Kill();
    }

    private void CountDown()
    {
        var remaining = TimeUtil.Seconds(endTime - SyncData.GetServerTimestamp());
        if (remaining <= 0)
            SetAbleToAsk(true);
        else if (remaining != shownSeconds)
            remainTime.Text = TimeTool(remaining);
        // Held at 0 once the time is up, so the first value of the next cooldown differs and is
        // written to the label.
        shownSeconds = Math.Max(0, remaining);
    }

    /// <summary>A quarter turn every second.</summary>
    private void TimeHandsAnim()
    {
        timeHands.Rotation = 1;
        // The turn takes 0.3 s and the pause 0.7 s, so a loop lasts 1 s. Incremental lets each
        // loop go on from where the last one ended instead of jumping back.
        handsAnim = new Sequence()
            .Append(timeHands.TweenRotate(-90, TickSeconds).WithEase(Ease.InOutBack))
            .AppendInterval(1 - TickSeconds)
            .WithLoops(Tween.Forever, LoopKind.Incremental)
            .WithTarget(this);
    }

    private void SendAsk()
    {
        // With 10 known hints the ask stops here, with 9 it goes out. The count is only the last
        // known one, so the server can still answer InboxFull, which OnSendAskFail handles.
        if (receivedCount >= InboxSize)
        {
            TeamUi.Toast(HintExchange.InboxFullText);
            TeamReport.RealTime("ask_help", "box_full", "team_ask_help_full");
            return;
        }

        isSendClicked = true;
        loadingImg.SetActive(true);
        HintExchange.Current.Ask();
    }

    private void OnSendAskSuccess()
    {
        // The exchange has stored the new ask time before raising Asked, so this starts the
        // cooldown at once.
        CheckAskButtonStatus();

        // A panel with a row never fetches its list, so one that has not fetched it yet is left to find the request there.
        if (isSendClicked || askItemList.Count > 0)
            AddMyAskHelpItem(new() { Name = "You", UserId = LoginHelper.UserIdOrZero, TotalCount = ApiSendAsk.HintsPerAsk });
        // Reset only after the test above, which needs to know whether this panel sent the ask.
        isSendClicked = false;
        loadingImg.SetActive(false);
    }

    private void OnSendAskFail(int code)
    {
        isSendClicked = false;
        loadingImg.SetActive(false);
        // The server's answer overrides the last known count, so the badge shows 10 and SendAsk
        // stops the next try.
        if (code == TeamErrorCode.InboxFull)
            SetReceivedCount(InboxSize);
    }

    private void RequestReceivedList()
    {
        // A count above zero is kept without asking the server again.
        if (receivedCount > 0 || !Node.IsActiveInTree)
            return;

        new ApiReceivedHelpList(Node)
        {
            OnSuccess = data => SetReceivedCount(ApiReceivedHelpList.ParseResponse(data)?.Count ?? 0),
            OnError = (_, _) =>
            {
                // A failed fetch only hides the badge; receivedCount keeps its value and no toast
                // appears.
                receivedCountText.Text = "";
                receivedCountContainer.SetActive(false);
            },
        }.Request();
    }

    /// <summary>An inbox that is still open follows this with its own count.</summary>
    private void OnHintClaimed(int hintId) => SetReceivedCount(Math.Max(0, receivedCount - 1));

    /// <summary>
    /// The one place that writes receivedCount, so the number and its badge change together. Zero
    /// empties the text and hides the badge.
    /// </summary>
    private void SetReceivedCount(int count)
    {
        receivedCount = count;
        receivedCountText.Text = count > 0 ? $"{count}" : "";
        receivedCountContainer.SetActive(count > 0);
    }
}
