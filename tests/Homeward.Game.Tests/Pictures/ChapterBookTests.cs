/*
 * Plays the picture book through a driven game: it opens from Home at a chosen stage, is turned by
 * taps, calls or drags, and is closed by the back key. Open and Turn drive the game and also wait
 * out the animation, so the checks after them see a book at rest, while tests of half-finished
 * turns tap and wait for themselves. What lies on screen is read back through Faces, which keeps
 * drawing order, and SpineShadows. Both look the book up on the stage anew, so they need one to be
 * there.
 */
using Homeward.Engine.Audio;
using Homeward.Game.Pictures;
using Homeward.Game.Pictures.Book;

namespace Homeward.Game.Tests.Pictures;

/// <summary>Opening, turning and closing the picture book.</summary>
public class ChapterBookTests
{
    private static BookPro Book => Stage.Find<BookPro>()!;

    /// <summary>The faces that are drawn, from the lowest to the top one.</summary>
    private static string[] Faces => [.. Book.Node.GetAllInChildren<Mask>().Select(mask => mask.Node.Name).Where(IsFace)];

    /// <summary>
    /// Stage 3 opens with Front_2 on top, so chapter n lies on the front of paper n - 1. At stage 6
    /// no face is left to draw and there is no way on.
    /// </summary>
    [Theory]
    [InlineData(0, "Front_0", false, true)]
    [InlineData(3, "Back1 Front_2", true, true)]
    [InlineData(6, "", true, false)]
    public void The_book_opens_at_the_current_chapter(int stage, string faces, bool canGoBack, bool canGoOn)
    {
        using var game = Open(stage);

        Assert.Equal(faces, string.Join(' ', Faces));
        Assert.Equal((canGoBack, canGoOn), (game.CanTap("Previous"), game.CanTap("Next")));
    }

    [Fact]
    public void Every_chapter_can_be_reached_with_three_papers_and_only_unlocked_ones_tell_their_story()
    {
        using var game = Open(stage: 3);
        // Clearing the history here keeps sounds made while the book opened out of the count of
        // flips below.
        AudioMixer.Current.ClearHistory();

        // Stage 3 opens at paper 2, so four turns pass papers 3, 4 and 5 and reach the end.
        Turn(game, "Next", times: 4);
        Assert.False(game.CanTap("Next"));
        foreach (var picture in TolmPictureManager.Instance.pictures.Skip(1).Reverse())
        {
            Turn(game, "Previous");
            Assert.Equal([$"-chapter {picture.episode}-"], game.Texts.Where(text => text.StartsWith('-')));
            // The save is at stage 3, so chapters 1 to 3 show their story and 4 to 6 must not.
            Assert.Equal(picture.episode <= 3, game.Shows(picture.detail));
        }

        Assert.False(game.CanTap("Previous"));
        // Inactive pages are counted too, so this proves that three papers are reused for six
        // chapters and not merely that three are visible.
        Assert.Equal(3, Book.Node.GetAllInChildren<BookPage>(includeInactive: true).Count());
        // Four turns forward and six back make ten flips.
        Assert.Equal(10, AudioMixer.Current.History.Count(clip => clip == "book_flip"));
    }

    [Fact]
    public void A_backward_turn_shows_the_right_papers_from_its_first_frame_and_ignores_further_taps()
    {
        using var game = Open(stage: 3);
        Turn(game, "Next");

        // The flip is called directly, so the faces can be read before a frame has passed. The
        // turning paper's Back2 must already lie on top, with Front_2 beneath it.
        Book.Node.Require<AutoFlip>().FlipLeftPage();
        Assert.Equal(["Back1", "Front_3", "Front_2", "Back2"], Faces);
        game.Tap("Previous").Wait(2);

        // One turn back from paper 3 ends at paper 2. Had the tap during the turn counted, Front_1
        // would be on top instead.
        Assert.Equal(["Back1", "Front_2"], Faces);
    }

    [Fact]
    public void The_back_covers_print_is_drawn_only_while_no_page_lies_over_it()
    {
        const string EndWords = "Every ending is a new beginning.";
        using var game = Open(stage: 3);
        Assert.False(game.Shows(EndWords));

        while (game.CanTap("Next"))
        {
            // Read before the tap, because the turn changes CurrentPaper. The words must show 0.4
            // seconds into the last turn, and in no earlier one.
            var isLastTurn = Book.CurrentPaper == Book.EndFlippingPaper - 1;
            game.Tap("Next").Wait(0.4f);
            Assert.Equal(isLastTurn, game.Shows(EndWords));
            game.Wait(1.2f);
        }

        Assert.True(game.Shows(EndWords));
        Turn(game, "Previous");
        Assert.False(game.Shows(EndWords));
    }

    [Fact]
    public void The_shadows_along_the_spine_lie_over_their_pages_alone_and_lie_so_again_after_a_turn()
    {
        using var game = Open(stage: 3);
        var before = SpineShadows();
        Assert.Equal(2, before.Length);
        Assert.All(before, shadow => Assert.Equal(shadow.Page.Y, shadow.Size.Y, 0.01f));

        Turn(game, "Next");
        Turn(game, "Previous");

        // One turn forward and one back return to the same opening, so corner, size and page must
        // match entry by entry.
        Assert.Equal(before, SpineShadows());
    }

