/*
 * Shows one received hint and guards its claim. Build makes the row, SetReceivedHelpInfo must then
 * supply the hint and the action to run, and a tap on the button ends in OnReceiveBtnClick, which
 * decides whether that action runs.
 */
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams.Help;

/// <summary>A hint in the inbox, with the button that claims it.</summary>
public sealed class TeamReceivedHelpItem : Component
{
    private const int MostHintsHeld = 10;

    private Label nameText = null!;
    private Action? callback;

    public ReceiveHelpInfo receiveHelpInfo { get; private set; } = null!;

    public static Node Build() => new TeamReceivedHelpItem().Layout();

    public void SetReceivedHelpInfo(ReceiveHelpInfo info, Action action)
    {
        (receiveHelpInfo, callback) = (info, action);
        nameText.Text = info.Name;
    }

    public void OnReceiveBtnClick()
    {
        // The stock is checked first: with 9 hints the tap goes on, with 10 it ends in the toast
        // and a report. A hint whose claim is under way ignores further taps, so its callback is
        // not run again meanwhile.
        if (AccountRecord.Instance.GetBoosterCount(BoosterType.Refresh) >= MostHintsHeld)
        {
            TeamUi.Toast($"You already have more than {MostHintsHeld} hints.");
            TeamReport.RealTime("claim_hint", "full", "team_claim_hint_full");
        }
        else if (!HintExchange.Current.IsClaiming(receiveHelpInfo))
        {
            callback?.Invoke();
        }
    }

    private Node Layout() => Kit.Panel(PanelStyle.Row, TeamUi.DialogRowWidth, 150,
        Kit.Icon("bulb", 112).At(-325, 4),
        Kit.Label("", 44).AlignLeft().ForName().Sized(400, 60).At(-58, 28).Bind(out nameText),
        Kit.Caption("sent you a hint").AlignLeft().Sized(400, 48).At(-58, -22),
        Kit.Button("Claim", ButtonStyle.Green, OnReceiveBtnClick, 224, 104).At(266, 2)).With(this);
}
