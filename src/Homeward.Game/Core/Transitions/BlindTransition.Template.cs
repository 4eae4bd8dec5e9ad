namespace Homeward.Game.Core.Transitions;

partial class BlindTransition
{
    private const float Tilt = -12;

    // The picture reaches a little under its neighbours, or the scene would glint through the softened edges.
    private static Node CellTemplate() => new("Slat", Kit.Image("Art/Transitions/slat").Stretched(-1.5f));

    [Template(TemplateFolder + nameof(TransitionType.Blind))]
    private Node Layout() => Kit.Blocker("Overlay").With(this).With(Kit.Layer("Slats").Bind(out container));
}
