/*
 * Reads the plan's text files into levels. ReadAll splits each file at its blank lines into one
 * text per level, has Parse build a plan from each, and sorts them by id. The constructor takes
 * the id and name from the first line and a board row from each later line, and hands whatever
 * stands beside a row to Apply. Settings run from top to bottom: goals and extras add to the
 * level's lists, while the others replace a value.
 */
using System.Globalization;
using Homeward.Driver.Playing;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Tools.Levels;

/// <summary>One level of the hand-written plan: a heading, a drawing of the board, and settings beside it. See docs/levels.md.</summary>
internal sealed class LevelPlan
{
    private const int MiddleSlot = 1;

    private static readonly Dictionary<string, BlockType> Kinds = new()
    {
        ["plain"] = BlockType.Normal,
        ["star"] = BlockType.Star,
        ["magnet"] = BlockType.Magnet,
        ["bomb"] = BlockType.TimerBomb,
        ["ice"] = BlockType.Ice,
        ["redblock"] = BlockType.SpecialBlock,
        ["dice"] = BlockType.Dice,
        ["random"] = BlockType.Random,
    };

    private LevelPlan(string[] lines)
    {
        // Only the first space splits the heading, so "12 Old Mill" gives id 12 and the name "Old
        // Mill".
        var heading = lines[0].Split(' ', 2);
        // The first word of a line is the board row and the rest its setting; trimming allows
        // extra spaces between them for alignment.
        var rows = lines[1..].Select(line => line.Split(' ', 2, StringSplitOptions.TrimEntries)).ToList();
        // The number of rows serves as the width, so each row needs as many characters as there
        // are rows: eight lines of eight, for instance. A setting on a line without a row would be
        // taken for a row.
        if (rows.Exists(row => row[0].Length != rows.Count))
            throw new FormatException("The board is not square.");

        Name = heading.ElementAtOrDefault(1) ?? "";
        Level = new MainGameLevelData
        {
            Id = Number(heading[0]),
            Width = rows.Count,
            AllBlock = BoardSketch.Parse(string.Join(' ', rows.Select(row => row[0]))),
            ElementTypes = [],
            ElementInterval = [1, 1],
            BlockColors = [],
        };
        // Runs once Level exists, because the settings change it and AddGuide needs its Width.
        // Commas count as spaces: "goals star 3, bomb 2" becomes goals, star, 3, bomb, 2.
        foreach (var row in rows.Where(row => row.Length > 1))
            Apply(row[1].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>What the board shows. Players never see the name.</summary>
    public string Name { get; }

    public MainGameLevelData Level { get; }

    /// <exception cref="FormatException">A level is malformed; the message names it.</exception>
    public static List<LevelPlan> ReadAll(string folder) =>
    [
        .. Directory.GetFiles(folder, "*.txt")
            .SelectMany(file => File.ReadAllText(file).ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries))
            .Select(text => Parse(text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)))
            .OrderBy(plan => plan.Level.Id),
    ];

    private static LevelPlan Parse(string[] lines)
    {
        try
        {
            return new LevelPlan(lines);
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            // LevelsCommand prints only the message of a FormatException, so the heading is put in
            // to show which level to look at.
            throw new FormatException($"Plan of \"{lines[0]}\": {error.Message}", error);
        }
    }

    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    private static BlockType KindOf(string word) =>
        Kinds.TryGetValue(word, out var kind) ? kind : throw new FormatException($"\"{word}\" is no kind of block.");

    private static bool IsColor(string word, out BlockColor color) => Enum.TryParse(word, ignoreCase: true, out color);

    private void Apply(string[] setting)
    {
        switch (setting)
        {
            // Words after "goals" come in pairs of kind and total; an odd number fails the guard
            // and ends in the default case, which throws.
            case ["goals", .. var words] when words.Length % 2 == 0:
                foreach (var pair in words.Chunk(2))
                    AddGoal(pair[0], Number(pair[1]));
                break;
            case ["also", .. var words]:
                Array.ForEach(words, AddExtra);
                break;
            // Replaces the interval of 1 to 1 that the constructor set.
            case ["every", var shorter, var longer]:
                Level.ElementInterval = [Number(shorter), Number(longer)];
                break;
            // Takes kinds only, since KindOf throws on a colour, and a second such setting would
            // replace the first.
            case ["becomes", .. var words]:
                Level.RandomTypes = [.. words.Select(KindOf)];
                break;
            case ["boss"]:
                Level.IsBoss = true;
                break;
            case ["guide"]:
                Level.IsGuide = true;
                break;
            case ["guide", "shape", var shape, "at", var row, var column]:
                AddGuide(Number(shape), new Cell(Number(row), Number(column)), marked: Cell.None);
                break;
            case ["guide", "shape", var shape, "at", var row, var column, "marked", var markRow, var markColumn]:
                AddGuide(Number(shape), new Cell(Number(row), Number(column)), new Cell(Number(markRow), Number(markColumn)));
                break;
            default:
                throw new FormatException($"\"{string.Join(' ', setting)}\" is no setting.");
        }
    }

    /// <summary>While the element kinds are just the goals' kinds, the dealer favours the goals that are still open.</summary>
    private void AddGoal(string word, int total)
    {
        // Colours are tried before kinds. A colour word makes a ColorChange goal that carries the
        // colour; any other word must be in Kinds.
        var goal = IsColor(word, out var color)
            ? new Goal(BlockType.ColorChange, total) { blockColor = color }
            : new Goal(KindOf(word), total);
        Level.Goals.Add(goal);
        // Nothing removes duplicates: two colour goals put ColorChange into ElementTypes twice,
        // and one colour each into BlockColors.
        Level.ElementTypes.Add(goal.type);
        if (goal.type == BlockType.ColorChange)
            Level.BlockColors.Add(color);
    }

    private void AddExtra(string word)
    {
        // An extra colour joins only BlockColors; unlike a colour goal, it adds no ColorChange to
        // ElementTypes.
        if (IsColor(word, out var color))
            Level.BlockColors.Add(color);
        else
            Level.ElementTypes.Add(KindOf(word));
    }

    private void AddGuide(int shape, Cell anchor, Cell marked)
    {
        Level.IsGuide = true;
        Level.GuidePos = anchor.ToIndex(Level.Width);
        // The plan names the row first, but the piece takes X from the column and Y from the row.
        // The list is replaced, so the guide has a single piece; without a mark, Cell.None
        // supplies both numbers.
        Level.Widgets = [new WidgetDataModel(shape, MiddleSlot, marked.Column, marked.Row)];
    }
}
