/*
 * Shows and closes the one-time guides, each known by a step number. A public Show method checks
 * the player's level and passes its text to the private Show, which turns away a step that is
 * saved as done or already on show. The matching Close method saves the step, so it won't be shown
 * again. Callers draw the guide themselves in the callbacks, and the returned bool tells whether
 * the call took effect.
 */
namespace Homeward.Game.Gameplay.Story;

// Each step is shown until it has been closed once. No screen asks for them.
partial class GuideEventCenter
{
    /// <summary>
    /// AccountRecord keeps finished steps under these numbers, so changing one would attach a
    /// player's saved progress to another guide.
    /// </summary>
    public const int Step_Swap = 1;
    public const int Step_Goals = 2;
    public const int Step_Special = 3;
    public const int Step_Hammer = 4;
    public const int Step_Hammer_2 = 5;
    public const int Step_Rocket = 6;
    public const int Step_Rocket_2 = 7;
    public const int Step_Bomb = 8;
    public const int Step_Bomb_2 = 9;

    private const int HammerLevel = 4;
    private const int RocketLevel = 6;
    private const int BombLevel = 10;
    private const float ShortestDelay = 0.001f;

    /// <summary>The steps that are shown and not yet closed.</summary>
    private readonly List<int> showGuideSteps = [];

    /// <summary>The step shown last; 0 when it has been closed.</summary>
    public int currentStep { get; private set; }

    private static int Level => AccountRecord.Instance.LevelOrder;

    /// <summary>
    /// The level is checked first, so a call on a later level records nothing and returns false.
    /// </summary>
    public bool ShowGuideSwap(Action<string>? onShow, float delay = 0) =>
        Level <= 1 && Show(Step_Swap, "Match 3 pieces of the same colored to clear them.", onShow, delay);

    /// <summary>
    /// Closing does not look at the level, so a guide can still be closed after the level has moved
    /// on.
    /// </summary>
    public bool CloseGuideSwap(Action? onClose) => Close(Step_Swap, onClose);

    public bool ShowGuideGoals(Action<string>? onShow, float delay = 0) =>
        Level <= 1 && Show(Step_Goals, "Collect the remaining pieces until the goal is complete!", onShow, delay);

    public bool CloseGuideGoals(Action? onClose) => Close(Step_Goals, onClose);

    /// <summary>
    /// Has no level condition, so the guide can appear on whichever level first asks for it.
    /// </summary>
    public bool ShowGuideSpecial(Action<string>? onShow, float delay = 0) =>
        Show(Step_Special, "This is a Booster. Double-tapping it or swap it with an adjacent piece to see what it does!", onShow, delay);

    public bool CloseGuideSpecial(Action? onClose) => Close(Step_Special, onClose);

    /// <summary>
    /// The line break in the text parts the name of the prop from what it does.
    /// </summary>
    public bool ShowGuideHammer(Action<string>? onShow, float delay = 0) =>
        Level == HammerLevel && Show(Step_Hammer, "Hammer\nSmashes a single block", onShow, delay);

    public bool CloseGuideHammer(Action? onClose) => Close(Step_Hammer, onClose);

    /// <summary>
    /// The second half of the hammer guide has its own number, so it is shown, closed and saved
    /// apart from the first.
    /// </summary>
    public bool ShowGuideHammer_2(Action<string>? onShow, float delay = 0) =>
        Level == HammerLevel && Show(Step_Hammer_2, "Tap any item to clear it", onShow, delay);

    public bool CloseGuideHammer_2(Action? onClose) => Close(Step_Hammer_2, onClose);

    public bool ShowGuideRocket(Action<string>? onShow, float delay = 0) =>
        Level == RocketLevel && Show(Step_Rocket, "Cross Blaster\nGenerates a vertical and horizontal line blast", onShow, delay);

    public bool CloseGuideRocket(Action? onClose) => Close(Step_Rocket, onClose);

    public bool ShowGuideRocket_2(Action<string>? onShow, float delay = 0) =>
        Level == RocketLevel && Show(Step_Rocket_2, "Tap any item to clear one row and one column", onShow, delay);

    public bool CloseGuideRocket_2(Action? onClose) => Close(Step_Rocket_2, onClose);

    public bool ShowGuideBomb(Action<string>? onShow, float delay = 0) =>
        Level == BombLevel && Show(Step_Bomb, "TNT Bomb\nA bomb that creates a huge explosion", onShow, delay);

    public bool CloseGuideBomb(Action? onClose) => Close(Step_Bomb, onClose);

    public bool ShowGuideBomb_2(Action<string>? onShow, float delay = 0) =>
        Level == BombLevel && Show(Step_Bomb_2, "Tap any item to clear everything in that scope", onShow, delay);

    public bool CloseGuideBomb_2(Action? onClose) => Close(Step_Bomb_2, onClose);

    /// <summary>
    /// Returns true once the step is accepted, which with a delay is before onShow has run.
    /// </summary>
    private bool Show(int step, string text, Action<string>? onShow, float delay)
    {
        if (AccountRecord.Instance.GetGuideStep(step) || showGuideSteps.Contains(step))
            return false;

        currentStep = step;
        // Entered before any delay, so a second call during the wait is turned away and the guide
        // isn't scheduled twice.
        showGuideSteps.Add(step);
        // A delay of about zero calls back at once, within this call, and not through the timer.
        if (MathF.Abs(delay) < ShortestDelay)
            onShow?.Invoke(text);
        else
            Timer.Schedule(delay, () => onShow?.Invoke(text), this);
        return true;
    }

    private bool Close(int step, Action? onClose)
    {
        // Removing doubles as the check: a step that isn't on show returns false, saves nothing
        // and leaves onClose uncalled.
        if (!showGuideSteps.Remove(step))
            return false;

        currentStep = 0;
        // Saved before onClose runs, so a callback that asks for the same step again gets false.
        AccountRecord.Instance.SaveGuideStep(step);
        onClose?.Invoke();
        return true;
    }
}
