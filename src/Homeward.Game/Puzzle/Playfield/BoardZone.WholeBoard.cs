using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Playfield;

// What happens to all blocks at once: the boss roll, the revive clearing, the greying and the restart.
partial class BoardZone
{
    private const int BlocksClearedByRevive = 10;
    private const int GreyingRows = 10;

    /// <summary>Raised after the board has rolled, with whether the game is won.</summary>
    public event Action<bool>? OnBoardMove;

    /// <summary>Moves every block one column to the right; the last column jumps to the first.</summary>
    public void RollingBlocks()
    {
        // A piece that is moving in has been promised its cells.
        if (IsPlacing)
        {
            After(Wait.Until(() => !IsPlacing), RollingBlocks);
            return;
        }

        EndPreview();
        EmptyGrid();
        foreach (var block in allBlock)
        {
            block.columnNum = (block.columnNum + 1) % Width;
            Fill(WoodAt(block.Cell));
            if (block.columnNum == 0)
                block.SetLocalPosition(PositionOf(block.Cell));
            else
                block.SetLocalPositionWithTween(PositionOf(block.Cell));
        }

        Model.RollingBlocks();
        OnBoardMove?.Invoke(Game.isGameWin);
        Game.EndIfStuck();
    }

    /// <summary>Makes room after a revive: clears the plain blocks among the ten that have lain longest.</summary>
    public void EliminateRandom()
    {
        foreach (var block in allBlock.Take(BlocksClearedByRevive).Reverse())
        {
            if (block.GetBlockType() == BlockType.Normal && !block.iceBound)
                block.OnEliminate(new WidgetInfo(block.rowNum, block.columnNum, WoodType.Empty, MatchType.Normal));
        }
        SoundHelper.PlaySoundEffect(SoundConstants.BLOCK_DRAP);
    }

    public void SetIsDieState(bool isDead) => allBlock.ForEach(block => block.SetDiedBg(isDead, 0));

    /// <summary>Greys the board row by row, faster and faster.</summary>
    public void OnGameOver(Action onComplete) => Run(GreyRows(onComplete));

    /// <summary>Empties the board for a new game in the same screen.</summary>
    public void Reset()
    {
        StopRoutines();
        EndPreview();
        EmptyGrid();
        foreach (var block in allBlock)
        {
            Model.RemoveBlock(block.rowNum, block.columnNum);
            block.ResetSelf();
        }

        if (allBlock.Count > 0)
            SoundHelper.PlaySoundEffect(SoundConstants.BLOCK_DRAP);
        allBlock.Clear();
    }

    private IEnumerable<Wait> GreyRows(Action onComplete)
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Level_Fail);
        for (var row = 0; row < GreyingRows; row++)
        {
            foreach (var block in allBlock.Where(block => block.rowNum == row))
                block.SetDiedBg(true, 1.5f - 0.01f * row);

            yield return Wait.Seconds(0.4f - 0.05f * row);
        }

        yield return Wait.Seconds(0.5f);
        onComplete();
    }
}
