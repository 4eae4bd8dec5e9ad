namespace Homeward.Game.Core.Transitions;

partial class FlashTransition
{
    // A clump grows from just inside its corner, which keeps its ragged side off screen. About their centres they would leave gaps.
    private const float Root = 0.035f;

    private static Node CellTemplateRight() => Kit.Image("Art/Transitions/foliage-right").Pivoted(new Vector2(Root, Root));

    private static Node CellTemplateLeft() => Kit.Image("Art/Transitions/foliage-left").Pivoted(new Vector2(1 - Root, Root));

    [Template(TemplateFolder + nameof(TransitionType.Flash))]
    private Node Layout() => Kit.Blocker("Overlay").With(this).With(
        Kit.Layer("Tiles").Bind(out container),
        Kit.Image("Art/Transitions/cottage").Bind(out loading));
}
