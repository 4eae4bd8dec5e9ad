namespace Homeward.Game.Puzzle.Sprites;

/// <summary>Loads the pictures of blocks and of their effects, and builds nodes that show them.</summary>
public static class BlockArt
{
    /// <summary>The side of a block at scale 1.</summary>
    public const float Side = 94;

    /// <summary>The side of an element's picture, which has a margin round the block.</summary>
    public const float ElementSide = 108;

    /// <summary>In the order of <see cref="Boards.BlockColor"/>.</summary>
    public static readonly IReadOnlyList<string> ColorNames = ["red", "blue", "green", "orange"];

    public static Sprite Load(string name) => Sprite.Load("Art/Blocks/" + name);

    public static Sprite Effect(string name) => Load("Effects/" + name);

    public static Sprite[] Dice(string prefix) => [.. "123456".Select(points => Load(prefix + points))];

    /// <summary>A square node that shows a picture.</summary>
    public static Node Picture(string name, Sprite? sprite, float side = Side) =>
        new Node(name).Sized(side, side).With(new Image { Sprite = sprite });

    /// <summary>Shows the picture, or hides the image when there is none.</summary>
    public static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Node.SetActive(sprite is not null);
    }
}
