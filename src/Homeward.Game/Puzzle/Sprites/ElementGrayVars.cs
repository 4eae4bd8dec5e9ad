namespace Homeward.Game.Puzzle.Sprites;

/// <summary>The grey pictures that blocks fade to when a game is lost.</summary>
public sealed class ElementGrayVars : ScripTableSingleton<ElementGrayVars>
{
    public Sprite blockGraySprite { get; } = Gray("wood");
    public Sprite starGraySprite { get; } = Gray("star");
    public Sprite magnetGraySprite { get; } = Gray("magnet");
    public Sprite timerBombGraySprite { get; } = Gray("bomb");
    public Sprite redBlockGraySprite { get; } = Gray("red-block");
    public Sprite randomGraySprites { get; } = Gray("random");

    /// <summary>The two steps in which ice greys: pale, then dark.</summary>
    public Sprite[] iceOnePliesGraySprite { get; } = [Gray("ice-pale"), Gray("ice")];

    public Sprite[] iceTwoPliesGraySprite { get; } = [Gray("snow-pale"), Gray("snow")];

    /// <summary>By colour, less one.</summary>
    public Sprite[] colorChangeSpritesBlack { get; } = [.. BlockArt.ColorNames.Select(name => Gray("ball-" + name))];

    /// <summary>By points, less one.</summary>
    public Sprite[] diceGraySpritesBlack { get; } = BlockArt.Dice("Gray/dice-");

    public Sprite starBgGraySprites { get; } = Gray("frame");
    public Sprite colorBgGraySpritesBlack => starBgGraySprites;
    public Sprite magnetBgGraySprites => blockGraySprite;
    public Sprite bombBgGraySprites => blockGraySprite;
    public Sprite redBgGraySprites => blockGraySprite;

    private static Sprite Gray(string name) => BlockArt.Load("Gray/" + name);
}
