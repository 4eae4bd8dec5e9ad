namespace Homeward.Game.Gameplay.Effects;

/// <summary>Makes the mascot react to the game: he gets a biscuit whenever lines are cleared.</summary>
public sealed class GameDogAnimation(Animator dogAnimator, int idleMotionsCount, int initMotion = 0) : Component
{
    public const string EatState = "eat";

    private readonly string[] idleStates = [.. Enumerable.Range(1, idleMotionsCount).Select(IdleState)];

    // A source of his own, so that how long the player thinks has no bearing on the deals.
    private readonly Random whim = Chance.NewSource();
    private string? lastTrigger;

    public bool AllowRandomMotion { get; set; } = true;

    public static string IdleState(int number) => $"idle_{number}";

    public void SetTrigger(string trigger)
    {
        if (lastTrigger is not null)
            dogAnimator.ResetTrigger(lastTrigger);
        lastTrigger = trigger;
        dogAnimator.SetTrigger(trigger);
    }

    /// <summary>Called by the idle clips as they end.</summary>
    public void RandomIdleMotion()
    {
        if (AllowRandomMotion)
            SetTrigger(idleStates[whim.Next(idleStates.Length)]);
    }

    protected override void OnCreated()
    {
        SetTrigger(IdleState(initMotion + 1));
        Reg.EventDispatcher.AddEventListener(AppEventType.EliminatorSuccess, Eat);
        Reg.EventDispatcher.AddEventListener(AppEventType.GameWin, OnGameWin);
    }

    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.EliminatorSuccess, Eat);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GameWin, OnGameWin);
    }

    /// <summary>He celebrates on the level-complete screen, which covers this one.</summary>
    private void OnGameWin(AppEvent evt)
    {
    }

    private void Eat(AppEvent evt) => SetTrigger(dogAnimator.CurrentState == EatState ? IdleState(1) : EatState);
}
