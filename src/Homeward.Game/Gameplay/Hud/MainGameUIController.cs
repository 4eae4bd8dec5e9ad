using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Gameplay.Notices;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Hud;

/// <summary>The game screen's head-up display: scores, coins, goals, the pause and shop buttons, and the effects of a clear.</summary>
public sealed partial class MainGameUIController : Component
{
    private const float ScorePop = 1.18f;
    private const float ScorePopSeconds = 0.25f;

    private Node timeCountDown = null!;
    private Node highterScore = null!;
    private Label currentScoreText = null!;
    private Label highterScoreText = null!;
    private Node trophyImage = null!;
    private Node[] rotateBg = [];

    /// <summary>The board's background.</summary>
    public Image midImage { get; set; } = null!;

    /// <summary>The three tray slots; a slot holds a piece when it has a child.</summary>
    public IReadOnlyList<Node> posParent { get; set; } = [];

    /// <summary>The parent of the magnet lights.</summary>
    public Node midTransform { get; set; } = null!;

    /// <summary>The parent of the banners.</summary>
    public Node root { get; set; } = null!;

    /// <summary>A second rotate button, for a layout that has one.</summary>
    public AnimatedButton? changeWidgetBtn { get; set; }

    /// <summary>The crown that marks a beaten record.</summary>
    public Node newTrophy { get; private set; } = null!;

    public BuyCoinsBar CoinBar { get; private set; } = null!;

    /// <summary>Whether the Challenge first-play guide is running.</summary>
    public bool needGuide { get; set; }

    private static bool IsChallenge => GameDefine.GAME_TYPE == GameModeType.Challenge;

    private static bool IsGameDecided => MainGameController.Current.WinOrOver();

    public void UpdateScore(int current, int best)
    {
        UpdateScore(current);
        highterScoreText.Text = $"{best}";
    }

    public void UpdateScore(int current)
    {
        var text = $"{current}";
        if (currentScoreText.Text == text)
            return;

        currentScoreText.Text = text;
        currentScoreText.Node.KillTweens();
        currentScoreText.Node.Scaled(ScorePop).TweenScale(1, ScorePopSeconds);
    }

    /// <summary>Shows a balance. The counter follows the account by itself.</summary>
    public void UpdateCoin(int balance) => CoinBar.SetTempNumCoins(balance);

    public void ChangeMidImage(GameModel model) =>
        midImage.Sprite = model == GameModel.Ten ? SpritesVars.Instance.tenMidSprite : SpritesVars.Instance.eightMidSprite;

    public void HideAllRotateBg()
    {
        foreach (var mark in rotateBg)
            mark.SetActive(false);
    }

    public void UpdateRotateBg()
    {
        for (var slot = 0; slot < rotateBg.Length; slot++)
            rotateBg[slot].SetActive(posParent[slot].Children.Count > 0);
    }

    public void CreateNewTrophy(bool isShown) => newTrophy.SetActive(isShown);

    public void UpdateChangeWidgetBtnState(bool isInteractable) => changeWidgetBtn?.interactable = isInteractable;

    /// <summary>Rotating is the prop bar's business, so the second button does nothing.</summary>
    public void OnChangeWidgetBtnClick()
    {
    }

    public void OpenLoseWindow(int score, int coins) => LoseDialog.ShowDialog(score);

    public void OpenUnlockChallengeWindow(int score, int coins) => ChallengeUnlockDialog.ShowDialog(score);

    /// <summary>The pause button.</summary>
    public void BackGame()
    {
        if (IsGameDecided)
            return;

        if (needGuide)
            SceneNavigator.GoHome(TransitionType.Flash);
        else
            PauseDialog.ShowDialog();
    }

    public void OnShopClick()
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);
        if (IsGameDecided || needGuide)
            return;

        BuyCoinsDialog.ShowDialog();
    }

    protected override void OnEnabled()
    {
        needGuide = ChallengeGuide.IsPending;

        // The clock locks the daily challenge on its first frame, so it must be hidden before that in the other modes.
        timeCountDown.SetActive(GameDefine.GAME_TYPE == GameModeType.Daily);
        highterScore.SetActive(IsChallenge);
    }

    protected override void OnFirstFrame()
    {
        GameDefine.GAME_MODE = TestHelper.IsEightGameModel() ? GameModel.Eight : GameModel.Ten;
        OverlayAudio.SetMuted(false);
    }
}
