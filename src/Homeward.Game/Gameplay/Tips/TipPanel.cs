/*
 * Asks the player to confirm a paid prop, with wording and preference key chosen by the game type
 * given to Build. Enabling the panel fills in the text and pops the frame up. Each button ends in
 * PlayCloseAnim, which shrinks the frame and then destroys the panel.
 */
namespace Homeward.Game.Gameplay.Tips;

/// <summary>Asks before coins are spent on a prop. No screen opens it.</summary>
public sealed class TipPanel(GameType gameType) : Component
{
    private const int Price = 60;
    private const float PopSeconds = 0.2f;

    private Label tipText = null!;
    private Node frameImage = null!;

    private bool IsChallenge => gameType == GameType.Challenge;

    public static Node Build(GameType gameType) => new TipPanel(gameType).Layout();

    public void OnOpen()
    {
        // The 60 in both texts is written out apart from Price, so a change of price has to be
        // made in all three places.
        tipText.Text = IsChallenge ? "It costs 60 gold pieces to hint." : "It costs 60 gold pieces to reset three blocks.";
        PlayOpenAnim();
    }

    public void PlayOpenAnim() => frameImage.Scaled(0).TweenScale(1, PopSeconds);

    /// <summary>
    /// The node is destroyed only once the frame has shrunk, so the panel outlives the click by 0.2
    /// seconds.
    /// </summary>
    public void PlayCloseAnim() => frameImage.TweenScale(0, PopSeconds).OnComplete(() => Node.Destroy());

    public void OnOkClick()
    {
        if (!IsChallenge)
        {
            MainGameController.Current.RemoveAndAddBottomWidget(0.2f, 0.3f, isSimple: false, isPlaySound: true);
            AccountRecord.Instance.ReduceBills(Price);
        }
        PlayCloseAnim();
    }

    public void OnDontDisplayClick()
    {
        // Each game has its own key, so silencing the question in one leaves it in the other.
        // Nothing is bought on this path.
        Preferences.SetInt(IsChallenge ? "ChallengeGameRefreshDontTip" : "MainGameRefreshDontTip", 1);
        PlayCloseAnim();
    }

    protected override void OnEnabled() => OnOpen();

    private Node Layout() => Kit.Layer(nameof(TipPanel),
        Kit.Shade(0.6f),
        Kit.Panel(PanelStyle.Paper, 860, 760,
            Kit.Icon("coins", 200).At(0, 210),
            Kit.Body("").Sized(700, 150).At(0, 30).Bind(out tipText),
            Kit.Button("OK", ButtonStyle.Green, OnOkClick).At(0, -140),
            Kit.TextButton("Don't show again", OnDontDisplayClick).At(0, -265),
            Kit.CloseButton(PlayCloseAnim).At(Anchor.TopRight, -36, -44)).Bind(out frameImage)).With(this);
}
