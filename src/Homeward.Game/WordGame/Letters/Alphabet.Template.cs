/*
 * Builds a letter in two forms: a bare one for the face of a tile, through Build, and a framed
 * cell with a cover and highlight, through the template. Both use Letter, which loads the sprites
 * and makes the two letter images. Only the cell binds the mask fields.
 */
namespace Homeward.Game.WordGame.Letters;

partial class Alphabet
{
    public const string CellTemplate = "Prefabs/WordGame/LetterCell";

    private const int LetterCount = 26;

    /// <summary>The bare letter, for the face of a tile.</summary>
    internal static Node Build() => new Alphabet().Letter();

    /// <summary>
    /// The sprites run from a to z, so a letter's index is its distance from 'a': 'c' is at 2.
    /// </summary>
    private static Sprite[] LoadLetters(string folder) =>
        [.. Enumerable.Range('a', LetterCount).Select(code => Sprite.Load($"Art/Words/{folder}/{(char)code}"))];

    private Node Letter()
    {
        alphabet = LoadLetters("Letters");
        selectAlphabet = LoadLetters("Selected");
        // Both images start disabled, so a fresh letter draws nothing until one is enabled.
        LetterImg = new Image { Enabled = false };
        LetterSelectImg = new Image { Enabled = false };
        return Kit.Group("Alphabet", new Node("Letter").With(LetterImg), new Node("Selected").With(LetterSelectImg)).With(this);
    }

    [Template(CellTemplate)]
    private Node CellLayout()
    {
        eAlphabeType = EAlphabeType.LetterCell;
        return Letter().Sized(180, 180).With(new Image(Kit.Art("Art/Words/cell"))).With(
            Kit.Group("Mask",
                Kit.Image("Art/Words/cell-cover").Named("Cover").Tinted(Color.White.WithAlpha(0)).Bind(out LetterMaskBg),
                Kit.Image("Art/Words/cell-highlight").Named("Highlight").Bind(out LetterMaskHigh)).Hidden().Bind(out LetterMaskImage));
    }
}
