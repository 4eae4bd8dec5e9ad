using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Effects;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Rules;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Blocks;

// What a block does when a clearing hits it, and how it leaves the board.
partial class WoodenBlock
{
    private const float MagnetReach = 60;
    private const float TransformFlashDelay = 0.3f;
    private const float TransformDelay = 0.5f;
    private const float LongestFallDelay = 0.2f;
    private const float PopSeconds = 0.1f;
    private const float FallSeconds = 1.5f;
    private const float JumpHeight = 1500;
    private const float FallDepth = 2000;
    private const int FallDrift = 400;

    private bool isTransforming;

    /// <summary>A clearing has hit the named cell.</summary>
    public void OnEliminate(WidgetInfo hit)
    {
        if (curBlockType == BlockType.FixedBlock || Cell != new Cell(hit.row, hit.column) || isDestroied)
            return;

        if (iceBound)
            BreakIce();
        else if (curBlockType == BlockType.Random)
            BeginTransformation();
        else if (curBlockType == BlockType.Dice)
            RollAgain();
        else
            Clear(hit.MatchType);
    }

    /// <summary>Falls off the board without counting for a goal, as all blocks do when the level is won.</summary>
    public void Eliminate()
    {
        if (isDestroied)
            return;

        LeaveBoard();
        Fall();
    }

    /// <summary>Leaves the board and returns to the pool at once.</summary>
    public void EliminateFast()
    {
        LeaveBoard();
        ResetSelf();
    }

    private void LeaveBoard()
    {
        isDestroied = true;
        KillSequence();

        // A bomb that waits for a magnet's light has been cleared, though it has yet to fall.
        DisarmBomb();
        Zone.ReduceCount(rowNum, columnNum);
        Zone.EliminatePlaceholderWood(rowNum, columnNum);
        Zone.RemoveBlock(this);
    }

    private void Clear(MatchType matchType)
    {
        LeaveBoard();
        if (matchType == MatchType.Magnet)
        {
            Run(WaitForMagnetLight(Zone.MagnetLightLineRow, Zone.MagnetLightLineCol));
            return;
        }

        BlockEffects.Play(BlockEffects.Chips, Node, Game.fallingBlocks);
        Fall();
        CreateElement();
    }

    /// <summary>Waits for the lights that were current when the block was hit; a later line's light may pass elsewhere.</summary>
    private IEnumerable<Wait> WaitForMagnetLight(Node? rowLight, Node? columnLight)
    {
        var release = Game.HoldEnd();
        yield return Wait.Until(() => IsLitBy(rowLight) || IsLitBy(columnLight) || !(IsShining(rowLight) || IsShining(columnLight)));

        BlockEffects.Play(BlockEffects.MagnetHit, Node, Game.fallingBlocks);
        Fall();
        CreateElement();
        release();
    }

    private static bool IsShining(Node? light) => light is { IsAlive: true };

    private bool IsLitBy(Node? light) => IsShining(light) && Vector2.Distance(light!.AnchoredPosition, Node.AnchoredPosition) < MagnetReach;

    private void BreakIce()
    {
        if (icePlies <= 0)
            return;

        look.ShowIce(--icePlies);
        BlockEffects.Play(BlockEffects.IceBreak, Node, Game.fallingBlocks, seconds: 2);
        if (icePlies > 0)
            return;

        iceBound = false;
        if (curBlockType == BlockType.TimerBomb)
            look.ShowFire(true);
        else if (curBlockType == BlockType.Magnet)
            Zone.AddMagnetBlock(isPreset: false);

        Game.AdditionTargetCount(this, BlockType.Ice, 1);
    }

    private void RollAgain()
    {
        isDestroied = true;
        KillSequence();
        look.Node.SetActive(false);

        // The cell stays taken until the new dice has landed, so it must not look empty.
        BlockEffects.Play(BlockEffects.Afterglow, Node, Node, BoardZone.DiceFlightSeconds);
        Game.AdditionTargetCount(this, BlockType.Dice, dicePoints);
        Zone.CreateDiceBlock(Node.AnchoredPosition, EliminateFast);
    }

