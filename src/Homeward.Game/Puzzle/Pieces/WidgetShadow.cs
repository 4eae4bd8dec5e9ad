/*
 * Builds a see-through copy of a piece from its blocks and fades it in and out. Create takes over
 * the piece's shape, cell side, position and size, then adds one picture per block. The copy
 * starts invisible; WidgetBase creates it on a press and destroys it afterwards, and Move and the
 * fades act on it in between.
 */
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Pieces;

/// <summary>The pale copy of a dragged piece on the cells it would drop onto.</summary>
public sealed class WidgetShadow : WidgetBase
{
    private const string TemplatePath = "WoodenWidgets/WidgetShadow";
    private const string BlockShadowPath = "WoodenWidgets/BlockShadow";

    /// <summary>
    /// Layout attaches this group to the board look, the parent of the block pictures, so one fade
    /// covers them all.
    /// </summary>
    private readonly AlphaGroup visibility = new() { Alpha = 0 };

    public static WidgetShadow Create(WidgetBase piece, Node parent)
    {
        var shadow = Templates.Instantiate<WidgetShadow>(TemplatePath, parent);
        shadow.Init(piece.id, piece.boxWidth);
        shadow.Setup(piece.Node.AnchoredPosition, piece.Node.Size);
        foreach (var block in piece.blocks)
        {
            // The block's row and column are offsets from the centre cell, so this repeats the
            // piece's board look at full cell size.
            var place = new Vector2(block.columnNum, -block.rowNum) * piece.boxWidth + piece.boxCentrePosition;
            Templates.Instantiate(BlockShadowPath, shadow.moveChildRectTransform).Scaled(block.normalScale).At(place);
        }
        return shadow;
    }

    public void Setup(Vector2 position, Vector2 size) => Node.At(position).Sized(size);

    /// <summary>
    /// Sets the node's own position, without the centre-cell correction that SetPosition makes.
    /// </summary>
    public void Move(Vector2 position) => Node.AnchoredPosition = position;

    public void ShowSelf(float time) => FadeTo(1, time);

    public void HideSelf(float time) => FadeTo(0, time);

    /// <summary>
    /// The inherited handler would play a click, lift the copy and give it a shadow of its own.
    /// </summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
    }

    public override void OnDrag(PointerEvent pointer)
    {
    }

    [Template(BlockShadowPath)]
    private static Node BlockShadow() => BlockArt.Picture("BlockShadow", BlockArt.Load("ghost"));

    private void FadeTo(float alpha, float time)
    {
        // A fade still running would compete with the new one over the same alpha.
        visibility.KillTweens();
        visibility.TweenFade(alpha, time);
    }

    [Template(TemplatePath)]
    private Node Layout() => new Node("Shadow", moveChildRectTransform.With(visibility)).With(this);
}
