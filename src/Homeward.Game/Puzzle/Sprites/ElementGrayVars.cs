namespace Homeward.Game.Puzzle.Sprites;

/// <summary>The pictures that blocks fade to when a game is lost. Unless said otherwise, an array holds a look before and after.</summary>
public sealed class ElementGrayVars : ScripTableSingleton<ElementGrayVars>
{
    public Sprite[] blockGraySprite { get; } = Greying("wood");

    public Sprite[] starGraySprite { get; } = Greying("star");

    public Sprite[] magnetGraySprite { get; } = Greying("magnet");

    public Sprite[] timerBombGraySprite { get; } = Greying("bomb");

    public Sprite[] redBlockGraySprite { get; } = Greying("red-block");

    public Sprite[] randomGraySprites { get; } = Greying("random");

    /// <summary>Iron is grey already.</summary>
    public Sprite[] fixedBlockGraySprite => [BlockArt.Load("fixed"), BlockArt.Load("fixed")];

    public Sprite[] iceOnePliesGraySprite { get; } = [Gray("ice-pale"), Gray("ice")];

    public Sprite[] iceTwoPliesGraySprite { get; } = [Gray("snow-pale"), Gray("snow")];

    public Sprite[] starBgGraySprites { get; } = [BlockArt.Load("frame-star"), Gray("frame")];

    public Sprite[] greenBgGraySprites => [BlockArt.Load("frame-green"), Gray("frame")];

    public Sprite[] magnetBgGraySprites => blockGraySprite;

    public Sprite[] bombBgGraySprites => blockGraySprite;

    public Sprite[] redBgGraySprites => blockGraySprite;

    /// <summary>By colour, less one.</summary>
    public Sprite[] colorChangeSpritesBlack { get; } = [.. BlockArt.ColorNames.Select(name => Gray("ball-" + name))];

    public Sprite[] colorChangeSprites => colorChangeSpritesBlack;

    /// <summary>By colour, less one.</summary>
    public Sprite[] colorBgGraySpritesBlack { get; } = [.. BlockArt.ColorNames.Select(_ => Gray("frame"))];

    public Sprite[] colorBgGraySprites => colorBgGraySpritesBlack;

    /// <summary>By points, less one.</summary>
    public Sprite[] diceGraySpritesBlack { get; } = BlockArt.Dice("Gray/dice-");

    public Sprite[] diceGraySprites => diceGraySpritesBlack;

    /// <summary>By rank, less one.</summary>
    public Sprite[] rankingSprite => [Kit.Art("medal"), Kit.Art("medal-silver"), Kit.Art("medal-bronze")];

    private static Sprite Gray(string name) => BlockArt.Load("Gray/" + name);

    private static Sprite[] Greying(string name) => [BlockArt.Load(name), Gray(name)];
}
