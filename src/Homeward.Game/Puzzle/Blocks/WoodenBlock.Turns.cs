using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Effects;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Blocks;

// What bombs and colour blocks do after each placement.
partial class WoodenBlock
{
    private const int BombTurns = 9;
    private const int WarningTurns = 3;
    private const float BoomDelay = 0.7f;
    private const float ColorRollSeconds = 0.5f;

    private Node? warningCircle;

    /// <summary>The bomb has been cleared and can no longer go off.</summary>
    private bool isBombElim;

    /// <summary>No placement has happened since the block was enabled.</summary>
    private bool firstFall;

    /// <summary>The placements left before a bomb goes off.</summary>
    public int stageCount { get; private set; }

    public BlockColor currentColor { get; private set; } = BlockColor.Red;

    private bool IsTickingBomb => curBlockType == BlockType.TimerBomb && curBlockState == BlockState.OnFall && !iceBound && !isBombElim;

    public void SetStageCount(int count) => stageCount = count;

    /// <summary>Counts a bomb down. Once the game is won a bomb does nothing.</summary>
    public void UpdateStageText(bool isGameWin)
    {
        if (!IsTickingBomb || isGameWin || stageCount <= 0)
            return;

        look.ShowCount(--stageCount);
        if (stageCount == 0)
        {
            Explode();
        }
        else if (stageCount <= WarningTurns)
        {
            warningCircle ??= BombWarning.Show(Node, Game.root);
            SoundHelper.PlaySoundEffect(SoundConstants.Count_Time);
        }
    }

    /// <summary>Gives a colour block another of the level's colours.</summary>
    public void UpdateColor()
    {
        if (curBlockType != BlockType.ColorChange || Game.levelInfo.BlockColors.Count == 0)
            return;

        currentColor = SpecialBlockRules.NextColor(currentColor, Game.levelInfo.BlockColors);
        if (firstFall)
        {
            firstFall = false;
            ShowCurrentColor();
            return;
        }

        look.Face.Roll();
        Timer.Schedule(ColorRollSeconds, ShowCurrentColor, this);
    }

    /// <summary>An undone placement gives a bomb its turn back.</summary>
    public void OnBackOut()
    {
        if (IsTickingBomb && stageCount < BombTurns)
            look.ShowCount(++stageCount);
    }

    private void OnPiecePlaced(bool isGameWin)
    {
        UpdateColor();
        UpdateStageText(isGameWin);
    }

    private void ShowCurrentColor()
    {
        if (!isDestroied)
            look.Face.ShowColor(currentColor);
    }

    private void ArmBomb()
    {
        stageCount = BombTurns;
        look.ShowCount(stageCount);
        look.ShowFire(!iceBound);
        Game.Evt_BackOut += OnBackOut;
    }

    private void DisarmBomb()
    {
        if (curBlockType != BlockType.TimerBomb)
            return;

        isBombElim = true;
        RemoveWarningCircle();
        look.ShowFire(false);
        Game.Evt_BackOut -= OnBackOut;
    }

    private void RemoveWarningCircle()
    {
        warningCircle?.Destroy();
        warningCircle = null;
    }

    private void Explode()
    {
        DisarmBomb();
        BlockEffects.Play(BlockEffects.Explosion, Node, Game.root, seconds: 1);
        SoundHelper.PlaySoundEffect(SoundConstants.LevelBomb);
        LeaveBoard();
        Game.BombGameEnd();
        Game.mainGameUIController.ShakeStrong(0.5f, 1);
        Timer.Schedule(BoomDelay, () => SoundHelper.PlaySoundEffect(SoundConstants.Bomb), Game);
        Node.Destroy();
    }
}
