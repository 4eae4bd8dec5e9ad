/*
 * Checks the values, order and endings of eases, curves, tweens and sequences by running a
 * MotionRig for exact lengths of time. The rig collects errors instead of throwing and fails on
 * Dispose if any are left, so tests that expect no error need not say so. Many tests stop halfway
 * through a motion, where a wrong ease, start or loop would show.
 */
using Homeward.Engine.Tweening;

namespace Homeward.Engine.Tests.Tweening;

/// <summary>Eases, curves, tweens and sequences.</summary>
public sealed class TweenTests
{
    /// <summary>
    /// The values follow from the formulas: OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and InOutCubic
    /// at 0.75 is 1 - 4 * 0.25 * 0.25 * 0.25 = 0.9375. OutBack goes past 1 on purpose.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void EasesHaveTheirStandardShapes(Ease ease, float time, float expected) => Assert.Equal(expected, ease.Evaluate(time), 0.001f);

    [Fact]
    public void ACurvePassesThroughItsKeysAndNeverBeyondThem()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.7f, 1.2f), (1, 1));
        Assert.Equal(1, curve.Evaluate(0.1f), 0.0001f);
        // Samples run from -0.05 to 1.04, so times before the first key and after the last are
        // covered too. The highest key is 1.2; the rest is room for rounding.
        Assert.All(Enumerable.Range(-5, 110), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1.2001f));
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndCompletesOnce()
    {
        using var rig = new MotionRig();
        var completions = 0;
        rig.Node.TweenLocalMoveX(200, 1).WithDelay(0.5f).OnComplete(() => completions++);
        rig.Run(0.25f);
        // Moved during the delay, the node must start from 100, not from the 0 it had when the
        // tween was made.
        rig.Node.At(100, 0);
        rig.Run(0.75f);
        // Half a second into the motion the default ease has covered 0.75 of the way: 100 + 0.75 *
        // 100 = 175.
        Assert.Equal(175, rig.Node.LocalPosition.X, 0.01f);
        rig.Run(0.5f);
        Assert.Equal((200, 1), (rig.Node.LocalPosition.X, completions));
        rig.Run(1);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 25, 100)]
    [InlineData(LoopKind.Yoyo, 75, 0)]
    [InlineData(LoopKind.Incremental, 125, 200)]
    public void TweensAndSequencesLoopAlike(LoopKind kind, float inSecondLoop, float atEnd)
    {
        using var rig = new MotionRig();
        rig.Node.TweenLocalMoveX(100, 1).WithEase(Ease.Linear).WithLoops(2, kind);
        // The tween moves X and the sequence moves Y, so comparing both with one number shows that
        // they loop alike.
        new Sequence().Append(rig.Node.TweenLocalMoveY(100, 1).WithEase(Ease.Linear)).WithLoops(2, kind);
        // A quarter into the second loop, Restart is at 25, Yoyo on its way back at 75 and
        // Incremental at 100 + 25.
        rig.Run(1.25f);
        AssertNear(new Vector2(inSecondLoop), rig.Node.LocalPosition);
        rig.Run(1);
        AssertNear(new Vector2(atEnd), rig.Node.LocalPosition);
    }

    [Fact]
    public void ASequencePlaysItsStepsInTimeOrderInEveryLoop()
    {
        using var rig = new MotionRig();
        var log = new List<string>();
        var inner = new Sequence().AppendCallback(() => log.Add("inner")).Append(rig.Node.TweenLocalMoveX(30, 0.2f));
        // In the sequence's own time the first move ends at 0.2 and the joined scale, after its
        // delay, at 0.3. The interval runs to 0.4 and the inner sequence to 0.6. Two loops take
        // 1.2, or 0.6 seconds at double speed. The callback inserted last still comes before
        // "joined", since 0.25 is before 0.3.
        new Sequence()
            .AppendCallback(() => log.Add($"start {rig.Node.LocalPosition.X:0}"))
            .Append(rig.Node.TweenLocalMoveX(10, 0.2f))
            .Join(rig.Node.TweenScale(2, 0.2f).WithDelay(0.1f).OnComplete(() => log.Add("joined")))
            .AppendInterval(0.1f)
            .Append(inner)
            .AppendCallback(() => log.Add($"end {rig.Node.LocalPosition.X:0}"))
            .InsertCallback(0.25f, () => log.Add("inserted"))
            .WithLoops(2)
            .WithSpeed(2);
        rig.Run(0.6f);
        // "start 0" in the second round shows that looping puts the node back before the first
        // callback runs.
        string[] round = ["start 0", "inserted", "joined", "inner", "end 30"];
        Assert.Equal([.. round, .. round], log);
    }

    [Theory]
    [InlineData("kill", 0, 0)]
    [InlineData("complete", 50, 2)]
    [InlineData("silently", 50, 0)]
    public void TweensCanBeEndedByTarget(string how, float x, int calls)
    {
        using var rig = new MotionRig();
        var called = 0;
        var sequence = new Sequence().Append(rig.Node.TweenLocalMoveX(50, 1)).AppendCallback(() => called++);
        // The target lets the node's own calls find the sequence. Completing it with callbacks
        // counts 2, the appended one and this one.
        sequence.OnComplete(() => called++).WithTarget(rig.Node);
        if (how == "kill")
            rig.Node.KillTweens();
        else
            rig.Node.CompleteTweens(withCallbacks: how == "complete");

        Assert.False(sequence.IsActive);
        // Running on shows that nothing more moves or is called after the end.
        rig.Run(2);
        Assert.Equal((x, calls), (rig.Node.LocalPosition.X, called));
    }

    [Fact]
    public void ADestroyedTargetEndsItsTweensQuietlyButNotASequenceThatHasOthers()
    {
        using var rig = new MotionRig();
        var doomed = rig.Node.Add(new Node());
        var log = new List<string>();
        doomed.TweenScale(2, 1).OnComplete(() => log.Add("alone"));
        new Sequence().Append(doomed.TweenScale(2, 1)).AppendCallback(() => log.Add("abandoned"));
        new Sequence().Append(doomed.TweenScale(2, 1)).Join(rig.Node.TweenScale(2, 1)).AppendCallback(() => log.Add("shared"));
        // Destroyed halfway through the one-second tweens. The first two have no other target and
        // end without callbacks; the third goes on for the rig's node and reaches its callback.
        doomed.Destroy(0.5f);
        rig.Run(1);
        Assert.Equal(["shared"], log);
    }

    [Fact]
    public void ASequenceThatIsOnlyWaitingEndsWithTheSceneOfItsTargets()
    {
        using var rig = new MotionRig();
        var kept = Stage.Add(new Node { IsPersistent = true });
        var log = new List<string>();
        new Sequence().Append(rig.Node.TweenScale(2, 0.1f)).AppendInterval(1).AppendCallback(() => log.Add("of the scene"));
        new Sequence().Append(kept.TweenScale(2, 0.1f)).AppendInterval(1).AppendCallback(() => log.Add("persistent"));
        new Sequence().AppendInterval(1.5f).AppendCallback(() => log.Add("of nobody"));
        // By now the short tweens are over and all three sequences are merely waiting, so what
        // ties them to the scene is the node they moved earlier. The last never had one and
        // survives the change.
        rig.Run(0.5f);
        Templates.Register(Stage.ScenePrefix + "Next", () => new Node());
        Stage.LoadScene("Next");
        rig.Run(2);
        Assert.Equal(["persistent", "of nobody"], log);
    }

    [Fact]
    public void AnEmptySequenceCompletesAtTheNextUpdateAndOnlyUnscaledTweensIgnoreTheTimeScale()
    {
        using var rig = new MotionRig();
        // With game time stopped, the empty sequence still completes, but at the step and not when
        // it is made.
        Clock.TimeScale = 0;
        var empty = new Sequence();
        var scaled = rig.Node.TweenScale(2, 0.1f);
        var unscaled = rig.Node.TweenRotate(90, 0.1f).Unscaled();
        Assert.False(empty.IsComplete);
        rig.Step();
        Assert.True(empty.IsComplete);
        rig.Run(0.1f);
        Assert.Equal((false, true), (scaled.IsComplete, unscaled.IsComplete));
    }

    [Fact]
    public void AFailingCallbackIsReportedAndAKillInsideOneStopsTheRest()
    {
        using var rig = new MotionRig();
        var sequence = new Sequence();
        // Declared on its own line first because the second callback needs the variable. All of
        // this falls at time zero, so one step reports the error, goes on to the kill and never
        // reaches the scale.
        sequence.AppendCallback(() => throw new InvalidOperationException()).AppendCallback(sequence.Kill);
        sequence.Append(rig.Node.TweenScale(2, 0));
        rig.Step();
        Assert.Equal((1, Vector2.One, false), (rig.Errors.Count, rig.Node.Scale, sequence.IsActive));
        // The error was expected; left in the list it would fail the rig's Dispose.
        rig.Errors.Clear();
    }

    [Fact]
    public void TurnsJumpsAndPathsTakeTheRightWay()
    {
        using var rig = new MotionRig();
        var walker = Stage.Add(new Node());
        // The short way from 350 to 10 is 20 degrees through 0, which is where half the time
        // leads.
        rig.Node.Rotated(350).TweenRotate(10, 1).WithEase(Ease.Linear);
        // Halfway along, the straight line is at (50, -20) and the jump adds its full height of
        // 80, giving 60.
        rig.Node.TweenLocalJump(new Vector2(100, -40), height: 80, jumps: 1, 1);
        // Both legs are equally long, so half the time ends exactly at the corner (2, 2).
        walker.TweenPath([new(2, 2), new(4, 0)], 1).WithEase(Ease.Linear);
        rig.Run(0.5f);
        Assert.Equal(0, rig.Node.Rotation, 0.01f);
        AssertNear(new Vector2(50, 60), rig.Node.LocalPosition);
        AssertNear(new Vector2(2, 2), walker.Position);
    }

    [Fact]
    public void PunchesAndOverlappingShakesLeaveTheNodeAsItWas()
    {
        using var rig = new MotionRig();
        rig.Node.At(5, 5).TweenShakePosition(new Vector2(20), 1);
        // Starts while the first shake has the node displaced, and must not take that place for
        // its rest. At 1.6 seconds both are over, the second having ended at 1.3.
        rig.Node.TweenShakePosition(new Vector2(20), 1).WithDelay(0.3f);
        rig.Node.TweenPunchScale(new Vector2(0.5f), 1);
        rig.Run(0.1f);
        Assert.NotEqual(new Vector2(5), rig.Node.LocalPosition);
        AssertNear(new Vector2(1.5f), rig.Node.Scale);
        rig.Run(1.5f);
        AssertNear(new Vector2(5), rig.Node.LocalPosition);
        AssertNear(Vector2.One, rig.Node.Scale);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        using var rig = new MotionRig();
        new Sequence().Append(rig.Node.TweenScale(2, 0.1f)).AppendCallback(() => { }).WithLoops(Tween.Forever);
        // The first second gets one-time allocations out of the way; the next one, with some ten
        // loops and their callbacks, must add no byte on this thread.
        rig.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, found {actual}.");
}
