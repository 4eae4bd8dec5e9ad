namespace Homeward.Game.Core.Navigation;

/// <summary>The base of a scene's root component: it registers with the navigator and routes the back key.</summary>
public abstract class SceneBaseController : Component, IDisposable
{
    /// <summary>Called by the navigator once the scene exists, before it is uncovered.</summary>
    public virtual void Initialize(SceneContext context) { }

    /// <summary>Called by the navigator when it begins to leave the scene.</summary>
    public virtual void Dispose() { }

    public virtual void OnBackPressed()
    {
        if (!SceneNavigator.IsInTransition && !Dialog.TryCloseDialog())
            HandleBackEvent();
    }

    /// <summary>What the back key does when no dialog is open.</summary>
    public abstract void HandleBackEvent();

    /// <summary>A developer's keys for the time scale: 1 switches fast forward; S slows and T speeds up, logged. Call it every frame.</summary>
    public virtual void TestLogic()
    {
        const float FastForward = 10;
        const float Nudge = 0.2f;
        if (Keyboard.WentDown(Key.Digit1))
            Clock.TimeScale = Clock.TimeScale > FastForward / 2 ? 1 : FastForward;
        if (Keyboard.WentDown(Key.S))
            NudgeTimeScale(-Nudge);
        if (Keyboard.WentDown(Key.T))
            NudgeTimeScale(Nudge);

        static void NudgeTimeScale(float change)
        {
            Clock.TimeScale += change;
            Log.Info(Invariant($"TimeScale -> {Clock.TimeScale}"));
        }
    }

    protected override void OnCreated()
    {
        SceneNavigator.currentScene = this;
        Node.Broadcast("OnCreate");
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Back))
            OnBackPressed();
    }

    /// <summary>Saves and posts the player's progress. A scene with a pause handling of its own replaces this.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            return;
        KVStorage.Flush();
        SynchronizeScr.Instance?.TryPostLocalData();
    }
}
