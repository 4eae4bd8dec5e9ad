namespace Homeward.Game.Puzzle.Rules;

/// <summary>The catalogue of piece shapes, and what the rotate prop may turn each into.</summary>
public sealed class WidgetData
{
    public const int ShapeCount = 31;
    public const int TraySize = 3;

    private WidgetData()
    {
        int[][] families =
        [
            [1], [2, 4], [3, 6], [5, 7, 8, 11], [9, 12], [10], [13, 14, 15], [16, 17, 18, 19],
            [20, 21, 22, 23], [24, 25], [26, 27, 28, 29], [30], [31],
        ];
        changeWidgetDic = families
            .SelectMany(family => family, (family, id) => (id, others: family.Length == 1 ? family : [.. family.Except([id])]))
            .ToDictionary(entry => entry.id, IReadOnlyList<int> (entry) => entry.others);
    }

    public static WidgetData Instance { get; } = new();

    /// <summary>The shapes in id order; ids count from 1.</summary>
    public IReadOnlyList<Shape> allWidgetConfig { get; } =
    [
        new("1"), new("1/1"), new("1/1/1"), new("11"), new("11/10"),
        new("111"), new("01/11"), new("10/11"), new("1111"), new("11/11"),
        new("11/01"), new("1/1/1/1"), new("111/100"), new("10/10/11"), new("11/01/01"),
        new("10/11/01"), new("01/11/10"), new("011/110"), new("110/011"), new("100/111"),
        new("111/001"), new("01/01/11"), new("11/10/10"), new("11111"), new("1/1/1/1/1"),
        new("111/100/100"), new("001/001/111"), new("100/100/111"), new("111/001/001"), new("111/111/111"),
        new("010/111/010"),
    ];

    /// <summary>For each shape id, the other shapes of its family; a shape that is alone stays itself.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<int>> changeWidgetDic { get; }

    /// <summary>Percentages by shape id for the start of a game. Dealing does not use them.</summary>
    public IReadOnlyDictionary<int, int> startWidgetAppearRate { get; } = Rates(
        (100, [1, 2, 4]), (90, [3, 6, 10]), (85, [5, 7, 8, 9, 11, 12]), (75, [13, 14]), (70, [15, 16, 17, 18, 19, 21, 24, 27, 28]));

    /// <summary>Percentages by shape id for the end of a game. Dealing does not use them.</summary>
    public IReadOnlyDictionary<int, int> endWidgetAppearRate { get; } = Rates(
        (75, [1, 2, 4]), (80, [3, 6]), (90, [5, 7, 8, 11]), (95, [9, 10, 12]), (100, [13, 14, 15, 16, 17, 18, 19, 21, 24, 27, 28]));

    public static Shape ShapeOf(int id) => Instance.allWidgetConfig[id - 1];

    private static Dictionary<int, int> Rates(params (int Percent, int[] Ids)[] groups) =>
        groups.SelectMany(group => group.Ids, (group, id) => (id, group.Percent)).ToDictionary();
}
