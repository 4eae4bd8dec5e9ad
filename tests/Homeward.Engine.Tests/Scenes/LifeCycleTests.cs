/*
 * Pins down when hooks, waits and destruction happen relative to the frame, by logging each event
 * as text and comparing the whole list. Logged makes a named node whose Recorder writes into the
 * shared log, and the GameDriver moves time on only when told to step or wait. Tests often look at
 * the log before and after a step, because what happens at once and what waits for the frame are
 * both part of the rule.
 */
namespace Homeward.Engine.Tests.Scenes;

/// <summary>The order of hooks, waiting tasks and destruction.</summary>
public sealed class LifeCycleTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> log = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWholeSceneIsCreatedBeforeAnyFirstFrameAndOnlyPersistentRootsSurviveIt()
    {
        var kept = Stage.Add(new Node { IsPersistent = true });
        var dropped = Stage.Add(new Node());
        // LoadScene("Test") finds this template under "Scenes/Test". The load itself is put off to
        // the next step, and the hidden child gets none of the logged hooks.
        Templates.Register("Scenes/Test", () => Logged("a").With(Logged("b"), Logged("hidden").Hidden()));

        Stage.LoadScene("Test");
        Assert.Empty(log);
        game.Step();

        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a first", "b first"], log);
        Assert.True(kept.IsAlive);
        Assert.False(dropped.IsAlive);
    }

    [Fact]
    public void TheFirstFrameWaitsForAnActiveNodeAndComesOnce()
    {
        var node = Stage.Add(Logged("a"));
        // Deactivated before any step, the node has been created but not had its first frame,
        // which stays pending until a step finds it active.
        node.SetActive(false);
        game.Step(2);
        Assert.DoesNotContain("a first", log);

        // The second round shows that becoming active again repeats neither hook.
        for (var i = 0; i < 2; i++)
        {
            node.SetActive(true);
            game.Step();
            node.SetActive(false);
        }

        Assert.Single(log, "a first");
        Assert.Single(log, "a created");
    }

    [Fact]
    public void ADisabledComponentIsCreatedButGetsItsFirstFrameOnlyOnceEnabled()
    {
        var recorder = new Recorder(what => log.Add($"a {what}")) { Enabled = false };
        Stage.Add(new Node().With(recorder));
        game.Step(2);
        Assert.Equal(["a created"], log);

        // Enabling calls OnEnabled at once, while the first frame still waits for the next step.
        recorder.Enabled = true;
        Assert.Equal(["a created", "a enabled"], log);
        game.Step();
        Assert.Equal(["a created", "a enabled", "a first"], log);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0, 0)]
    public void FixedStepsFollowGameTime(float timeScale, int steps)
    {
        // Fixed steps come 50 to a second of game time, so one second of waiting at half speed
        // gives 25.
        var counter = Stage.Add(new Node()).Add(new FixedStepCounter());
        Clock.TimeScale = timeScale;
        game.Wait(1);
        Assert.Equal(steps, counter.Steps);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndSparesWhatWasMovedOut()
    {
        // The hidden child logs nothing below, not even "destroyed", because it was never created.
        var parent = Stage.Add(Logged("a").With(Logged("b"), Logged("never").Hidden(), new Node().Bind(out var moved)));
        game.Step();
        log.Clear();

        parent.Destroy();
        // Destroy only marks the parent, so a child moved out before the frame ends is no longer
        // under it when the destruction is carried out. The hooks then run in two passes:
        // everything is disabled before anything is destroyed.
        moved.SetParent(null);
        Assert.True(parent.IsAlive);
        game.Step();

        Assert.Equal(["a disabled", "b disabled", "a destroyed", "b destroyed"], log);
        Assert.False(parent.IsAlive);
        Assert.True(moved.IsActiveInTree);
    }

    [Fact]
    public void WaitsFollowTheirOwnClockAndAreNeverSynchronous()
    {
        // Mask serves here only as a component to own the waits.
        var owner = Stage.Add(new Node()).Add<Mask>();
        Clock.TimeScale = 0.5f;
        owner.After(Wait.Seconds(0), () => log.Add($"zero {Clock.Frame}"));
        owner.After(Wait.Seconds(0.1f), () => log.Add($"scaled {Clock.Frame}"));
        owner.After(Wait.RealSeconds(0.1f), () => log.Add($"real {Clock.Frame}"));
        // The inner wait is asked for at the end of frame 1, and must not be met by that same end,
        // so it logs in frame 2.
        owner.After(Wait.EndOfFrame, () => owner.After(Wait.EndOfFrame, () => log.Add($"ends {Clock.Frame}")));
        Assert.Empty(log);

        game.Wait(1);

        // A tenth of a second is 6 frames in real time and 12 at half speed. A wait of zero
        // seconds still runs in frame 1, not inside the call.
        Assert.Equal(["zero 1", "ends 2", "real 6", "scaled 12"], log);
    }

    [Fact]
    public void TasksDieWhenAnAncestorIsDeactivatedEvenBriefly()
    {
        var parent = Stage.Add(new Node("parent", new Node().With(new Mask()).Bind(out Mask owner)));
        owner.After(Wait.Seconds(0.1f), () => log.Add("ran"));

        // No step lies between the two calls, so the task must be dropped by the deactivation
        // itself and not by a check made once a frame.
        parent.SetActive(false);
        parent.SetActive(true);
        game.Wait(1);

        Assert.Empty(log);
    }

    [Fact]
    public void AnExceptionFailsTheTestButNotTheFrame()
    {
        var owner = Stage.Add(new Node()).Add<Mask>();
        owner.After(Wait.NextFrame, () => throw new InvalidOperationException("broken"));
        owner.After(Wait.NextFrame, () => log.Add("ran"));

        // The driver throws only after the frame is done, which is why the second callback has run
        // although the one before it failed.
        Assert.Contains("broken", Assert.Throws<DriverException>(() => game.Step()).Message, StringComparison.Ordinal);
        Assert.Equal(["ran"], log);
    }

    [Fact]
    public void QuittingPausesFirstAndBroadcastsReachOnlyActiveNodes()
    {
        var root = Stage.Add(Logged("a").With(Logged("b"), Logged("hidden").Hidden()));
        // Creation and enabling are logged as soon as the nodes are added; they are cleared to
        // leave just what follows.
        log.Clear();

        root.Broadcast("Hear", 7);
        game.Quit();

        Assert.Equal(["a heard 7", "b heard 7", "a paused", "b paused", "a quit", "b quit"], log);
    }

    [Fact]
    public void TwoRunsShareNoState()
    {
        Scope.Get<List<int>>().Add(1);
        // Creating another driver makes its run the current one, so Scope.Get hands out a fresh
        // list until game.Enter switches back to the first run.
        using var other = GameDriver.Bare();
        Assert.Empty(Scope.Get<List<int>>());

        game.Enter();
        Assert.Single(Scope.Get<List<int>>());
    }

    private Node Logged(string name) => new Node(name).With(new Recorder(what => log.Add($"{name} {what}")));

    private sealed class FixedStepCounter : Component
    {
        public int Steps { get; private set; }

        protected internal override void OnFixedStep() => Steps++;
    }

    private sealed class Recorder(Action<string> record) : Component
    {
        protected internal override void OnCreated() => record("created");

        protected internal override void OnEnabled() => record("enabled");

        protected internal override void OnFirstFrame() => record("first");

        protected internal override void OnDisabled() => record("disabled");

        protected internal override void OnDestroyed() => record("destroyed");

        /// <summary>
        /// Logs the same word whatever the argument, so a resume would show as a second "paused".
        /// </summary>
        protected internal override void OnAppPause(bool paused) => record("paused");

        protected internal override void OnAppQuit() => record("quit");

        /// <summary>
        /// Called by name through Broadcast, so renaming it breaks the test without a compile
        /// error.
        /// </summary>
        private void Hear(int value) => record($"heard {value}");
    }
}
