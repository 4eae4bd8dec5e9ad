/*
 * Builds the nodes of the hints tab and binds them to the fields that the rest of TeamAskHelpPanel
 * works on, which are null until Layout has run. The ask button carries two faces centred on the
 * same point, of which SetAbleToAsk shows one at a time.
 */
namespace Homeward.Game.Social.Teams.Help;

partial class TeamAskHelpPanel
{
    /// <summary>
    /// Plain text that isn't tied to ApiSendAsk.HintsPerAsk or to the coin count in HintExchange,
    /// so a change to those has to be repeated here.
    /// </summary>
    private const string Rules = "Ask for 3 hints every 6 hours. Each hint is a free Refresh, and each one you give earns a coin.";
    private const float ButtonY = 120;
    private const float FaceY = 11;

    /// <param name="emptyText">What stands in the list's place while it has no rows.</param>
    public static Node Build(string emptyText) => new TeamAskHelpPanel().Layout(emptyText);

    private static Node FaceText(string text) => Kit.Text(text, TextStyle.On(ButtonStyle.Green), 60);

    private Node Layout(string emptyText) => Kit.Layer("HelpTab",
        Kit.Body(Rules, 36).Sized(920, 110).At(Anchor.Top, 0, -88),
        TeamUi.Well(156, 214,
            TeamUi.List(out Scrollview),
            TeamUi.Notice("bulb", emptyText).Bind(out emptyNotice),
            Kit.Spinner().Bind(out loadingImg)),
        AskButton().At(Anchor.Bottom, -220, ButtonY),
        InboxButton().At(Anchor.Bottom, 280, ButtonY)).With(this);

    /// <summary>
    /// CanAsk starts visible and Waiting hidden, which matches the initial value of
    /// isAbleAskForHelp until CheckAskButtonStatus reads the stored time.
    /// </summary>
    private Node AskButton() => Kit.Button("", ButtonStyle.Green, OnAskButtonClick, 540).Named("AskButton").Bind(out askButton).With(
        Kit.Group("CanAsk", Kit.Icon("bulb", 104).At(-80, 0), FaceText("Ask").Sized(180, 90).At(45, 0))
            .At(0, FaceY).Bind(out askHelpBtn_clickable),
        Kit.Group("Waiting",
            Kit.Image("Art/Teams/clock-face").At(-160, 0).With(Kit.Image("Art/Teams/clock-hand").Bind(out timeHands)),
            FaceText("").AlignLeft().Sized(320, 90).At(64, 0).Bind(out remainTime)).At(0, FaceY).Hidden().Bind(out askHelpBtn_unClickable));

    private Node InboxButton()
    {
        receivedCountContainer = Kit.Badge("").At(Anchor.TopRight, -26, -16).Hidden();
        // Relies on Kit.Badge holding a child named Count; under another name this fails while the
        // panel is being built.
        receivedCountText = receivedCountContainer.Find("Count")!.Require<Label>();
        return Kit.Button("Inbox", ButtonStyle.Amber, OnReceivedBoxClick, 420, icon: "mail").With(receivedCountContainer);
    }
}
