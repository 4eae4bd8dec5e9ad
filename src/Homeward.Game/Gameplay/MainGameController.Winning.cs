using Homeward.Game.Gameplay.Victory;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Rewards.Daily;
using Homeward.Game.Shell.Rating;

namespace Homeward.Game.Gameplay;

// Counting the goals, and the road from the last one to the level-complete screen.
partial class MainGameController
{
    public bool isGameWin { get; private set; }

    /// <summary>Counts collected elements of a kind, by the colour that the block has now.</summary>
    public void AdditionTargetCount(WoodenBlock block, BlockType type, int count) => AdditionTargetCount(type, block.currentColor, count);

    public void AdditionTargetCount(BlockType type, BlockColor color, int count)
    {
        Log.Info("AdditionTargetCount");
        foreach (var (index, goal) in levelInfo.LevelGoals.Index().Where(entry => entry.Item.Wants(type, color)))
        {
            var isColorGoal = type == BlockType.ColorChange;
            if (goal.IsComplete() && !isColorGoal)
                return;

            goal.currentCount += count;
            mainGameUIController.UpdateLevelTargetText(index, goal.total - goal.currentCount, goal.total, type, count);
            CheckGameWin();
            if (isColorGoal)
                return;
        }
    }

    /// <summary>The world position of a goal's icon; zero when there is none.</summary>
    public Vector2 GetGoalPosition(BlockType type, BlockColor color = BlockColor.Red)
    {
        var index = levelInfo.LevelGoals.FindIndex(goal => goal.Wants(type, color));
        return mainGameUIController.levelTargetImage.Children.ElementAtOrDefault(index)?.Position ?? Vector2.Zero;
    }

    private void CheckGameWin()
    {
        // A bomb whose end is still held back loses the race to the last goal.
        if (isGameWin || (isGameOver && !isBombEndHeld) || !levelInfo.IsAllGoalFinish())
            return;

        (isGameWin, isGameOver, isBombEndHeld, curState) = (true, false, false, GameState.None);
        var wonLevel = curLevel++;
        LevelProgress.RecordWin(curLevel);
        foreach (var block in Enumerable.Reverse(allBlock).ToList())
            block.Eliminate();

        if (LevelProgress.TakeRatingPrompt(wonLevel))
            RateUsDialog.ShowDialog("game", CompleteLevel);
        else
            CompleteLevel();
    }

    private void CompleteLevel()
    {
        AccountRecord.Instance.PlayFinish();
        Reg.EventDispatcher.DispatchEvent(AppEventType.GameWin);
        Templates.Instantiate<LevelCompleteDialog>(LevelCompleteDialog.TemplatePath)
            .ThisShowDialog(NewGameMode.Base, AccountRecord.Instance.LevelOrder, levelInfo.GetTotalGoalCount(), null);
    }

    private void CheckDailyGoal()
    {
        if (isGameOver || woodBuilder.Score < DailyChallengeManager.Instance.GOAL)
            return;

        isGameWin = true;
        DailyChallengeDialog.ShowDialog(isWin: true, woodBuilder.Score, DailyFailure.None, isFromHome: false);
    }
}
