/*
 * Counts down from GameSeconds in a coroutine that starts on the first frame and shows the lost
 * dialog at zero. Pause and resume arrive as events: a pause only sets a flag, which makes the
 * loop end after its current second, and a resume starts a new loop from the totalTime that is
 * left.
 */
using Homeward.Game.Rewards.Daily;

namespace Homeward.Game.Gameplay.Hud;

/// <summary>The clock of the Daily mode. A pause takes effect at the next tick, which still counts.</summary>
public sealed class GameCountDown : MonoSingleton<GameCountDown>
{
    public const int GameSeconds = 90;

    private const int HurrySeconds = 10;

    private Label text = null!;
    private Node watch = null!;
    private bool isPause;
    private bool isRunning;

    /// <summary>The seconds left.</summary>
    public int totalTime { get; private set; } = GameSeconds;

    public static Node Build()
    {
        var clock = new GameCountDown();
        return Kit.Group("Clock",
            Kit.Icon("clock", 136).At(0, 34).Bind(out clock.watch),
            Kit.Panel(PanelStyle.Pill, 200, 80, Kit.Heading("", 50).Sized(160, 70).Bind(out clock.text)).At(0, -56)).With(clock);
    }

    protected override void OnFirstFrame()
    {
        DailyChallengeManager.Instance.SetTodayPlayed();
        Run(CountDown());
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_PAUSE, OnGamePause);
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_RESUME, OnGameResume);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Matches the listeners added on the first frame, so that the dispatcher does not call
        // into a destroyed clock.
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_PAUSE, OnGamePause);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_RESUME, OnGameResume);
    }

    private void OnGamePause(AppEvent evt) => isPause = true;

    private void OnGameResume(AppEvent evt)
    {
        isPause = false;
        // A pause and resume within one second find the old loop still waiting, and it simply
        // carries on. Starting another then would take two seconds off per second.
        if (!isRunning)
            Run(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        isRunning = true;
        ShowTime();
        while (totalTime > 0 && !isPause)
        {
            yield return Wait.Seconds(1);
            totalTime--;
            ShowTime();
            // Tested inside the loop, so a resume at zero, which skips the loop, does not show the
            // dialog again.
            if (totalTime <= 0)
                DailyChallengeDialog.ShowDialog(false, MainGameController.Current.woodBuilder.Score, DailyFailure.TimeUp, false);
        }

        isRunning = false;
    }

    private void ShowTime()
    {
        text.Text = $"{totalTime}s";
        // From 10 down, each tick recolours the text and shakes the watch.
        if (totalTime > HurrySeconds)
            return;

        text.Color = Color.Hex(0xFF8A73);
        watch.TweenPunchRotation(14, 0.5f, vibrato: 12);
    }
}
