/*
 * Checks where nodes end up in local units and on the stage, where 100 local units make one world
 * unit and the origin is the middle of the screen. Positions are compared through Near, since
 * turning and scaling round.
 */
namespace Homeward.Engine.Tests.Scenes;

/// <summary>Anchors, reparenting, turning and scaling.</summary>
public sealed class TransformTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnchorsFollowTheParentsRectangle()
    {
        // The screen is 1080 by 1920: 1080 - 100 - 80 = 900 and 1920 - 20 = 1900. The corner lies
        // at 100 + 860 - 540 = 420 across and 1860 - 960 = 900 up, which is (4.2, 9) in the world.
        var panel = Stage.Add(new Node().Pivoted(Anchor.BottomLeft).Stretched(new Insets(100, 20, 80, 0)));
        var corner = panel.Add(new Node().At(Anchor.TopRight, -40, -40));

        Near.Equal(900, 1900, panel.Size);
        Near.Equal(860, 1860, corner.LocalPosition);
        Near.Equal(4.2f, 9, corner.Position);
    }

    [Fact]
    public void ReparentingKeepsEitherThePlaceOrTheLocalValues()
    {
        var turned = Stage.Add(new Node().At(100, 0).Rotated(90).Scaled(2));
        var kept = Stage.Add(new Node().At(100, 200).Sized(50, 50));
        var moved = Stage.Add(new Node().At(100, 0));

        // The offset (0, 200) from the parent, turned back by 90 degrees and halved, is (100, 0).
        kept.SetParent(turned);
        // The local (100, 0) is kept, doubled and turned to (0, 200), then shifted by the parent's
        // 100, giving (1, 2).
        moved.SetParent(turned, keepPlace: false);

        Near.Equal(100, 0, kept.LocalPosition);
        Near.Equal(0.5f, 0.5f, kept.WorldBounds.Size);
        Assert.Equal(-90, kept.Rotation);
        Near.Equal(1, 2, moved.Position);
    }

    [Fact]
    public void TurningAboutYNarrows() => Near.Equal(0.5f, 1, Stage.Add(new Node { RotationY = 60 }.Sized(100, 100)).WorldBounds.Size);

    [Fact]
    public void AScaleOfZeroBreaksNothingAndCannotBeHit()
    {
        var flat = Stage.Add(new Node().Scaled(0));
        var child = Stage.Add(new Node().At(10, 10).Sized(500, 500).With(new HitArea()));

        // Keeping the place, or setting it, would mean dividing by the parent's scale of zero.
        // Both leave the local (10, 10) as it was, which shows as (0.1, 0.1) once the scale is 1.
        child.SetParent(flat);
        child.Position = Vector2.One;
        Assert.Null(Pointer.HitTest(Screen.Size / 2));

        flat.SetScale(1);
        Near.Equal(0.1f, 0.1f, child.Position);
        Assert.Same(child, Pointer.HitTest(Screen.Size / 2));
    }
}
