/*
 * Builds the road, the truck and the empty goal group, and holds the motions of crates and wheels.
 * The truck starts at x -1300, and Deliver in the other half of the class drives it in, calls
 * LoadCrate through PlaceGoals, and later DropCrates.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.Dialogs;

partial class LevelGoalsDialog
{
    private const float CratePitch = 192;
    private const int CratesOnTheBed = 3;
    private const float TyreRadius = 60;

    private static readonly Vector2 OnTheBed = new(-164, -82);
    private static readonly Vector2 OnTheRoad = new(0, -250);

    private static void LoadCrate(Node crate, int index, int count)
    {
        // Centres the row on the group: three crates stand at -192, 0 and 192, two at -96 and 96.
        crate.Pivoted(Anchor.Bottom).At((index - (count - 1) / 2f) * CratePitch, 0).Scaled(0);
        crate.TweenScale(1, 0.28f).WithEase(Ease.OutBack).WithDelay(index * 0.06f);
        // Shrinks the whole group to the width of three crates: four give 0.75, three or fewer
        // stay at 1.
        crate.Parent!.SetScale(Math.Min(1, (float)CratesOnTheBed / count));
    }

    private static Node Wheel(float x) => Kit.Image("Art/Hud/wheel").At(x, -138).With(new Roller(TyreRadius));

    private void DropCrates()
    {
        // X and Y move separately so that only the fall bounces.
        goalGroup.TweenAnchoredMoveX(OnTheRoad.X, 0.3f);
        goalGroup.TweenAnchoredMoveY(OnTheRoad.Y, 0.45f).WithEase(Ease.OutBounce).WithDelay(0.08f);
        goalGroup.TweenScale(goalGroup.Scale * 1.4f, 0.4f).WithEase(Ease.OutBack).WithDelay(0.08f);
    }

    [Template(DialogUtil.TemplateFolder + nameof(LevelGoalsDialog))]
    private Node Layout() => Kit.BareDialog(this,
        Kit.Image("Art/Hud/country-road").At(0, 40),
        Kit.Ribbon("Collect").At(0, 420),
        Kit.Group("Truck",
            Kit.Image("shadow", 1020, 70).At(0, -196),
            Particles.Dust().At(-400, -176),
            Kit.Image("Art/Hud/truck").Bind(out truckImg),
            Wheel(-298),
            Wheel(322)).At(-1300, -50).Bind(out truck),
        Kit.Group("Goals").At(OnTheBed).Bind(out goalGroup));

    /// <summary>Turns a wheel by the distance it travels.</summary>
    private sealed class Roller(float radius) : Component
    {
        /// <summary>
        /// Rolling 60 units, one radius, turns the wheel by one radian, about -57.3 degrees.
        /// </summary>
        protected override void OnLateUpdate() => Node.Rotation = -float.RadiansToDegrees(Node.Position.X * Screen.UnitsPerWorld / radius);
    }
}
