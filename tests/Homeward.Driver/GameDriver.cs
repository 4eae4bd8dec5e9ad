using System.Runtime.CompilerServices;
using Homeward.Game;
using Homeward.Game.Services;
using Homeward.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Homeward.Driver;

/// <summary>
/// Runs the game headless on a fake clock and a seed, in a data folder of its own. Any exception in the game fails the step
/// that met it. Every call makes this driver's app the current one, so the game's statics answer for the driver used last.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const float DefaultPatience = 20;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private readonly Queue<Exception> errors = new();
    private App app = null!;
    private int launches;

    private GameDriver(DriverOptions options)
    {
        Options = options;
        Time = options.Server?.Time ?? new FakeTimeProvider(options.StartTime);
        Time.SetLocalTimeZone(options.Zone);
        if (options.Prepare is { } prepare)
        {
            CreateApp();
            prepare();
            Quit();
        }

        Launch();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public DriverOptions Options { get; }

    public FakeTimeProvider Time { get; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("homeward-").FullName;

    public bool IsRunning { get; private set; }

    public App App
    {
        get
        {
            app.Enter();
            return app;
        }
    }

    /// <summary>Starts the game as a player would: services, splash and whatever follows.</summary>
    public static GameDriver Start(DriverOptions? options = null) => new(options ?? new DriverOptions());

    /// <summary>Starts with an empty stage, for trying the engine or a few components alone.</summary>
    public static GameDriver Bare(DriverOptions? options = null) => new((options ?? new DriverOptions()) with { IsBare = true });

    /// <summary>Makes this the current game, so that the game's statics answer for it.</summary>
    public GameDriver Enter()
    {
        app.Enter();
        return this;
    }

    public GameDriver Step(int frames = 1)
    {
        Enter();
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(FrameLength);
            Metered(static app => app.Step(), app);
            ThrowFirstError();
            ReportFrame();
            Stepped?.Invoke();
        }

        return this;
    }

    public GameDriver Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.StepsPerSecond - 0.001f));

    /// <summary>Runs frames until a condition holds, and fails if it has not after that many seconds.</summary>
    public GameDriver WaitUntil(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Enter();
        for (var framesLeft = seconds * Clock.StepsPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new DriverException($"Waited {seconds} s in vain for {what}. {Describe()}");

            Step();
        }

        return this;
    }

    /// <summary>Moves the device's clock on without running the frames in between.</summary>
    public GameDriver Skip(TimeSpan span)
    {
        Time.Advance(span);
        return Step();
    }

    public GameDriver SetPaused(bool paused) => Do(() => app.SetPaused(paused));

    public GameDriver SetFocus(bool hasFocus) => Do(() => app.SetFocus(hasFocus));

    /// <summary>Runs code inside this game.</summary>
    public GameDriver Do(Action action)
    {
        Enter();
        Metered(static action => action(), action);
        ThrowFirstError();
        return this;
    }

    /// <summary>Closes the window: pause, quit and save.</summary>
    public GameDriver Quit() => Do(app.Quit).Kill();

    /// <summary>Ends the run with no chance to save.</summary>
    public GameDriver Kill()
    {
        if (IsRunning)
            app.Dispose();

        IsRunning = false;
        return this;
    }

    /// <summary>Quits, unless the run has already ended, and starts again on the same data folder.</summary>
    public GameDriver Restart()
    {
        if (IsRunning)
            Quit();

        Launch();
        return this;
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void CreateApp()
    {
        app = new App(new AppOptions(DataFolder) { Time = Time, Seed = Options.Seed + launches++, OnError = errors.Enqueue });
        IsRunning = true;
        Log.Output = TextWriter.Null;
        Options.Server?.Connect();
        DesktopPlatform.Install(GameSettings.Current.PackageName);
        Options.Configure?.Invoke();
    }

    private void Launch()
    {
        CreateApp();
        if (Options.IsBare)
        {
            Templates.Register(typeof(HomewardGame).Assembly);
            return;
        }

        HomewardGame.Start();
        Step();
    }

    private void ThrowFirstError()
    {
        if (!errors.TryDequeue(out var error))
            return;

        errors.Clear();
        throw new DriverException($"The game threw {error.GetType().Name}: {error.Message}", error);
    }
}
