using System.Diagnostics;
using System.Runtime.InteropServices;
using Homeward.Desktop.Windowing;
using Homeward.Engine.Input;

namespace Homeward.Desktop;

/// <summary>Steps the app sixty times a second, whatever the display does, until the window or a signal ends the run.</summary>
internal sealed class MainLoop : IDisposable
{
    private const int MaxStepsPerPicture = 6;
    private const int PausedPollMilliseconds = 200;

    // A step may run this early, so that a 60 Hz display's jitter does not turn into skipped and doubled steps.
    private const double EarlySeconds = Clock.StepSeconds / 4;

    private static readonly PosixSignal[] EndingSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly App app;
    private readonly GameWindow window;
    private readonly Speaker? speaker;
    private readonly EventPump events;
    private readonly PosixSignalRegistration[] signals;
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private double nextStep;
    private bool isUsable;
    private volatile bool isSignalled;

    public MainLoop(App app, GameWindow window, Speaker? speaker)
    {
        (this.app, this.window, this.speaker) = (app, window, speaker);
        events = new EventPump(app, window);
        signals = [.. EndingSignals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    /// <summary>Raised once, when the first screen that takes the pointer has been shown.</summary>
    public event Action? BecameUsable;

    private double Now => stopwatch.Elapsed.TotalSeconds;

    public void Run()
    {
        // Catching up on the time that starting took would step past the splash before the first picture.
        nextStep = Now;
        while (!isSignalled && !app.IsQuitRequested)
        {
            events.Pump(app.IsPaused ? PausedPollMilliseconds : 0);
            speaker?.IsPaused = app.IsPaused;
            if (app.IsPaused)
                nextStep = Now;
            else if (StepWhileDue())
                Present();
            else
                SDL_DelayNS((ulong)(Math.Max(0, nextStep - Now) * 1e9));
        }
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void Present()
    {
        window.Present();
        if (isUsable || Pointer.TargetAt(Screen.Size / 2) is null)
            return;

        isUsable = true;
        BecameUsable?.Invoke();
    }

    private bool StepWhileDue()
    {
        // After a long stall the game goes on from where it was rather than racing to catch up.
        var now = Now;
        nextStep = Math.Max(nextStep, now - (MaxStepsPerPicture - 1) * Clock.StepSeconds);
        if (now + EarlySeconds < nextStep)
            return false;

        do
        {
            app.Step();
            nextStep += Clock.StepSeconds;
        }
        while (nextStep <= now);

        return true;
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        isSignalled = true;
    }
}
