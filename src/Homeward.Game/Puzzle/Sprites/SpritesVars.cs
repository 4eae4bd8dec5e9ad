/*
 * Gathers the game screen's pictures in one singleton, so that callers pick a property instead of
 * spelling a path. Properties with an initializer load once, when the instance is built, and keep
 * that sprite. Expression-bodied ones do their work on each read: they either ask for the picture
 * again or pass on another property. Arrays are picked by index, so the order of their names
 * matters.
 */
namespace Homeward.Game.Puzzle.Sprites;

/// <summary>The pictures of the game screen that code picks by kind, points or board.</summary>
public sealed class SpritesVars : ScripTableSingleton<SpritesVars>
{
    /// <summary>Block backgrounds by colour id.</summary>
    public Sprite[] woodenSprites { get; } = [BlockArt.Load("wood")];

    /// <summary>
    /// Returns the very array of woodenSprites, so an element replaced through one property changes
    /// in both.
    /// </summary>
    public Sprite[] blockSprites => woodenSprites;

    public Sprite iceElementSprite => BlockArt.Load("ice");

    public Sprite starElementSprite { get; } = BlockArt.Load("star");
    /// <summary>
    /// The name does not tell the picture: the leaf properties show the magnet, and the butterfly
    /// ones the bomb.
    /// </summary>
    public Sprite leafElementSprite { get; } = BlockArt.Load("magnet");
    public Sprite butterflyElementSprite { get; } = BlockArt.Load("bomb");
    public Sprite specialElementSprite { get; } = BlockArt.Load("red-block");
    public Sprite randomElementSprite { get; } = BlockArt.Load("random");
    public Sprite fixedBlockElementSprite { get; } = BlockArt.Load("fixed");

    /// <summary>By points, less one.</summary>
    public Sprite[] diceElementSprites { get; } = BlockArt.Dice("dice-");

    /// <summary>
    /// The gray pictures share their file names with the coloured ones and differ only by the Gray/
    /// folder.
    /// </summary>
    public Sprite starElementGraySprite => BlockArt.Load("Gray/star");

    public Sprite leafElementGraySprite => BlockArt.Load("Gray/magnet");

    public Sprite butterflyElementGraySprite => BlockArt.Load("Gray/bomb");

    public Sprite starTargetSprite { get; } = BlockArt.Load("goal-star");
    public Sprite leafTargetSprite { get; } = BlockArt.Load("goal-magnet");
    public Sprite butterflyTargetSprite { get; } = BlockArt.Load("goal-bomb");
    public Sprite iceTargetSprite { get; } = BlockArt.Load("goal-ice");
    public Sprite specialTargetSprite { get; } = BlockArt.Load("goal-red-block");
    public Sprite diceTargetSprite { get; } = BlockArt.Load("goal-dice");

    public Sprite effectStarFrame { get; } = BlockArt.Load("flash-star");
    public Sprite effectMangetFrame { get; } = BlockArt.Load("flash-magnet");
    public Sprite eddectRedFrame { get; } = BlockArt.Load("flash-red");

    public Sprite guideHandNormal { get; } = Kit.Art("hand");
    public Sprite guideHandClick { get; } = Sprite.Load("Art/Guide/hand-pressed");
    /// <summary>
    /// Passes on the sprite of guideHandNormal, so a new picture there changes the prop guide too.
    /// </summary>
    public Sprite propGuideHandNormalSprite => guideHandNormal;
    public Sprite propGuideHandPressSprite => guideHandClick;

    public Sprite refreshIconLight => Kit.Art("icon-refresh");

    public Sprite gold => Kit.Art("coin");

    public Sprite tenMidSprite => Sprite.Load("Art/Board/board-10");
    public Sprite eightMidSprite => Sprite.Load("Art/Board/board-8");

    public Sprite bossLevelTitleSprite => Sprite.Load("Art/Hud/boss");

    /// <summary>The words of praise, from the mildest up.</summary>
    public Sprite[] scoreLabel { get; } = Hud("word-", ["good", "nice", "cool", "great"]);

    /// <summary>The digits 0 to 9 in wood.</summary>
    public Sprite[] ScoreNum { get; } = Hud("Digits/wood-", Enumerable.Range(0, 10));

    /// <summary>The digits 0 to 9 of a level's number.</summary>
    public Sprite[] Num => ScoreNum;

    /// <summary>The digits 0 to 9 in gold.</summary>
    public Sprite[] ScoreSprite { get; } = Hud("Digits/gold-", Enumerable.Range(0, 10));

    /// <summary>
    /// Keeps the order of the names, so an index finds its picture: prefix "Digits/wood-" with 7
    /// loads Art/Hud/Digits/wood-7 into slot 7.
    /// </summary>
    private static Sprite[] Hud<T>(string prefix, IEnumerable<T> names) =>
        [.. names.Select(name => Sprite.Load($"Art/Hud/{prefix}{name}"))];
}
