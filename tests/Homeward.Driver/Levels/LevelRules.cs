/*
 * Tests one level's data against fixed limits and against the lessons that the game ties to
 * certain level numbers. Faults first checks the Id and the width, and goes on only if both are
 * right, because the later groups look rules up by Id and lay the blocks out by width. The groups
 * for board, goals, deals, lessons and guide then add their own findings, so one level can break
 * several rules at once. Geometry is left to PresetBoard, and Uses answers for several groups
 * whether a kind of block can turn up.
 */
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Driver.Levels;

/// <summary>What a level file must be like for the game to play it and for a player to win it.</summary>
public static class LevelRules
{
    /// <summary>
    /// Levels below this one must not be bosses and this one must be; later levels are free to be
    /// either.
    /// </summary>
    public const int FirstBoss = 30;

    private const int MostGoals = 3;
    private const int FewestStars = 3;
    private const int MostStars = 60;
    private const int MostIcePlies = 2;

    /// <summary>
    /// These levels must be guide levels. Others may be, and are then held to the same rules; the
    /// first boss has a rule of its own in GuideFaults.
    /// </summary>
    private static readonly int[] GuidedDrops = [1, 5, 10, 151];

    private static readonly BlockType[] GoalKinds =
    [
        BlockType.Star, BlockType.Magnet, BlockType.TimerBomb, BlockType.Ice, BlockType.SpecialBlock, BlockType.ColorChange, BlockType.Dice,
    ];

    /// <summary>The game shows each kind's tip on a fixed level, so the kind must come first there.</summary>
    private static readonly Dictionary<BlockType, int> TaughtAt = new()
    {
        [BlockType.Magnet] = 5,
        [BlockType.ColorChange] = 10,
        [BlockType.TimerBomb] = 31,
        [BlockType.SpecialBlock] = 64,
        [BlockType.Dice] = 104,
        [BlockType.Random] = 151,
    };

    /// <summary>Every rule that the level of this number breaks, in words.</summary>
    public static IEnumerable<string> Faults(int number, MainGameLevelData level)
    {
        if (level.Id != number)
            return [$"its Id is {level.Id}"];
        if (level.Width is not (8 or 10))
            return ["its width is neither 8 nor 10"];
        return [.. BoardFaults(level), .. GoalFaults(level), .. DealFaults(level), .. LessonFaults(level), .. GuideFaults(level)];
    }

    /// <summary>
    /// A level pays one star for each unit of its goals, so goals of 5 and 8 pay 13. CampaignRules
    /// adds these up for the picture thresholds, so changing a goal's total moves them.
    /// </summary>
    public static int StarsOf(MainGameLevelData level) => level.Goals.Sum(goal => goal.total);

    private static IEnumerable<string> BoardFaults(MainGameLevelData level)
    {
        foreach (var fault in new PresetBoard(level.Width, level.AllBlock).Faults())
            yield return fault;
        if (level.AllBlock.Count == 0)
            yield return "it has no preset board";
        // The flag must be set exactly when there is at least one layer: true with 0 layers fails,
        // and so does false with 1.
        if (level.AllBlock.Exists(block => block.IcePlies is < 0 or > MostIcePlies || block.HasIce != block.IcePlies > 0))
            yield return "a block's ice and its layers disagree";
    }

    private static IEnumerable<string> GoalFaults(MainGameLevelData level)
    {
        if (level.Goals.Count is 0 or > MostGoals)
            yield return $"it has {level.Goals.Count} goals";
        if (StarsOf(level) is < FewestStars or > MostStars)
            yield return $"it pays {StarsOf(level)} stars";
        // Each goal is compared with the whole list, itself included, so only a count above 1
        // means that another goal wants the same blocks.
        if (level.Goals.Exists(goal => level.Goals.Count(other => other.Wants(goal.type, goal.blockColor)) > 1))
            yield return "it has the same goal twice";
        foreach (var goal in level.Goals)
        {
            // Supply is judged only for a well-formed goal, so a goal of a wrong kind gives one
            // fault and not two.
            if (!GoalKinds.Contains(goal.type) || goal.total < 1 || goal.currentCount != 0)
                yield return $"{goal} is no goal";
            else if (!IsSupplied(goal, level))
                yield return $"too little is supplied for {goal}";
        }
    }

