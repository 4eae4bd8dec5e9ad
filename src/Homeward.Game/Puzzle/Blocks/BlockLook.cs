/*
 * Builds a block's layers and switches them as the block's state changes. The body holds the wood,
 * element face and ice; shadow and highlight are its siblings, so the body can turn without them.
 * ShowKind comes first for a bomb, since it creates the count and fuse that ShowCount and ShowFire
 * use. The bomb and the grey twin are built on first need, then kept and only hidden. Tumble and
 * StandUpright form a pair: the second undoes the turn and shrinking of the first.
 */
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Blocks;

/// <summary>Everything a block shows: wood, element, bomb count, ice, shadow and highlight.</summary>
public sealed class BlockLook : Component
{
    private const int UrgentCount = 3;
    private const float TumbledScale = 0.5f;
    /// <summary>
    /// Ordered by layers of ice, and each path must match a Template attribute below.
    /// </summary>
    private static readonly string[] IceTemplates = ["WoodenWidgets/IceBlock", "WoodenWidgets/SnowBlock"];

    private Image background = null!;
    private ElementFace face = null!;
    private Node shadow = null!;
    private Node body = null!;
    private Node highlight = null!;
    private Node iceParent = null!;
    private Node? iceLayer;
    private Node? bomb;
    /// <summary>
    /// Null until BuildBomb runs, like countText.
    /// </summary>
    private Node fuse = null!;
    private Label countText = null!;
    private BlockGrayLook? gray;

    public ElementFace Face => face;

    public static Node Build()
    {
        var look = new BlockLook();
        return new Node("Look",
            BlockArt.Picture("Shadow", BlockArt.Load("drop-shadow"), 120).At(0, -14).Hidden().Bind(out look.shadow),
            new Node("Body",
                BlockArt.Picture("Background", SpritesVars.Instance.woodenSprites[0]).Bind(out look.background),
                ElementFace.Build().Bind(out look.face),
                new Node("IceParent").Bind(out look.iceParent)).Bind(out look.body),
            BlockArt.Picture("Highlight", BlockArt.Load("highlight"), 128).Hidden().Bind(out look.highlight)).With(look);
    }

    public void ShowKind(BlockType type, int dicePoints)
    {
        background.Node.SetActive(type is not (BlockType.TimerBomb or BlockType.Dice or BlockType.Random or BlockType.FixedBlock));
        face.Show(type, dicePoints);
        // Built only once, however often the block becomes a bomb again.
        if (type == BlockType.TimerBomb)
            bomb ??= face.Node.Add(BuildBomb());

        bomb?.SetActive(type == BlockType.TimerBomb);
        // Enlarges the face from element size to the full side of a block, because a bomb has no
        // wood behind it. Other types go back to 1.
        face.Node.SetScale(type == BlockType.TimerBomb ? BlockArt.Side / BlockArt.ElementSide : 1);
    }

    public void ShowBackground(int colorId) => background.Sprite = SpritesVars.Instance.woodenSprites[colorId];

    public void ShowShadow(bool isShown) => shadow.SetActive(isShown);

    public void ShowHighlight(bool isShown) => highlight.SetActive(isShown);

    public void ShowCount(int count)
    {
        countText.Text = Digits.Of(count);
        // A count of 3 is already red, while 4 is still walnut.
        countText.Color = count <= UrgentCount ? Palette.Red : Palette.Walnut;
        // Finishing the last punch first restores the scale, so that quick counts do not punch
        // from a half-scaled label.
        countText.Node.CompleteTweens();
        countText.Node.TweenPunchScale(new Vector2(0.4f), 0.3f, vibrato: 4);
    }

    public void ShowFire(bool isBurning)
    {
        // The flicker loops forever, so it has to be killed both to put the fire out and to
        // restart it.
        fuse.KillTweens();
        fuse.SetActive(isBurning);
        if (isBurning)
            fuse.Scaled(0.75f).TweenScale(1.2f, 0.13f).WithLoops(Tween.Forever, LoopKind.Yoyo);
    }

    /// <summary>Shows the top layer of so many layers of ice.</summary>
    public void ShowIce(int plies)
    {
        // The old layer goes even when the number is unchanged. One ply takes index 0, two or more
        // take index 1, and zero leaves no layer.
        iceLayer?.Hidden().Destroy();
        iceLayer = plies > 0 ? Templates.Instantiate(IceTemplates[Math.Min(plies, IceTemplates.Length) - 1], iceParent) : null;
    }

    /// <summary>Tumbles to one side or the other, and dwindles so that a shower of blocks does not hide the next move.</summary>
    public void Tumble(float seconds)
    {
        var degrees = Chance.Range(200f, 420f) * (Chance.Value < 0.5f ? 1 : -1);
        // The turn is tied to this node, as the scaling is, so that StandUpright can stop both
        // with one call.
        Tween.Value(0, degrees, seconds, Turn).WithEase(Ease.Linear).WithTarget(Node);
        Node.TweenScale(TumbledScale, seconds).WithEase(Ease.OutCubic);
    }

    public void StandUpright()
    {
        // Tweens are stopped first, or a running tumble would overwrite the upright pose.
        Node.KillTweens();
        Node.SetScale(1);
        Turn(0);
    }

    public void FadeToGray(WoodenBlock block, float seconds)
    {
        // Other types may have no fuse at all, so the type is checked before the fire is put out.
        if (block.GetBlockType() == BlockType.TimerBomb)
            ShowFire(false);

        gray ??= Node.Add(BlockGrayLook.Build()).Require<BlockGrayLook>();
        gray.Show(block, seconds);
    }

    /// <summary>
    /// Does nothing if the block never turned grey; otherwise the twin stays for the next
    /// FadeToGray.
    /// </summary>
    public void RemoveGray() => gray?.Node.SetActive(false);

    [Template("WoodenWidgets/IceBlock")]
    private static Node IceLayer() => BlockArt.Picture("Ice", BlockArt.Load("ice"));

    [Template("WoodenWidgets/SnowBlock")]
    private static Node SnowLayer() => BlockArt.Picture("Snow", BlockArt.Load("snow"));

    /// <summary>Each turns about its own middle, so the shadow stays below the block.</summary>
    private void Turn(float degrees) => body.Rotation = shadow.Rotation = degrees;

    /// <summary>
    /// Binds countText and fuse as it builds, which makes ShowCount and ShowFire usable.
    /// </summary>
    private Node BuildBomb() => new("Bomb",
        new Node("Count").Sized(56, 56).At(-2, -7).With(new Label { FontSize = 44 }).Bind(out countText),
        BlockArt.Picture("Fuse", BlockArt.Effect("fuse"), 48).At(44, 42).Bind(out fuse));
}
