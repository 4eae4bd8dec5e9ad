/*
 * Shows one tray cell as a block picture with an element face on top, and recolours both together.
 * Three templates differ only in their art, one per slot side. Layout binds the image and the
 * face, so the other methods need an instance built from a template.
 */
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Pieces;

/// <summary>One cell of a piece's tray look: a small block whose edge shows on the side facing the screen's middle.</summary>
public sealed class WoodenBlockStatic : Component
{
    /// <summary>
    /// WidgetGenerator appends a WidgetLocationType name and "Widget" to this prefix, so the
    /// template names below must match the enum's member names.
    /// </summary>
    public const string Folder = "WoodenWidgets/3DWidget/";

    private const float SideWithEdge = 124;
    private static readonly Color UnAvailableColor = Color.Hex(0x8C7E76);

    private Image blockImg = null!;
    private ElementFace face = null!;

    /// <summary>
    /// In Challenge mode the requested type is ignored and the face shows Normal.
    /// </summary>
    public void ChangStaticWoodType(BlockType type) => face.Show(GameDefine.GAME_TYPE == GameModeType.Challenge ? BlockType.Normal : type);

    public void RefreshState(int state)
    {
        // Any state other than Fits dims the cell. The face takes the same tint, so the element
        // does not stand out on a dimmed block.
        blockImg.Color = state == WoodenWidget.Fits ? Color.White : UnAvailableColor;
        face.Tint(blockImg.Color);
    }

    /// <summary>
    /// Keeps the block's current tint, dimmed or not, but makes the face fully opaque.
    /// </summary>
    public void SetElementParentAlpha() => face.Tint(blockImg.Color.WithAlpha(1));

    /// <summary>
    /// Both names give the same picture; WidgetGenerator chooses the name by the side it is for.
    /// </summary>
    [Template(Folder + "LeftShadow")]
    [Template(Folder + "RightShadow")]
    private static Node FootShadow() => new("Shadow",
        new Node("Picture").Sized(230, 70).At(0, -26).With(new Image(BlockArt.Load("tray-shadow"))));

    [Template(Folder + "LeftWidget")]
    private Node Left() => Layout("tray-left");

    [Template(Folder + "MidWidget")]
    private Node Mid() => Layout("tray-mid");

    [Template(Folder + "RightWidget")]
    private Node Right() => Layout("tray-right");

    private Node Layout(string art) => new Node("Cell",
        BlockArt.Picture("Block", BlockArt.Load(art), SideWithEdge).Bind(out blockImg),
        ElementFace.Build().Bind(out face)).With(this);
}
