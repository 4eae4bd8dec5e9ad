/*
 * Sends the three kinds of hint request and applies what a success brings: the cooldown for an
 * ask, the coin for a gift, the booster for a claim. Each request is marked as pending and sent,
 * and its callback clears the mark before it does anything else, then raises an event.
 * TeamAskHelpPanel and ReceivedHelpDialog listen to those events. The pending marks are kept here
 * and not in a view, so a rebuilt view still finds them.
 */
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams.Help;

/// <summary>
/// Asks for, gives and claims hints. Each request applies its own effect here, once, whatever has become of the view
/// that started it; the views that are alive hear of the outcome.
/// </summary>
public sealed class HintExchange
{
    internal const string InboxFullText = "Your inbox is full!";
    internal const string JoinFirstText = "Please join a team first!";

    private const int CoinsPerGift = 1;

    private readonly HashSet<int> giving = [];
    private readonly HashSet<int> claiming = [];

    public event Action? Asked;

    /// <summary>Carries the error code.</summary>
    public event Action<int>? AskFailed;

    /// <summary>Carries the ask's id.</summary>
    public event Action<int>? Gave;

    /// <summary>Carries the ask's id and the error code.</summary>
    public event Action<int, int>? GiveFailed;

    /// <summary>Carries the hint's id.</summary>
    public event Action<int>? Claimed;

    public event Action? ClaimFailed;

    public static HintExchange Current => Scope.Get<HintExchange>();

    public bool IsAsking { get; private set; }

    public bool IsGiving(AskHelpInfo ask) => giving.Contains(ask.AskId);

    public bool IsClaiming(ReceiveHelpInfo hint) => claiming.Contains(hint.ReceiveHelpId);

    public void Ask()
    {
        // Set before sending, so that the panel's IsAsking test stops a second tap; both callbacks
        // reset it.
        IsAsking = true;
        new ApiSendAsk(TeamUi.LastingHost) { OnSuccess = _ => OnAsked(), OnError = (_, code) => OnAskFailed(code) }.Request();
    }

    /// <param name="from">Where the coin that it earns flies from, in world units: the button that gave it.</param>
    public void Give(AskHelpInfo ask, Vector2 from)
    {
        // A repeat isn't refused here, so the caller has to test IsGiving first, as
        // TeamAskHelpItem does. Marks are kept by ask id, so gifts to different asks can be under
        // way together.
        giving.Add(ask.AskId);
        new ApiGiveHelp(TeamUi.LastingHost)
        {
            OnSuccess = _ => OnGave(ask.AskId, from),
            OnError = (_, code) => OnGiveFailed(ask.AskId, code),
        }.Request(ask);
    }

    public void Claim(int hintId)
    {
        claiming.Add(hintId);
        new ApiReceiveHelp(TeamUi.LastingHost)
        {
            OnSuccess = _ => OnClaimed(hintId),
            OnError = (_, _) => OnClaimFailed(hintId),
        }.Request(hintId);
    }

    private void OnAsked()
    {
        IsAsking = false;
        // Must come before Asked: the panel answers that event by reading the next ask time, and
        // with the old one it would show the button as ready.
        TeamManager.SetNextCanAskTime();
        Asked?.Invoke();
        TeamReport.RealTime("ask_help", "succ", "team_ask_help_success");
        Reg.EventDispatcher.DispatchEvent(AppEventType.ASK_HELP_SUCCESS);
    }

    private void OnAskFailed(int code)
    {
        IsAsking = false;
        TeamUi.Toast(code switch
        {
            TeamErrorCode.NotInTeam => "Please join a team first.",
            TeamErrorCode.InboxFull => InboxFullText,
            _ => "Ask hints failed, please retry later!",
        });
        // On InboxFull the panel sets its inbox count to the full size, so its own check stops the
        // next ask without a request.
        AskFailed?.Invoke(code);
        TeamReport.RealTime("ask_help", $"fail_{code}", $"team_ask_fail_{code}");
    }

    private void OnGave(int askId, Vector2 from)
    {
        giving.Remove(askId);
        // Counted on success only, so a failed gift uses up none of the player's daily allowance.
        TeamManager.AddHelpCount();
        Gave?.Invoke(askId);
        // The coin starts from the position taken when the button was pressed, as the row may be
        // gone by now.
        AccountRecord.Instance.AddBills(CoinsPerGift, isRadio: false, "team_help", playAnim: true, from);
        TeamReport.RealTime("help", "succ", "team_help_success");
    }

    private void OnGiveFailed(int askId, int code)
    {
        giving.Remove(askId);
        // A code without a text here gives no toast, but GiveFailed still passes it on.
        var reason = code switch
        {
            TeamErrorCode.NoSuchAsk => "This ask no longer exists!",
            TeamErrorCode.AskFulfilled => "This ask has received enough hints!",
            TeamErrorCode.NotInTeam => JoinFirstText,
            _ => null,
        };
        if (reason is not null)
            TeamUi.Toast(reason);
        GiveFailed?.Invoke(askId, code);
        TeamReport.RealTime("help", $"err_{code}", $"team_help_failed_{code}");
    }

    private void OnClaimed(int hintId)
    {
        claiming.Remove(hintId);
        // Credited before the event, so the claim counts even when no inbox is open to hear of it.
        AccountRecord.Instance.AddBoosterCount(BoosterType.Refresh, 1);
        Claimed?.Invoke(hintId);
        TeamReport.RealTime("claim_hint", "succ", "team_claim_hint_sces");
    }

    private void OnClaimFailed(int hintId)
    {
        claiming.Remove(hintId);
        TeamUi.Toast("Receive hint failed, please retry later");
        // Carries no id, since the inbox only hides its spinner; the hint's row stays and can be
        // tried again.
        ClaimFailed?.Invoke();
        TeamReport.RealTime("claim_hint", "err", "team_claim_hint_error");
    }
}