    /// <summary>
    /// Tells whether a goal can be reached from the preset blocks and the dealt kinds. In the plain
    /// case, a goal of 5 with 3 on the board passes only if ElementTypes brings more. Ice counts
    /// blocks, not layers, so a block under two layers counts once.
    /// </summary>
    private static bool IsSupplied(Goal goal, MainGameLevelData level)
    {
        var preset = level.AllBlock.Count(block => block.Type == goal.type);
        var keepsComing = level.ElementTypes.Contains(goal.type);
        return goal.type switch
        {
            BlockType.Ice => level.AllBlock.Count(block => block.HasIce) >= goal.total,
            // No deal brings a dice, but a cleared one is thrown again.
            BlockType.Dice => preset > 0,
            // A ball may be cleared in the wrong colour, so no number of preset ones is sure to do.
            BlockType.ColorChange => keepsComing && level.BlockColors.Contains(goal.blockColor),
            _ => keepsComing || preset >= goal.total,
        };
    }

    private static IEnumerable<string> DealFaults(MainGameLevelData level)
    {
        if (level.ElementInterval.Exists(deals => deals < 1))
            yield return "an element interval is below 1";
        // Undefined values and repeats are dropped before counting, so a list with the same colour
        // twice has one colour and fails.
        if (Uses(level, BlockType.ColorChange) && level.BlockColors.Where(Enum.IsDefined).Distinct().Count() < 2)
            yield return "its balls have fewer than two colours";
        if (Uses(level, BlockType.Random) && level.RandomTypes.Count == 0)
            yield return "its random blocks have nothing to become";
    }

    private static IEnumerable<string> LessonFaults(MainGameLevelData level)
    {
        // For Magnet, taught at 5, a level 4 that uses it fails, a level 5 that lacks it fails,
        // and level 6 may do either.
        foreach (var (kind, lesson) in TaughtAt)
        {
            if (level.Id < lesson && Uses(level, kind))
                yield return $"{kind} comes before level {lesson} teaches it";
            if (level.Id == lesson && !Uses(level, kind))
                yield return $"it teaches {kind} and has none";
        }

        if (level.Id == TaughtAt[BlockType.ColorChange] && !level.Goals.Exists(goal => goal.type == BlockType.ColorChange))
            yield return "it teaches the colour goal and has none";

        // No deal brings a dice, so the level that shows them must lay them out.
        var isDiceLesson = level.Id == TaughtAt[BlockType.Dice];
        // Uses also accepts a dice named only among the dealt or random types. Asking it first
        // keeps a level with no dice at all from being reported twice, as the loop has already
        // named it.
        if (isDiceLesson && Uses(level, BlockType.Dice) && !level.AllBlock.Exists(block => block.Type == BlockType.Dice))
            yield return "it teaches Dice and has none on its board";
        if (level.Id <= FirstBoss && level.IsBoss != (level.Id == FirstBoss))
            yield return $"the first boss must be level {FirstBoss}";
    }

    /// <summary>
    /// Each step returns at once, because the next one relies on it: the last reads the first piece
    /// of the tray, which must exist and be usable by then.
    /// </summary>
    private static IEnumerable<string> GuideFaults(MainGameLevelData level)
    {
        if (level.Id == FirstBoss)
            return level.Widgets.Count == 0 ? [] : ["the boss guide brings no pieces of its own"];
        if (!level.IsGuide)
            return GuidedDrops.Contains(level.Id) ? ["it must be a guide level"] : [];
        if (level.Widgets.Count == 0 || !new ChallengeLevelData { widgets = level.Widgets }.IsPlayable(level.Width))
            return ["its guide has no usable tray, so none would ever be dealt"];
        // An X of -1 exempts the piece from this check. Otherwise Y is the row and X the column
        // within the shape.
        if (level.Widgets.Exists(piece => piece.X != -1 && !WidgetData.ShapeOf(piece.Id).Has(new Cell(piece.Y, piece.X))))
            return ["a guide piece's special cell holds no block"];

        // Only the first piece is tried, with its centre on the cell that GuidePos numbers.
        var covered = PresetBoard.Covered(level.Widgets[0].Id, Cell.FromIndex(level.GuidePos, level.Width));
        return new PresetBoard(level.Width, level.AllBlock).HasRoomFor(covered) ? [] : ["the guide's piece does not fit on GuidePos"];
    }

    /// <summary>
    /// Covers what is dealt, what random blocks may become, and what lies on the board, including
    /// the choices of single random blocks. Goals and the guide's tray are not looked at.
    /// </summary>
    private static bool Uses(MainGameLevelData level, BlockType kind) =>
        level.ElementTypes.Contains(kind)
        || level.RandomTypes.Contains(kind)
        || level.AllBlock.Exists(block => block.Type == kind || block.RandomTypes.Contains(kind));
}
