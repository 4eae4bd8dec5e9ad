using Homeward.Game.Puzzle.Boards;

namespace Homeward.Driver.Playing;

/// <summary>
/// Boards drawn as text, with rows separated by white space: . empty, # plain, * star, U magnet, B bomb, R red, C colour,
/// D dice, ? random, X fixed, 1 and 2 plain under that many layers of ice, s, b and d a star, a bomb and a dice under one.
/// </summary>
public static class BoardSketch
{
    public static List<BlockData> Parse(string sketch) =>
    [
        .. from row in sketch.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Index()
           from cell in row.Item.Index()
           where cell.Item != '.'
           let plies = PliesOf(cell.Item)
           select new BlockData { X = row.Index, Y = cell.Index, Type = KindOf(cell.Item), HasIce = plies > 0, IcePlies = plies },
    ];

    private static int PliesOf(char mark) => mark switch
    {
        '1' or 's' or 'b' or 'd' => 1,
        '2' => 2,
        _ => 0,
    };

    private static BlockType KindOf(char mark) => mark switch
    {
        '#' or '1' or '2' => BlockType.Normal,
        '*' or 's' => BlockType.Star,
        'U' => BlockType.Magnet,
        'B' or 'b' => BlockType.TimerBomb,
        'R' => BlockType.SpecialBlock,
        'C' => BlockType.ColorChange,
        'D' or 'd' => BlockType.Dice,
        '?' => BlockType.Random,
        'X' => BlockType.FixedBlock,
        _ => throw new ArgumentException($"'{mark}' is no block.", nameof(mark)),
    };
}
