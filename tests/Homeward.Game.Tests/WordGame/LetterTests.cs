/*
 * Checks the size, sprites and movement of letter tiles, and the mask and label of cells. Shown
 * lists the sprites of the enabled images under a component, so a test can compare what is visible
 * in one line. Templates need a running GameDriver, so each test starts one first.
 */
using Homeward.Game.WordGame.Letters;

namespace Homeward.Game.Tests.WordGame;

/// <summary>Letter tiles and cells.</summary>
public class LetterTests
{
    /// <summary>
    /// HammerTests uses this too; its word length sets the resting scale, which is 0.9 for five
    /// letters.
    /// </summary>
    internal static LetterBox Tile(string? letter = "A", int wordLength = 3)
    {
        var box = Templates.Instantiate<LetterBox>(LetterBox.Template);
        box.SetLetter(letter, wordLength, LetterEffectType.None, null, isHideChar: false);
        return box;
    }

    [Theory]
    [InlineData(3, 0.95f)]
    [InlineData(5, 0.9f)]
    [InlineData(6, 0.85f)]
    [InlineData(7, 0.8f)]
    public void A_tile_is_sized_for_its_word_also_after_a_bomb_and_grows_when_selected(int wordLength, float scale)
    {
        using var game = GameDriver.Bare();
        var box = Tile("Z", wordLength: 5);
        game.Do(box.Bomb).Wait(0.25f);
        // The bomb shrinks the tile to nothing, so SetLetter has to set the scale afresh and not
        // build on the current one.
        Assert.Equal(Vector2.Zero, box.myRectTransform.Scale);

        box.SetLetter("B", wordLength, LetterEffectType.None, null, isHideChar: false);
        Assert.Equal(scale, box.myRectTransform.Scale.X);

        game.Do(() => box.SetSelectedBgStatus(true)).Wait(0.1f);
        // Selection multiplies the resting scale: 1.2 * 0.95 = 1.14 for a three-letter word.
        Assert.Equal(1.2f * scale, box.myRectTransform.Scale.X, 0.001f);
        Assert.Equal(["tile", "b", "b"], Shown(box));
    }

    /// <summary>
    /// Null, empty text, a digit and a small letter have no sprite. Selecting the tile must not
    /// bring up an empty image either.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("a")]
    public void A_letter_without_a_sprite_shows_none(string? letter)
    {
        using var game = GameDriver.Bare();
        var box = Tile();

        box.SetLetter(letter, 3, LetterEffectType.None, null, isHideChar: false);
        box.SetSelectedBgStatus(true);

        Assert.Equal(["tile"], Shown(box));
    }

    [Fact]
    public void Hops_run_in_real_time_and_end_on_the_ground()
    {
        using var game = GameDriver.Bare();
        var box = Tile();
        // Game time stands still from here, so the hop can move only if it runs on real time.
        Clock.TimeScale = 0;

        game.Do(box.JumpAnim).Wait(0.25f);
        Assert.Equal(10, box.myRectTransform.LocalPosition.Y, 0.01f);
        // The second hop starts at a height of 10 and must still end at 0, not take its starting
        // height for the ground.
        game.Do(box.JumpAnim).Wait(0.45f);
        Assert.Equal(0, box.myRectTransform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_cell_drops_its_highlight_at_once_and_its_mask_after_the_fade()
    {
        using var game = GameDriver.Bare();
        var cell = Templates.Instantiate<Alphabet>(Alphabet.CellTemplate);

        game.Do(cell.ActiveMask).Wait(0.5f).Do(() => cell.CloseMask(timely: false));
        // The highlight is gone at once, while the cover stays until the call with timely set to
        // true fades it out.
        Assert.Equal(["cell", "cell-cover"], Shown(cell));
        game.Do(() => cell.CloseMask(timely: true)).Wait(0.5f);
        Assert.Equal(["cell"], Shown(cell));
    }

    [Fact]
    public void A_display_without_sprites_finds_a_label_to_write_in()
    {
        using var game = GameDriver.Bare();
        var display = new Alphabet();
        // The label sits on a child node and there are no images, so SetLetter has to search below
        // itself for a place to write.
        Stage.Add(new Node("Display", new Node().With(new Label("") { FontSize = 90 })).With(display));

        game.Do(() => display.SetLetter("QU", isHidden: false)).Do(display.LetterScaleAnim).Wait(0.3f);

        // Only the first letter of "QU" is written, and the scale animation leaves the font size
        // at its 90.
        Assert.Equal(["Q"], game.Texts);
        Assert.Equal(90, display.GetLetterTextSize());
    }

    private static IEnumerable<string?> Shown(Component owner) =>
        owner.Node.GetAllInChildren<Image>().Where(image => image.Enabled).Select(image => image.Sprite?.Name);
}
