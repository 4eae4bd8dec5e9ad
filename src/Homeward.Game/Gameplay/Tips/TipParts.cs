using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Tips;

/// <summary>The pieces that the tips of the game screen are composed of.</summary>
public static class TipParts
{
    public const string GotIt = "Got it";
    public const float ElementSide = BlockArt.ElementSide * BlockScale;

    private const float BlockScale = 1.15f;

    /// <summary>A card of 900 x 1060 over a shade, with a button that puts it away.</summary>
    public static Node Card(string title, Action onClose, params IEnumerable<Node?> content) => Kit.Layer("Card",
        Kit.Shade(0.6f),
        PopIn(Kit.Panel(PanelStyle.Paper, 900, 1060, content).With(
            Kit.Ribbon(title).At(Anchor.Top, 0, -28),
            Kit.Button(GotIt, ButtonStyle.Green, onClose).At(0, -380))));

    /// <summary>Makes the node spring up when it is shown.</summary>
    public static Node PopIn(Node node) => Kit.Group("PopIn", node).With(
        new Animator().AddState("pop", new Clip(0.35f).Scale(node, (0, 0.6f), (0.2f, 1.05f), (0.35f, 1)).Fade(node, (0, 0), (0.15f, 1))));

    /// <summary>A row of blocks and signs on a strip of board.</summary>
    public static Node Example(params IEnumerable<Node?> row) => Kit.Panel(PanelStyle.Dark, 760, 156, Kit.Row(10, row));

    /// <summary>A wooden block, with one of the blocks' pictures on it if named.</summary>
    public static Node Block(string? element = null) => BlockArt.Picture("Block", BlockArt.Load("wood"), BlockArt.Side * BlockScale)
        .With(element is null ? null : Kit.Icon("Art/Blocks/" + element, ElementSide));

    public static Node Arrow() => Kit.Icon("icon-arrow-right", 84).Tinted(Palette.Gold);
}
