namespace Homeward.Engine.Scenes;

/// <summary>A piece of behaviour or looks on a <see cref="Scenes.Node"/>, driven through its hooks.</summary>
public abstract class Component
{
    private bool isCreated;
    private bool isDestroyed;

    /// <summary>The node that carries this component; set when it is added to one.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive => !isDestroyed;

    /// <summary>A disabled component gets no frame hooks and no input and is not drawn; its waiting tasks go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Synchronize();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !isDestroyed && Node is { IsActiveInTree: true };

    /// <summary>Between the enabled and the disabled hook.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The hook lists that hold this component.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Goes up whenever the component's waiting tasks are to die.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait at once, and the rest as the waits end. They die with the node's activity.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Current.Tree.Routines.Start(this, steps.GetEnumerator());

    /// <summary>Runs an action after a wait, never inside this call, unless the node is deactivated first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes this component alone at the end of the frame. To destroy the whole object, destroy its node.</summary>
    public void RemoveFromNode() => App.Current.Tree.Doom(this);

    /// <summary>Once, when the node first becomes active. The whole template has been wired by then.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first update, and only if the component is then active and enabled.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>In every frame, after tweens and layout.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Every <see cref="Clock.FixedStepSeconds"/> of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Once, and only for a component whose creation hook has run.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>Runs whichever hooks are due after a change of activity. Hooks may change it again, so each step looks afresh.</summary>
    internal void Synchronize()
    {
        if (!isCreated && !isDestroyed && Node.IsActiveInTree)
        {
            isCreated = true;
            Call(static component => component.OnCreated());
        }

        if (IsRunning != IsActiveAndEnabled)
            SetRunning(!IsRunning);
    }

    internal void Destroy()
    {
        if (isDestroyed)
            return;

        if (IsRunning)
            SetRunning(false);

        isDestroyed = true;
        StopRoutines();
        if (isCreated)
            Call(static component => component.OnDestroyed());
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            App.Current.Report(error);
        }
    }

    private void SetRunning(bool running)
    {
        IsRunning = running;
        if (running)
        {
            App.Current.Tree.Enlist(this);
            Call(static component => component.OnEnabled());
        }
        else
        {
            Call(static component => component.OnDisabled());
        }
    }
}
