namespace Homeward.Game.Core.Navigation;

/// <summary>The base of an overlay that covers the screen, waits, uncovers it and destroys itself.</summary>
public abstract class TransitionBase : Component
{
    protected const string TemplateFolder = "Transitions/";

    /// <summary>Raised when the screen is covered.</summary>
    public event Action<TransitionType>? OnEnterDidFinish;

    /// <summary>Raised when the screen is uncovered again.</summary>
    public event Action<TransitionType>? OnExitDidFinish;

    public abstract TransitionType TransitionType { get; }

    protected Sequence? tweener { get; private set; }

    /// <summary>Covers the screen, calls back and uncovers it again, without changing the scene.</summary>
    public static void DoTransition(TransitionType transitionType, Action? callback = null)
    {
        if (Create(transitionType) is not { } overlay)
        {
            callback?.Invoke();
            return;
        }
        overlay.OnEnterDidFinish += _ =>
        {
            App.Current.Guard(callback);
            overlay.DelayFrames(2, overlay.OnExit);
        };
        overlay.OnEnter();
    }

    public virtual void Initialize() { }

    /// <summary>Starts covering the screen, and calls <see cref="OnEnterComplete"/> when it is covered.</summary>
    public abstract void OnEnter();

    /// <summary>Starts uncovering the screen, and calls <see cref="OnExitComplete"/> when that is done.</summary>
    public abstract void OnExit();

    public void KillTween()
    {
        tweener?.Kill();
        tweener = null;
    }

    public void SetActive(bool active) => Node.SetActive(active);

    public void DestroySelf() => Node.Destroy();

    public void Delay(float seconds, Action task) => Timer.Schedule(seconds, task, this);

    /// <summary>Runs the task at the end of that many frames, counting this one; at once for none.</summary>
    public void DelayFrames(int frames, Action task)
    {
        if (frames <= 0)
            task();
        else
            Timer.ScheduleEndOfFrame(() => DelayFrames(frames - 1, task), this);
    }

    /// <summary>A new, initialised overlay; null for a type that has none.</summary>
    internal static TransitionBase? Create(TransitionType transitionType)
    {
        string path = TemplateFolder + transitionType;
        if (!Templates.Exists(path))
            return null;
        var overlay = Templates.Instantiate<TransitionBase>(path);
        overlay.Initialize();
        return overlay;
    }

    /// <summary>Replaces the running animation with an empty one that ignores the time scale.</summary>
    protected Sequence NewAnimation(Action onComplete)
    {
        KillTween();
        return tweener = new Sequence().Unscaled().OnComplete(onComplete);
    }

    protected virtual void OnEnterComplete() => OnEnterDidFinish?.Invoke(TransitionType);

    protected virtual void OnExitComplete()
    {
        OnExitDidFinish?.Invoke(TransitionType);
        DestroySelf();
    }

    protected override void OnCreated() => Node.GetOrAdd<Canvas>().Layer = SortingLayer.Loading;

    protected override void OnDestroyed()
    {
        (OnEnterDidFinish, OnExitDidFinish) = (null, null);
        KillTween();
    }
}
