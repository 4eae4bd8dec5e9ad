/*
 * Presents a won level and books it in the same step. ShowDialog packs the result into a context,
 * and Show then takes over the dog, puts stars and lights into their starting state, writes the
 * texts, starts the entrance and records the victory. The stars are set only in the callback
 * handed to ShowAnimation. Every way out goes through Leave, which lets just the first one change
 * the scene.
 */
using Homeward.Game.Gameplay.Victory;

namespace Homeward.Game.Gameplay.EarlierResults;

/// <summary>A win screen on which the dog jumps onto the sofa and the stars fly in. Opening it finishes the level.</summary>
public sealed partial class WinDialog : Dialog<WinDialogContext>
{
    private const int StarCount = 3;
    private const float StarStartScale = 1.5f;

    private readonly WinStarAnim[] stars = new WinStarAnim[StarCount];
    private readonly Node[] lights = new Node[StarCount];
    private Label levelText = null!;
    private Label scoreText = null!;
    private Node sofa1 = null!;
    private Node sofa2 = null!;
    private Node tileGroup = null!;
    private Node continueBtn = null!;
    private WinDialogAnimation animator = null!;
    private Vector2 starSourceScale;
    private bool isClose;

    /// <summary>Does nothing while one is open, which would credit the level a second time.</summary>
    public static void ShowDialog(int levelId, int score, int stars, int coins, Node dog, bool isSpeedUp)
    {
        if (CheckDialogShowing(nameof(WinDialog)))
            return;

        DialogUtil.ShowDialogWithContext(nameof(WinDialog),
            new WinDialogContext { levelId = levelId, score = score, stars = stars, coins = coins, dog = dog, isSpeedUp = isSpeedUp });
    }

    public override void Show()
    {
        base.Show();
        dialogContext.dog.SetParent(panel);
        // Must be read before the loop below enlarges the stars, or the resting size would be
        // lost: a star at 0.48 stands at 0.72 afterwards.
        starSourceScale = stars[0].Node.Scale;
        foreach (var star in stars)
            star.Node.Hidden().Scale *= StarStartScale;
        foreach (var light in lights)
            light.SetScale(0);

        // Takes the level number from the account, as RecordVictory does, and not from the
        // context's levelId.
        SetLevel(AccountRecord.Instance.LevelOrder);
        SetScore(dialogContext.score);
        ShowAnimation(() => SetStars(dialogContext.stars));
        // Runs at once and not in the animation's callback, so a player who leaves during the
        // entrance still has the level credited.
        RecordVictory();
    }

    public override bool HandleBackEvent()
    {
        OnCloseEvent();
        return true;
    }

    public void SetLevel(int level) => levelText.Text = $"Level {level}";

    public void SetScore(int score) => scoreText.Text = $"{score}";

    /// <summary>Does nothing: this screen pays no coins.</summary>
    public void SetCoins(int coins) { }

    public void OnNextClickEvent() => Leave(SceneNavigator.GoBlockGame);

    public void OnCloseEvent() => Leave(SceneNavigator.GoHome);

    /// <summary>
    /// The flag is never cleared, so a second tap, or the back key after a tap, can't start another
    /// scene change.
    /// </summary>
    private void Leave(Action<TransitionType> goToScene)
    {
        if (isClose)
            return;

        isClose = true;
        goToScene(TransitionType.Flash);
    }

    private void RecordVictory()
    {
        var account = AccountRecord.Instance;
        UserBehaviour.Instance.RecordVictory(account.LevelOrder, true, dialogContext.stars, dialogContext.score, NewGameMode.Base);
        UserBehaviour.Instance.Reset(NewGameMode.Base);
        account.PlayFinish();
        account.AddStars(dialogContext.stars);
    }
}
