/*
 * Gathers broken rules as sentences instead of stopping at the first. Faults loads each level
 * once, gives up early if one has no file, and otherwise joins the findings of four groups of
 * checks. The level list goes to both the level and the picture checks, because the stars that
 * complete a picture are summed from the levels' goals. Content is read through the game's own
 * statics, so the app whose files are meant must be the current one.
 */
using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Pictures;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Services.Storage;

namespace Homeward.Driver.Levels;

/// <summary>Checks the packaged levels, tutorial boards, pictures and chapter rewards, as the current app reads them.</summary>
public static class CampaignRules
{
    private const int TutorialBoards = 3;
    private const int MostRewardItems = 3;

    /// <summary>The level whose win completes each picture.</summary>
    private static readonly int[] PictureLevels = [3, 15, 40, 75, 115, 160, GameDefine.MAIN_GAME_MAX_LEVEL];

    public static IEnumerable<int> LevelNumbers => Enumerable.Range(1, GameDefine.MAIN_GAME_MAX_LEVEL);

    /// <summary>Every broken rule, in words.</summary>
    public static List<string> Faults()
    {
        var levels = LevelNumbers.Select(GameDataSave.LoadMainGameLevelData).ToList();
        // The list starts at level 1, so index 6 stands for level 7. Only the first gap is named
        // and nothing else is checked, since later steps read the data of each level.
        if (levels.IndexOf(null) is >= 0 and var missing)
            return [$"Level {missing + 1}: it has no file"];
        return [.. LevelFaults(levels!), .. TutorialFaults(), .. PictureFaults(levels!), .. RewardFaults()];
    }

    /// <summary>The lifetime stars at which each picture is complete, for these levels in their order.</summary>
    public static int[] PictureThresholds(IReadOnlyList<MainGameLevelData> levels) =>
        [.. PictureLevels.Select(last => levels.Take(last).Sum(LevelRules.StarsOf))];

    private static IEnumerable<string> LevelFaults(List<MainGameLevelData> levels)
    {
        // Number and data are paired by position, so the list must hold the levels in order and
        // without gaps.
        var broken = LevelNumbers.Zip(levels)
            .SelectMany(entry => LevelRules.Faults(entry.First, entry.Second), (entry, fault) => $"Level {entry.First}: {fault}");
        // Only the taken cells are compared. Two empty boards of one width are alike too, while
        // widths 8 and 10 give outlines of 64 and 100 marks and never match.
        var alike = levels.GroupBy(level => new PresetBoard(level.Width, level.AllBlock).Outline)
            .Where(group => group.Count() > 1)
            .Select(group => $"Levels {string.Join(", ", group.Select(level => level.Id))}: their boards are alike");
        return broken.Concat(alike);
    }

    private static IEnumerable<string> TutorialFaults() =>
        from model in Enum.GetValues<GameModel>()
        from number in Enumerable.Range(1, TutorialBoards)
        from fault in TutorialFaults(number, model)
        select $"Tutorial board {model} {number}: {fault}";

    private static IEnumerable<string> TutorialFaults(int number, GameModel model)
    {
        // A record that cannot be loaded and a tray of none or two pieces end in the same fault.
        // The steps below rely on the single piece bound here.
        if (GameDataSave.LoadGuideLevel(number, model) is not { widgets: [var piece] } record)
            return ["it must be readable and hold exactly one piece"];

        var size = BoardMetrics.Of(model).Size;
        var board = new PresetBoard(size, record.AllBlock);
        // The halves are rounded down, so on a board of size 10 the piece's centre lands on (5,
        // 5).
        var covered = PresetBoard.Covered(piece.Id, new Cell(size / 2, size / 2));
        if (!board.HasRoomFor(covered))
            return ["its piece does not fit on the guide's cell"];
        // The next board is laid over whatever this one leaves.
        return number < TutorialBoards && !board.IsEmptiedBy(covered) ? ["the drop leaves blocks behind"] : board.Faults();
    }

    private static IEnumerable<string> PictureFaults(List<MainGameLevelData> levels)
    {
        // A missing file is read as an empty list, which then fails the comparison with the
        // thresholds instead of throwing.
        var pictures = FileUtils.ParseToObject<List<Picture>>(Content.ReadText(TolmPictureManager.PictureListPath) ?? "[]");
        var thresholds = PictureThresholds(levels);
        if (!pictures.Select(picture => picture.starsCount).SequenceEqual(thresholds))
            yield return $"Pictures: their starsCount must be {string.Join(", ", thresholds)}";
        if (pictures.Exists(picture => string.IsNullOrWhiteSpace(picture.subTitle) || string.IsNullOrWhiteSpace(picture.detail)))
            yield return "Pictures: one has no name or no text";

        // One win must not fill two pictures, for the book unlocks one chapter at a time.
        var richestWin = levels.Max(LevelRules.StarsOf);
        // Thresholds 9, 45 and 120 would have gaps of 36 and 75, and the smaller one counts. A gap
        // equal to the richest win already fails.
        if (thresholds.Zip(thresholds.Skip(1), (last, next) => next - last).Min() <= richestWin)
            yield return $"Pictures: a gap between two is no larger than one level's {richestWin} stars";
    }

    private static IEnumerable<string> RewardFaults()
    {
        var table = JsonTree.Parse(Content.ReadText(ChapterReward.TablePath) ?? "")["chapters"];
        var chapters = FileUtils.ParseToObject<List<ChapterRewardItem>>(table.ToString());
        // Seven pictures ask for the ids 1 to 6, in that order and without repeats.
        if (!chapters.Select(chapter => chapter.id).SequenceEqual(Enumerable.Range(1, PictureLevels.Length - 1)))
            yield return $"Chapter rewards: their ids must be 1 to {PictureLevels.Length - 1}";
        foreach (var chapter in chapters)
        {
            if (chapter.rewardItems.Count is 0 or > MostRewardItems)
                yield return $"Chapter reward {chapter.id}: it has {chapter.rewardItems.Count} items";
            // A null or empty list of amounts is reported as well. It is tested first because Min
            // throws on both.
            if (chapter.rewardItems.Exists(item => item.rewardCount is not { Length: > 0 } amounts || amounts.Min() < 1))
                yield return $"Chapter reward {chapter.id}: an amount is below 1";
        }
    }
}
