/*
 * Drives one event's button as a small state machine. Show refreshes the event through
 * SpecialEventManager, reads its state and runs the one handler that sets the label, the click
 * action and the countdown listener for it. The countdown callbacks and Claim lead back to Show,
 * so each change of state passes through it. Layout has to run before the first frame, because it
 * binds the button and label that the rest uses.
 */
namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>The home button of one special event: it counts the run down, offers the reward, and hides in between.</summary>
public class SpecialEventBtn(SpecialEventType type) : Component
{
    private const float RefreshDelay = 1;

    private AnimatedButton clickBtn = null!;
    private Label detailTxt = null!;
    private Action? clickAction;

    public SpecialEventBase? eventClass { get; private set; }

    /// <summary>The game mode named like the event.</summary>
    public NewGameMode Mode => Enum.Parse<NewGameMode>(type.ToString());

    /// <summary>Does nothing until a scene plays <see cref="Mode"/>.</summary>
    public virtual void GotoGame() { }

    public virtual void Show()
    {
        Node.SetActive(true);
        // Must come before eventClass is reassigned below, or the listeners would stay on the old
        // event.
        StopListening();
        clickAction = null;
        SpecialEventManager.Instance.RefreshEvent(type);
        var isUnlocked = SpecialEventManager.Instance.GetEventAvailableState(type, out var specialEvent);
        eventClass = specialEvent;
        // A locked event counts as having no state, so it falls to Locked along with a missing
        // event and any unlisted state.
        Action present = (isUnlocked ? specialEvent?.CurrentEventState : null) switch
        {
            EventState.unlock => Unlock,
            EventState.ing => Ing,
            EventState.cd => Cd,
            EventState.reward => Reward,
            _ => Locked,
        };
        present();
    }

    protected virtual void Unlock() { }

    protected virtual void Locked()
    {
        if (eventClass is not null)
            detailTxt.Text = $"level{eventClass.info.unlockLevel}";
        Node.SetActive(false);
    }

    protected virtual void Cd()
    {
        eventClass!.CdAddListener(UpdateCdCountDown);
        Node.SetActive(false);
    }

    protected virtual void Reward()
    {
        detailTxt.Text = "Reward";
        clickAction = Claim;
    }

    protected virtual void Ing()
    {
        eventClass!.AddListener(UpdateCountDown);
        clickAction = IngClickEvent;
    }

    protected virtual void IngClickEvent() => GotoGame();

    protected override void OnFirstFrame()
    {
        // Wired once. The lambda reads clickAction at the moment of the click, so Show can swap or
        // clear the action without touching the button.
        clickBtn.onClick.AddListener(() => clickAction?.Invoke());
        Show();
    }

    protected override void OnDestroyed() => StopListening();

    /// <summary>A plate of 200 x 220 with the event's emblem on it, over the line of detail.</summary>
    protected Node Layout(Node emblem) => new Node($"{type}").Sized(200, 220).Pressable().Bind(out clickBtn).With(this).With(
        Kit.Image("Art/Shell/entry-plate").At(0, 14),
        emblem.At(0, 24),
        Kit.Panel(PanelStyle.Pill, 200, 62, Kit.Text("", TextStyle.Light, 34).Sized(170, 48).At(0, 2).Bind(out detailTxt)).At(0, -72));

    private void Claim()
    {
        // The reward is taken before the event moves on, and Show comes last so that it presents
        // the state that follows.
        eventClass!.GetEventReward();
        eventClass.StartNextEvent();
        Show();
    }

    private void UpdateCountDown(int seconds)
    {
        detailTxt.Text = TimeUtil.TimeFormatInHrsMinSec(seconds);
        if (seconds > 0)
            return;

        // Show runs after RefreshDelay, one second on, not inside this tick. Removing the listener
        // now keeps later ticks from scheduling it again.
        Timer.Schedule(RefreshDelay, Show, this);
        StopListening();
    }

    private void UpdateCdCountDown(int seconds)
    {
        Log.Error($"ttt cd seconds -> {seconds}");
        if (seconds <= 0)
            Show();
    }

    private void StopListening()
    {
        eventClass?.RemoveListener(UpdateCountDown);
        eventClass?.CdRemoveListener(UpdateCdCountDown);
    }
}
