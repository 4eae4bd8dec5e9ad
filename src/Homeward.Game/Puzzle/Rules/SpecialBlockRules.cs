using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>The draws of dice, random blocks and colour blocks.</summary>
public static class SpecialBlockRules
{
    /// <summary>The points of a dice that a level starts with.</summary>
    public static int FirstDicePoints() => Odds.Between(1, 3);

    public static int RerolledDicePoints() => Odds.Percent() switch
    {
        <= 15 => Odds.Between(1, 2),
        <= 85 => Odds.Between(2, 4),
        _ => Odds.Between(5, 6),
    };

    /// <summary>
    /// A colour block's first colour. It counts towards the goals, so it is drawn with the deal, when the block takes its
    /// kind, and not when its node is shown: a hidden piece and a blinking guide are shown again as time passes.
    /// </summary>
    public static BlockColor FirstColor(List<BlockColor> colors) => colors.Count > 0 ? Odds.OneOf(colors) : BlockColor.Red;

    /// <summary>Another of the level's colours, if it has one.</summary>
    public static BlockColor NextColor(BlockColor current, List<BlockColor> colors)
    {
        var others = colors.FindAll(color => color != current);
        return others.Count > 0 ? Odds.OneOf(others) : current;
    }

    /// <summary>What a cleared random block turns into.</summary>
    public static BlockInfo Transform(List<BlockType> allowed, bool hasStarGoal)
    {
        var type = Odds.Percent() switch
        {
            <= 10 => BlockType.SpecialBlock,
            <= 25 => BlockType.TimerBomb,
            _ => Odds.OneOf([BlockType.Normal, BlockType.Star, BlockType.Magnet]),
        };
        if (!allowed.Contains(type))
            type = Odds.OneOf(allowed);
        if (type == BlockType.Star && !hasStarGoal)
            type = Odds.OneOf([BlockType.Normal, BlockType.Magnet]);

        var plies = type == BlockType.FixedBlock ? 0 : IcePlies();
        return new BlockInfo(type, iceBound: plies > 0, icePlies: plies);
    }

    private static int IcePlies() => Odds.Between(0, 9) switch
    {
        < 5 => 0,
        < 9 => 1,
        _ => 2,
    };
}
