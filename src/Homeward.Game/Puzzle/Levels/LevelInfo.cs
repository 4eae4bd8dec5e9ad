using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Levels;

/// <summary>The level being played, with the progress of its goals.</summary>
public sealed class LevelInfo(int level, MainGameLevelData? data)
{
    /// <summary>Loads the player's current level, or outside Levels mode the Challenge level.</summary>
    public LevelInfo() : this(AccountRecord.Instance.LevelOrder)
    {
    }

    public LevelInfo(int level) : this(level, Load(level))
    {
    }

    public int curLevel { get; } = level;

    /// <summary>The game-wide board setting when the level was loaded; the board itself follows <see cref="LevelWidth"/>.</summary>
    public GameModel gameMode { get; } = GameDefine.GAME_MODE;

    public MainGameLevelData? levelData { get; } = data;

    public bool IsGuide => levelData?.IsGuide ?? false;

    public int LevelWidth => Data.Width;

    public bool IsBoss => Data.IsBoss;

    public string LevelCollectTip => Data.Tip;

    public int GuidePos => Data.GuidePos;

    public List<BlockType> ElementTypes => Data.ElementTypes;

    public List<int> ElementInterval => Data.ElementInterval;

    public List<BlockColor> BlockColors => Data.BlockColors;

    public List<BlockData> AllBlockData => Data.AllBlock;

    public List<Goal> LevelGoals => Data.Goals;

    public List<BlockType>? TypesForRandomBlock => Data.RandomTypes.Count > 0 ? Data.RandomTypes : null;

    private MainGameLevelData Data =>
        levelData ?? throw new InvalidOperationException(Invariant($"Level {curLevel} has no level file."));

    public int GetTotalGoalCount() => LevelGoals.Sum(goal => goal.total);

    public int GetCurrentTotalProgress() => LevelGoals.Sum(goal => goal.currentCount);

    /// <summary>The progress in whole percent; 0 for a level without goals.</summary>
    public int GetGoalPercent() => GetTotalGoalCount() is > 0 and var total ? GetCurrentTotalProgress() * 100 / total : 0;

    public bool IsContainsTarget(BlockType type) => LevelGoals.Exists(goal => goal.type == type);

    public bool IsContainsColorTarget(BlockColor color) =>
        LevelGoals.Exists(goal => goal.type == BlockType.ColorChange && goal.blockColor == color);

    public bool IsAllGoalFinish() => LevelGoals.TrueForAll(goal => goal.IsComplete());

    /// <summary>False when the element kinds are just the goals' kinds, so that deals can favour the goals still open.</summary>
    public bool GoalNotSameElement() =>
        ElementTypes.Count != LevelGoals.Count || !LevelGoals.TrueForAll(goal => IsElementContains(goal.type));

    public bool IsElementContains(BlockType type) => ElementTypes.Contains(type);

    private static MainGameLevelData? Load(int level)
    {
        if (level <= 0)
            return null;

        return GameDefine.GAME_TYPE == GameModeType.Levels
            ? GameDataSave.LoadMainGameLevelData(level)
            : GameDataSave.LoadChallengeLevelData();
    }
}
