namespace Homeward.Game.Core.Transitions;

partial class FlashTransition
{
    // Each clump grows out of the corner at which it is rooted; about their centres the eight would not cover the screen.
    private static Node CellTemplateRight() => Kit.Image("Art/Transitions/foliage-right").Pivoted(Anchor.BottomLeft);

    private static Node CellTemplateLeft() => Kit.Image("Art/Transitions/foliage-left").Pivoted(Anchor.BottomRight);

    [Template(TemplateFolder + nameof(TransitionType.Flash))]
    private Node Layout() => Kit.Blocker("Overlay").With(this).With(
        Kit.Layer("Tiles").Bind(out container),
        Kit.Image("Art/Transitions/cottage").Bind(out loading));
}