    /// <summary>
    /// The delays catch the book at different moments after the tap; 2.5 seconds is what Open
    /// allows for opening. The last row closes it half a second into a second turn.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1.4f, false)]
    [InlineData(2.5f, false)]
    [InlineData(2.5f, true)]
    public void The_back_key_closes_the_book_at_any_moment_and_leaves_no_paper_beside_it(float after, bool inMidTurn)
    {
        using var game = PictureSave.Home(stage: 2).Tap("Picture").Wait(after);
        if (inMidTurn)
            Turn(game, "Next").Tap("Next").Wait(0.5f);

        // The second press comes while the first may still be closing the book, and must not upset
        // it.
        game.Back().Back().Wait(0.9f);

        Assert.DoesNotContain(Faces, face => face.StartsWith("Back", StringComparison.Ordinal));
        // The remainder makes a cover that has swung through a full 360 degrees count as shut.
        Assert.Equal(0, Book.Node.FindDescendant("FrontCover")!.RotationY % 360, 0.01f);
        Assert.False(game.CanTap("Next") || game.CanTap("Previous"));
        Assert.True(game.WaitUntilGone<ChapterBookDialog>(1).Wait(0.5f).CanTap("Challenge"));
        Assert.Equal(2, TolmPictureManager.Instance.Stage);
    }

    /// <summary>
    /// Stage 2 opens at paper 1. Let go at 500 the right page falls back and the paper stays 1, at
    /// 20 it turns to 2; the left page let go at 60 falls back, and at 700 it turns to 0.
    /// </summary>
    [Theory]
    [InlineData(800, 500, 1)]
    [InlineData(800, 20, 2)]
    [InlineData(20, 60, 1)]
    [InlineData(20, 700, 0)]
    public void A_dragged_page_falls_to_the_side_it_is_released_on(float fromX, float toX, int paper)
    {
        using var game = Open(stage: 2);
        Book.interactable = true;

        game.Press(new Vector2(fromX, 420)).MoveTo(new Vector2(toX, 520), frames: 10).Wait(1).Release().Wait(1);

        Assert.Equal(paper, Book.CurrentPaper);
        var top = Book.Node.FindDescendant($"Front_{paper}")!;
        Assert.Equal(top.Name, Faces[^1]);
        // The page on top must also have landed in its place, with its left edge on the RightPlace
        // marker.
        Assert.Equal(Book.Node.FindDescendant("RightPlace")!.Position.X, top.WorldBounds.Min.X, 0.01f);
    }

    /// <summary>
    /// The numbers fit a spine from y = -200 to 200. The corner stays within a page width, 300, of
    /// the lower end, so 900 is held at -200 + 300 = 100. It stays within the page's diagonal, 500,
    /// of the upper end, so -900 is held at 200 - 500 = -300. The first point is within both limits
    /// and is left alone.
    /// </summary>
    [Theory]
    [InlineData(30, -100, 30, -100)]
    [InlineData(0, 900, 0, 100)]
    [InlineData(0, -900, 0, -300)]
    public void The_corner_stays_tethered_to_both_ends_of_the_spine(float x, float y, float heldX, float heldY)
    {
        var corner = new CurlGeometry(PageWidth: 300, Height: 400).Calc_C_Position(new Vector2(x, y));

        Assert.True(Vector2.Distance(new Vector2(heldX, heldY), corner) < 0.01f, $"The corner is at {corner}.");
    }

    /// <summary>Where the shown shadows lie, with their size and that of the page they shade.</summary>
    private static (Vector2 Corner, Vector2 Size, Vector2 Page)[] SpineShadows() =>
    [
        .. Book.Node.GetAllInChildren<Image>()
            .Where(image => image.Sprite?.Name.StartsWith("shade-", StringComparison.Ordinal) == true)
            .Select(image => (Round(image.Node.ToWorld(Vector2.Zero)), image.Node.Size, image.Node.Parent!.Size)),
    ];

    /// <summary>
    /// Rounding to hundredths lets corners be compared exactly, without float noise from the turns
    /// between.
    /// </summary>
    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Y, 2));

    private static bool IsFace(string name) =>
        name.StartsWith("Front_", StringComparison.Ordinal) || name.StartsWith("Back", StringComparison.Ordinal);

    private static GameDriver Open(int stage) => PictureSave.Home(stage).Tap("Picture").Wait(2.5f);

    /// <summary>
    /// Waits 1.6 seconds after each tap, since a tap during a turn is ignored and would leave the
    /// book a page short. Returns the game so that calls can be chained.
    /// </summary>
    private static GameDriver Turn(GameDriver game, string button, int times = 1)
    {
        for (var turn = 0; turn < times; turn++)
            game.Tap(button).Wait(1.6f);
        return game;
    }
}
