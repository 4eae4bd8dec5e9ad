using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Rules;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Blocks;

/// <summary>One block: a square of a piece, or a block on the board. Blocks are pooled.</summary>
public sealed partial class WoodenBlock : Component, IBoardBlock
{
    /// <summary>The scale of a block while its piece sits in the tray.</summary>
    public const float START_SCALE = 0.6f;

    private const string PoolKey = "Block";
    private const string PoolFolder = "WoodenWidgets/";
    private const float DraggedScale = 0.875f;
    private const float SelectedScale = 1.02f;
    private const float GlideSeconds = 0.5f;

    private BlockLook look = null!;
    private BlockType curBlockType = BlockType.None;
    private List<BlockType>? randomBlockType;

    /// <summary>On the board the block's row; in a piece its offset from the centre cell.</summary>
    public int rowNum { get; set; }

    public int columnNum { get; set; }

    public Cell Cell
    {
        get => new(rowNum, columnNum);
        set => (rowNum, columnNum) = value;
    }

    /// <summary>The block's place in its piece while that sits in the tray.</summary>
    public Vector2 startPosition { get; private set; }

    /// <summary>The block's place in its piece while that is dragged.</summary>
    public Vector2 endPosition { get; private set; }

    public float normalScale { get; private set; } = 1;

    /// <summary>The block has started to leave the board.</summary>
    public bool isDestroied { get; private set; }

    public BlockState curBlockState { get; private set; } = BlockState.NotFall;

    public bool iceBound { get; set; }

    public int icePlies { get; private set; }

    public int dicePoints { get; private set; } = 1;

    public int colorId { get; private set; }

    private static MainGameController Game => MainGameController.Current;

    private static BoardZone Zone => Game.boardZone;

    /// <summary>Takes a block from the pool and puts it under a parent.</summary>
    public static WoodenBlock Take(Node parent, float scale)
    {
        var block = ObjectPool.Instance.GetObj(PoolKey, PoolFolder).Require<WoodenBlock>();
        block.Node.SetParent(parent, keepPlace: false);
        block.InitColorId(0);
        block.SetScale(scale);
        return block;
    }

    public BlockType GetBlockType() => curBlockType;

    /// <summary>Sets the kind and its look. Set the dice points and the ice first.</summary>
    public void SetBlockType(BlockType type)
    {
        if (type != curBlockType)
        {
            curBlockType = type;
            look.ShowKind(type, dicePoints);
            if (type == BlockType.TimerBomb)
                ArmBomb();
            else if (type == BlockType.Random)
                randomBlockType = Game.levelInfo.TypesForRandomBlock;
            else if (type == BlockType.ColorChange)
                currentColor = SpecialBlockRules.FirstColor(Game.levelInfo.BlockColors);
        }
        look.ShowIce(iceBound ? icePlies : 0);
    }

    public void SetBlockState(BlockState state) => curBlockState = state;

    /// <summary>Sets a dice's points; 0 or less draws them.</summary>
    public void SetDicePoints(int points) => dicePoints = points > 0 ? points : SpecialBlockRules.FirstDicePoints();

    public void SetIcePlies(int plies) => icePlies = plies;

    public void SetRandomBlockType(List<BlockType>? types) => randomBlockType = types;

    public void SetColorId(int id)
    {
        colorId = id;
        ChangeBlockImage(id);
    }

    public void InitColorId(int id)
    {
        SetColorId(id);
        look.StandUpright();
    }

    public void ChangeBlockImage(int id) => look.ShowBackground(id);

    public void HideElementImage() => look.Face.HideFrame();

    public void SetScale(float scale)
    {
        normalScale = scale;
        Node.SetScale(scale);
    }

    public void SetStartPosition(Vector2 position) => Node.AnchoredPosition = startPosition = position;

    public void SetEndPosition(Vector2 position) => endPosition = position;

    /// <summary>Turns an offset in a piece into a board cell, given the column and row of the piece's centre.</summary>
    public void ResetLocation(int x, int y) => Cell += new Cell(y, x);

    public void SetLocalPosition(Vector2 position)
    {
        KillSequence();
        Node.AnchoredPosition = position;
    }

    public void SetLocalPositionWithTween(Vector2 position)
    {
        // A glide may overtake another, and then goes on from where that one has got to.
        Node.KillTweens();
        Node.SetScale(normalScale);
        Node.TweenAnchoredMove(position, GlideSeconds).WithEase(Ease.OutSine);
    }

    public void OpenShadow() => look.ShowShadow(true);

    public void CloseShadow() => look.ShowShadow(false);

    /// <summary>Lights the block up as part of a line that the dragged piece would clear.</summary>
    public void SetHighlighted(bool isOn) => look.ShowHighlight(isOn);

    public void Selected() => Node.SetScale(SelectedScale * normalScale);

    public void UnSelected() => Node.SetScale(normalScale);

    public void OnBeganDrag()
    {
        KillSequence();
        Node.TweenAnchoredMove(endPosition, 0.2f);
        Node.SetScale(DraggedScale * normalScale);
    }

    public void OnEndDrag()
    {
        KillSequence();
        Node.TweenAnchoredMove(startPosition, 0.1f);
        Node.TweenScale(START_SCALE * normalScale, 0.1f);
    }

    public void OnPlace()
    {
        KillSequence();
        Node.TweenScale(normalScale, 0.05f).WithEase(Ease.InQuad);
    }

    /// <summary>Brings every running tween of the block to its end.</summary>
    public void KillSequence() => Node.CompleteTweens();

    /// <summary>Fades the grey look in, or takes it off at once.</summary>
    public void SetDiedBg(bool isOpen, float fadeTime)
    {
        if (isOpen)
        {
            look.FadeToGray(this, fadeTime);
            RemoveWarningCircle();
        }
        else
        {
            look.RemoveGray();
        }
    }

    /// <summary>Makes the block a plain one again and returns it to the pool.</summary>
    public void ResetSelf()
    {
        Node.KillTweens();
        DisarmBomb();
        (isDestroied, isTransforming, isBombElim, iceBound, icePlies) = (false, false, false, false, 0);
        curBlockState = BlockState.NotFall;
        SetBlockType(BlockType.Normal);
        look.StandUpright();
        look.ShowShadow(false);
        look.ShowHighlight(false);
        look.RemoveGray();
        look.Node.SetActive(true);
        Node.SetScale(1);

        // A spare block must not go down with the piece it was last part of.
        ObjectPool.Instance.RecycleObj(Node);
        Node.SetParent(Game.fallingBlocks, keepPlace: false);
    }

    protected override void OnEnabled()
    {
        if (MainGameController.Instance is not { } game)
            return;

        game.OnWidgetFall += OnPiecePlaced;
        firstFall = true;
    }

    protected override void OnDisabled() => StopTakingTurns();

    private void StopTakingTurns()
    {
        if (MainGameController.Instance is { } game)
            game.OnWidgetFall -= OnPiecePlaced;
    }

    [Template(PoolFolder + PoolKey)]
    private Node Layout() => new Node(PoolKey, BlockLook.Build().Bind(out look)).Sized(BlockArt.Side, BlockArt.Side).With(this);
}
