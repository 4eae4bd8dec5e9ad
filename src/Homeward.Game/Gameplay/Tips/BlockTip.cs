/*
 * Builds the tips that explain special blocks, one template for each supported type. TemplateOf
 * turns a block type into a template path, and the method marked with that path lays out an
 * example row through Note or Card. Both bind the content label and attach this component to the
 * new node, so SetContent can fill in the words afterwards. A card carries its own way to close,
 * while a note has none and is left to its owner to remove.
 */
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Tips;

/// <summary>Explains a new kind of block: as a note above a guided drop, or as a card that the player puts away.</summary>
public sealed class BlockTip : Component
{
    public const string RedBlockPath = Folder + "redBlockTipPanel";

    private const string Folder = "Prefabs/UI/PropTip/";
    /// <summary>
    /// The paths are constants because the Template attributes below accept nothing else, and
    /// TemplateOf has to return the very same strings.
    /// </summary>
    private const string MagnetsPath = Folder + "MagnetsTipPanel";
    private const string ColorBallPath = Folder + "ColorBallTipPanel";
    private const string TimerBombPath = Folder + "TimerBombTipPanel";
    private const string RandomPath = Folder + "RandomTipPanel";
    private const string DicePath = Folder + "DiceTipPanel";

    private Label content = null!;

    /// <summary>
    /// Returns null for a type without a tip, so callers must check before they open one.
    /// </summary>
    public static string? TemplateOf(BlockType type) => type switch
    {
        BlockType.Magnet => MagnetsPath,
        BlockType.TimerBomb => TimerBombPath,
        BlockType.SpecialBlock => RedBlockPath,
        BlockType.ColorChange => ColorBallPath,
        BlockType.Dice => DicePath,
        BlockType.Random => RandomPath,
        _ => null,
    };

    /// <summary>
    /// Needs a built template, since content is bound only while Note or Card runs.
    /// </summary>
    public void SetContent(string text) => content.Text = text;

    private static Node Block(string? element = null) => TipParts.Block(element);

    private static Node Ball(string color) => Block("frame-" + color).With(Kit.Icon("Art/Blocks/ball-" + color, TipParts.ElementSide));

    private static Node Bomb(string count) => Block("bomb").With(Kit.Heading(count, 46).Sized(70, 64).At(-2, -6));

    private static Node Words(string text) => Kit.Text(text, TextStyle.Gold, 70).Snug();

    private static Node Arrow() => TipParts.Arrow();

    /// <summary>
    /// The second arrow is mirrored, so both point from the magnets towards the plain blocks
    /// between them.
    /// </summary>
    [Template(MagnetsPath)]
    private Node Magnets() => Note("Magnets", Block("magnet"), Arrow(), Block(), Block(), Arrow().Scaled(-1, 1), Block("magnet"));

    [Template(ColorBallPath)]
    private Node ColorBalls() => Note("Colour Balls", Ball("red"), Arrow(), Ball("blue"), Arrow(), Ball("green"));

    [Template(RandomPath)]
    private Node RandomBlocks() => Note("Surprise Blocks", Block("random"), Arrow(), Block("star"), Block("magnet"), Block("dice-5"));

    /// <summary>
    /// The same bomb is shown three times as its count falls from 3 to 1. The empty text leaves the
    /// words to SetContent.
    /// </summary>
    [Template(TimerBombPath)]
    private Node Bombs() => Card("Bombs", "goal-bomb", "", Bomb("3"), Arrow(), Bomb("2"), Arrow(), Bomb("1"));

    /// <summary>
    /// The row reads as a sum, 3 + 5 = 8, so the dice pictures and the result have to change
    /// together.
    /// </summary>
    [Template(DicePath)]
    private Node Dice() => Card("Dice", "goal-dice", "", Block("dice-3"), Words("+"), Block("dice-5"), Words("= 8"));

    /// <summary>
    /// The one tip here with its text built in, so it can be shown without SetContent. The row sets
    /// the red block in the middle of a full line of five.
    /// </summary>
    [Template(RedBlockPath)]
    private Node RedBlocks() => Card("Red Blocks", "goal-red-block", "A red block drops in every NINE moves. Clear its line to collect it.",
        Block(), Block(), Block("red-block"), Block(), Block());

    /// <summary>
    /// The body starts empty, so a note says nothing below its example until SetContent is called.
    /// </summary>
    private Node Note(string title, params Node[] example) => Kit.Layer(nameof(BlockTip),
        TipParts.PopIn(Kit.Panel(PanelStyle.Framed, 980, 500,
            Kit.Ribbon(title, 700).At(0, 235),
            TipParts.Example(example).At(0, 50),
            Kit.Body("", 44).Sized(860, 130).At(0, -112).Bind(out content))).At(0, 615)).With(this);

    /// <summary>
    /// The lambda puts off reading Node until the card is closed. While the arguments are evaluated
    /// this component is not yet attached, as With(this) comes last.
    /// </summary>
    private Node Card(string title, string icon, string text, params Node[] example) => TipParts.Card(title, () => Node.Destroy(),
        Kit.Rays(520, onPaper: true).At(0, 230),
        BlockArt.Picture("Icon", BlockArt.Load(icon), 240).At(0, 230),
        TipParts.Example(example).At(0, -10),
        Kit.Body(text).At(0, -190).Bind(out content)).Named(nameof(BlockTip)).With(this);
}
