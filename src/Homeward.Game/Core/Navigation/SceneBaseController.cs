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

    // WIRE Keyboard (core): TestLogic

    protected override void OnCreated()
    {
        SceneNavigator.currentScene = this;
        Node.Broadcast("OnCreate");
    }

    protected override void OnUpdate()
    {
        // WIRE Keyboard (core): if (Keyboard.WentDown(Key.Back)) OnBackPressed();
    }

    /// <summary>Saves and posts the player's progress. A scene with a pause handling of its own replaces this.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            return;
        KVStorage.Flush();
        // WIRE SynchronizeScr: SynchronizeScr.Instance.TryPostLocalData();
    }
}
