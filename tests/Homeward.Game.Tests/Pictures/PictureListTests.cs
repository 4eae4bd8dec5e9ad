/*
 * Scrolls the list of pictures and tries to close it, first while it plays by itself and then when
 * it was opened by hand.
 */
using Homeward.Game.Pictures.Gallery;
using Homeward.Game.Pictures.Home;

namespace Homeward.Game.Tests.Pictures;

/// <summary>The scrolling list of pictures.</summary>
public class PictureListTests
{
    [Fact]
    public void The_list_fills_only_rows_in_view_and_closes_unless_it_plays_by_itself()
    {
        using var game = PictureSave.Home(stage: 1);
        var list = Stage.Add(PictureList.Create(game.Find<HomeTransitionAnim>()!).With(new Canvas(SortingLayer.UI))).Require<PictureList>();

        // Close is tapped during automatic play and must do nothing, so the rows are still there
        // to be checked.
        game.Step().Do(() => list.Show(isAutoPlay: true, null)).Wait(1).Tap<PictureList>("Close").Wait(1);
        Assert.True(game.Shows("Episode 1") && !game.Shows("Episode 6"));

        game.Drag(new Vector2(540, 300), new Vector2(540, 1600)).Wait(2);
        // Episode 1 must be gone after the drag, as rows out of view are not kept filled.
        Assert.True(game.Shows("Episode 6") && !game.Shows("Episode 1"));

        game.Do(() => list.Show(isAutoPlay: false, null)).Wait(1).Tap<PictureList>("Close").Wait(1);
        Assert.False(game.Shows<PictureCell>());
    }
}