    private void BeginTransformation()
    {
        if (randomBlockType is not { Count: > 0 })
        {
            Log.Error("Random block type error!!!");
            return;
        }

        // A row and a column may hit the block together; it turns into one block all the same.
        if (isTransforming)
            return;

        isTransforming = true;
        var result = SpecialBlockRules.Transform(randomBlockType, Game.levelInfo.IsContainsTarget(BlockType.Star));
        var release = Game.HoldEnd();
        Timer.Schedule(TransformFlashDelay, () => BlockEffects.Play(BlockEffects.RandomFlash, Node, Game.fallingBlocks), this);
        Timer.Schedule(TransformDelay, () =>
        {
            TurnInto(result);
            release();
        }, this);
    }

    private void TurnInto(BlockInfo result)
    {
        if (isDestroied || Game.WinOrOver())
            return;

        var cell = Cell;
        EliminateFast();
        Zone.CreateRandomBlock(cell, result, Zone.PositionOf(cell));
        if (result is { blockType: BlockType.Magnet, iceBound: false })
            Zone.AddMagnetBlock(isPreset: false);
    }

    /// <summary>Collects the block's element for the level's goals.</summary>
    private void CreateElement()
    {
        StopTakingTurns();
        var sprites = SpritesVars.Instance;
        var level = Game.levelInfo;
        switch (curBlockType)
        {
            case BlockType.Star:
                Log.Info("CreateElement");
                ShowCollectionFrame(sprites.effectStarFrame);
                FlyToGoal("star");
                break;
            case BlockType.Magnet when level.IsContainsTarget(BlockType.Magnet):
                ShowCollectionFrame(sprites.effectMangetFrame);
                FlyToGoal("magnet");
                break;
            case BlockType.SpecialBlock when level.IsContainsTarget(BlockType.SpecialBlock):
                ShowCollectionFrame(sprites.eddectRedFrame);
                FlyToGoal("effectRed");
                break;
            case BlockType.ColorChange:
                ShowCollectionFrame(SpriteAssetData.Instance.GetBlockFrameSprite(currentColor.ToString()));
                if (level.IsContainsColorTarget(currentColor))
                    FlyToGoal(currentColor.ToString());
                break;
            case BlockType.TimerBomb:
                Game.AdditionTargetCount(this, BlockType.TimerBomb, 1);
                break;
        }
        look.ShowKind(BlockType.Normal, dicePoints);
    }

    private void ShowCollectionFrame(Sprite? sprite)
    {
        BlockEffects.Play(BlockEffects.CollectionFrame, Node, Game.woodParentRect).Bind(out Image frame);
        BlockArt.Show(frame, sprite);
        frame.SetNativeSize();
    }

    private void FlyToGoal(string goalSpriteName)
    {
        // The block may be back in play as another kind by the time its icon lands.
        var (game, type, color) = (Game, curBlockType, currentColor);
        var release = game.HoldEnd();
        var sprite = SpriteAssetData.Instance.GetGoalSprite(goalSpriteName);
        GoalCollectAnimation.Show(sprite, Node.Position, game.GetGoalPosition(type, color), () =>
        {
            game.AdditionTargetCount(type, color, 1);
            release();
        });
    }

    private void Fall() =>
        Node.TweenScale(Chance.Range(1.5f, 2f), PopSeconds).WithDelay(Chance.Range(0, LongestFallDelay)).OnComplete(Jump);

    private void Jump()
    {
        Node.SetParent(Game.fallingBlocks);
        look.ShowHighlight(false);
        look.ShowShadow(true);
        look.Tumble(FallSeconds);
        var landing = Node.AnchoredPosition + new Vector2(Chance.Range(-FallDrift, FallDrift), -FallDepth);
        Node.TweenAnchoredJump(landing, JumpHeight, jumps: 1, FallSeconds).OnComplete(ResetSelf);
    }
}
