/*
 * Puts an Animator on a MotionRig's node and checks its state, its clips' events and the pose it
 * leaves. Each test builds its own rig, declares the states in a chain of calls, changes state by
 * trigger, integer or Play, and lets time pass with Run or Step before it asserts.
 */
using Homeward.Engine.Animation;
using Homeward.Engine.Tests.Tweening;

namespace Homeward.Engine.Tests.Animation;

/// <summary>Clips, their events, and the ways from state to state.</summary>
public sealed class AnimatorTests
{
    [Fact]
    public void ATriggeredClipFiresItsEventsOnceThenGivesWayAndRestoresThePose()
    {
        using var rig = new MotionRig();
        var events = 0;
        var hop = new Clip(1).MoveY(rig.Node, (0, 0), (0.5f, 40)).Event(0, () => events++).Event(1, () => events++);
        var animator = rig.Node.At(0, 10).Add(new Animator().AddState("idle").AddState("hop", hop, next: "idle"));
        animator.SetTrigger("hop");
        rig.Run(0.5f);
        // Halfway through the clip only the event at 0 has fired, and the 40 is added to the
        // node's own height of 10, giving 50.
        Assert.Equal(("hop", 1), (animator.CurrentState, events));
        Assert.Equal(50, rig.Node.LocalPosition.Y, 0.01f);
        rig.Run(2);
        Assert.Equal(("idle", 2, 10), (animator.CurrentState, events, rig.Node.LocalPosition.Y));
    }

    [Fact]
    public void AFinishedClipHoldsItsPoseAndALoopingOneRepeatsItsEvents()
    {
        using var rig = new MotionRig();
        var (ends, ticks) = (0, 0);
        var animator = rig.Node.Add(new Animator { Speed = 2 }
            .AddState("open", new Clip(1).Scale(rig.Node, (0, 1), (1, 3)).Event(1, () => ends++))
            .AddState("tick", new Clip(1, loops: true).Event(0.5f, () => ticks++)));
        // At speed 2 these two seconds are four of clip time, yet "open" ends after one, so its
        // event fires once.
        rig.Run(2);
        Assert.Equal((3, 1), (rig.Node.Scale.X, ends));
        animator.Play("tick");
        rig.Run(2);
        // Four clip seconds are four rounds of "tick", and the scale is back at 1 because "tick"
        // doesn't move it.
        Assert.Equal((1, 4), (rig.Node.Scale.X, ticks));
    }

    [Fact]
    public void TriggersCanBeWithdrawnAndShowingTheNodeAgainStartsOver()
    {
        using var rig = new MotionRig();
        var animator = rig.Node.Add(new Animator().AddState("a").AddState("b").OnInteger("mood", 2, "b"));
        animator.SetTrigger("b");
        animator.ResetTrigger("b");
        rig.Step();
        Assert.Equal("a", animator.CurrentState);
        animator.SetInteger("mood", 2);
        rig.Step();
        Assert.Equal("b", animator.CurrentState);
        rig.Node.SetActive(false);
        rig.Node.SetActive(true);
        rig.Step();
        Assert.Equal("a", animator.CurrentState);
    }
}
