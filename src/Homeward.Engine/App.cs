using System.Collections.Concurrent;
using Homeward.Engine.Input;
using Homeward.Engine.Scenes;
using Homeward.Engine.Storage;

namespace Homeward.Engine;

/// <summary>One run of the program: its state, its frame loop and its life cycle.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    /// <summary>Creates a run and makes it the current one of this thread.</summary>
    public App(AppOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Enter();
    }

    /// <summary>Raised after the components have been told that the app was paused (true) or resumed (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised after the components have been told of the quit: the last chance to save.</summary>
    public event Action? Quitting;

    /// <summary>The run that this thread is working for.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public AppOptions Options { get; }

    public string DataFolder => Options.DataFolder;

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>Whether the game has asked its host to close.</summary>
    public bool IsQuitRequested { get; private set; }

    internal ScopeStore Services { get; } = new();

    internal FrameTime Time { get; } = new();

    internal SceneTree Tree { get; } = new();

    internal Random Random { get; }

    /// <summary>Makes this the current run of the thread; needed only where several runs take turns.</summary>
    public void Enter() => current = this;

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Has an engine service called in every frame.</summary>
    public void EveryFrame(FramePhase phase, Action action) => phases[(int)phase].Add(action);

    /// <summary>Runs one logic frame of <see cref="Clock.StepSeconds"/>.</summary>
    public void Step()
    {
        Enter();
        Time.Advance();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard(action);

        Tree.LoadPendingScene();
        Tree.RunFirstFrames();
        Run(FramePhase.Input);
        Tree.RunFirstFrames();
        while (Time.TakeFixedStep())
            Tree.RunFixedSteps();

        Tree.RunUpdates();
        Tree.Routines.Resume(atEndOfFrame: false);
        Run(FramePhase.Animation);
        Tree.RunFirstFrames();
        Run(FramePhase.Layout);
        Tree.RunLateUpdates();
        Tree.Routines.Resume(atEndOfFrame: true);
        Tree.RunFirstFrames();
        Tree.DestroyDoomed();
        Run(FramePhase.Layout);
        Run(FramePhase.End);
    }

    public void SetFocus(bool hasFocus)
    {
        Enter();
        Tree.Notify(component => component.OnAppFocus(hasFocus));
        if (!hasFocus)
            Scope.Find<PointerRouter>()?.Cancel();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        // A refusal not yet reported would let the pause's own save believe that there is nothing left to write.
        Enter();
        if (paused)
            Services.Find<SaveWriter>()?.Wait();

        IsPaused = paused;
        Tree.Notify(component => component.OnAppPause(paused));
        GuardEach(PauseChanged, handler => handler(paused));

        // A paused program may be ended without another word.
        if (paused)
            Services.Find<SaveWriter>()?.Wait();
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Delivers pause, then quit. Destruction hooks do not run: closing the window is not a step of the game.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;

        Enter();
        IsQuitting = true;
        SetPaused(true);
        Services.Find<SaveWriter>()?.Wait();
        Tree.Notify(component => component.OnAppQuit());
        GuardEach(Quitting, handler => handler());
        Services.Find<SaveWriter>()?.Wait();
    }

    /// <summary>Releases the run's services without saving, once the saves already begun are written; call <see cref="Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        Enter();
        Services.Dispose();
        current = null;
    }

    /// <summary>Runs game code so that its failure is reported and does not end the frame.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void Report(Exception error) => (Options.OnError ?? Console.Error.WriteLine)(error);

    private void GuardEach<T>(T? handlers, Action<T> call) where T : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(() => call(handler));
    }

    private void Run(FramePhase phase)
    {
        var actions = phases[(int)phase];
        for (var i = 0; i < actions.Count; i++)
            Guard(actions[i]);
    }
}
