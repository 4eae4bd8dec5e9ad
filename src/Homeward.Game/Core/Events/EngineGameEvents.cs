/*
 * Gives the home screen and the picture book one shared set of events, so that one side can raise
 * what the other handles. Each property looks up the State that Scope returns and hands out an
 * event object of it, and that object holds the listeners. A listener must therefore be removed
 * through the same State that it was added to. Raising an event runs its listeners at once;
 * nothing is kept for a listener that is added afterwards.
 */
namespace Homeward.Game.Core.Events;

/// <summary>Events between pieces of the home screen and the picture book that hold no reference to each other.</summary>
public static class EngineGameEvents
{
    /// <summary>True locks the home screen, false releases that lock.</summary>
    public static EngineGameEvent<bool> HomeLocks => Shared.HomeLocks;

    /// <summary>Slides the home bars in (true) or out, then calls back.</summary>
    public static EngineGameEvent<bool, Action?> HomeTransition => Shared.HomeTransition;

    /// <summary>Flies rewards, already credited, to their counters, with their cards' sprites if there are any.</summary>
    public static EngineGameEvent<RewardItem[], List<Sprite>?> CollectRewardEvent => Shared.CollectRewardEvent;

    /// <summary>Carries the seconds left.</summary>
    public static EngineGameEvent<int> UnlimitedHintCountDownChangeEvent => Shared.UnlimitedHintCountDownChangeEvent;

    /// <summary>
    /// The argument is a callback that may be null. The event only passes it on: without a listener
    /// it is not called at all, and with two listeners both receive it.
    /// </summary>
    public static EngineGameEvent<Action?> TransitionBg => Shared.TransitionBg;
    public static EngineGameEvent<Action?> ChapterTransition => Shared.ChapterTransition;
    public static EngineGameEvent<int> EnergyCountDownChangeEvent => Shared.EnergyCountDownChangeEvent;
    public static EngineGameEvent<int> UnlimitedEnergyCountDownChangeEvent => Shared.UnlimitedEnergyCountDownChangeEvent;
    public static EngineGameEvent<int> HomeStarDisplayed => Shared.HomeStarDisplayed;
    /// <summary>
    /// Carries no data, so a listener has to look up whatever it needs by itself.
    /// </summary>
    public static EngineGameEvent PlayClickTutorialEvent => Shared.PlayClickTutorialEvent;
    public static EngineGameEvent TestLogic => Shared.TestLogic;
    public static EngineGameEvent StartGameEvent => Shared.StartGameEvent;
    public static EngineGameEvent TaskClickTutorialEvent => Shared.TaskClickTutorialEvent;
    public static EngineGameEvent TaskDoitlTutorialEvent => Shared.TaskDoitlTutorialEvent;
    public static EngineGameEvent BuyCorralTutorialEvent => Shared.BuyCorralTutorialEvent;
    public static EngineGameEvent NotEnoughTutorial => Shared.NotEnoughTutorial;
    public static EngineGameEvent BuyAnimalEvent => Shared.BuyAnimalEvent;

    /// <summary>
    /// Looked up on each access and not kept in a static field, so the listeners belong to the
    /// State that Scope returns and not to the class.
    /// </summary>
    private static State Shared => Scope.Get<State>();

    private sealed class State
    {
        /// <summary>
        /// Read-only like the fields below: an event can be emptied but not swapped, so a reference
        /// to it stays good for as long as this State is used.
        /// </summary>
        public readonly EngineGameEvent<bool> HomeLocks = new();
        public readonly EngineGameEvent<bool, Action?> HomeTransition = new();
        public readonly EngineGameEvent<RewardItem[], List<Sprite>?> CollectRewardEvent = new();
        public readonly EngineGameEvent<int> UnlimitedHintCountDownChangeEvent = new();
        public readonly EngineGameEvent<Action?> TransitionBg = new();
        public readonly EngineGameEvent<Action?> ChapterTransition = new();
        public readonly EngineGameEvent<int> EnergyCountDownChangeEvent = new();
        public readonly EngineGameEvent<int> UnlimitedEnergyCountDownChangeEvent = new();
        public readonly EngineGameEvent<int> HomeStarDisplayed = new();
        public readonly EngineGameEvent PlayClickTutorialEvent = new();
        public readonly EngineGameEvent TestLogic = new();
        public readonly EngineGameEvent StartGameEvent = new();
        public readonly EngineGameEvent TaskClickTutorialEvent = new();
        public readonly EngineGameEvent TaskDoitlTutorialEvent = new();
        public readonly EngineGameEvent BuyCorralTutorialEvent = new();
        public readonly EngineGameEvent NotEnoughTutorial = new();
        public readonly EngineGameEvent BuyAnimalEvent = new();
    }
}
