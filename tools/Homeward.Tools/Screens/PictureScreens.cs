/*
 * Pictures home by chapter, the chapter book and the picture list. Home turns a chapter's index
 * into a level and starts a game there, and Book opens the book from that home and lets it settle.
 * Shots of a movement use shorter waits to stop partway.
 */
using Homeward.Game.Pictures.Bars;
using Homeward.Game.Pictures.Gallery;
using Homeward.Game.Pictures.Home;

namespace Homeward.Tools.Screens;

/// <summary>Home in each chapter, the chapter book and the picture list.</summary>
internal static class PictureScreens
{
    /// <summary>
    /// One level for each chapter, by index: Home(2) starts at level 32. An index outside 0 to 6
    /// throws.
    /// </summary>
    private static readonly int[] LevelInChapter = [3, 12, 32, 63, 98, 142, 187];

    [Shot]
    private static GameDriver Chapter0() => Home(0);

    [Shot]
    private static GameDriver Chapter1() => Home(1);

    [Shot]
    private static GameDriver Chapter2() => Home(2);

    [Shot]
    private static GameDriver Chapter3() => Home(3);

    [Shot]
    private static GameDriver Chapter4() => Home(4);

    [Shot]
    private static GameDriver Chapter5() => Home(5);

    [Shot]
    private static GameDriver Chapter6() => Home(6);

    /// <summary>
    /// Stops after 1.05 seconds, while Book waits 2.5 for the open pages.
    /// </summary>
    [Shot]
    private static GameDriver BookCover() => Home(2).Tap("Picture").Wait(1.05f);

    [Shot]
    private static GameDriver ChapterBookDialog() => Book(5);

    [Shot]
    private static GameDriver BookPageTurning() => Book(2).Tap("Next").Wait(0.45f);

    [Shot]
    private static GameDriver BookPageLocked() => Book(0);

    [Shot]
    private static GameDriver BookComingSoon() => Book(6);

    [Shot]
    private static GameDriver BookUnlocked() => PictureSave.Home(5, missing: 0).Wait(7);

    [Shot]
    private static GameDriver PictureListPanel()
    {
        // The game has to start first: the list is built with its HomeTransitionAnim and added to
        // its stage. One step then runs before Show.
        var game = Home(2);
        var list = Stage.Add(PictureList.Create(game.Find<HomeTransitionAnim>()!).With(new Canvas(SortingLayer.UI))).Require<PictureList>();
        return game.Step().Do(() => list.Show(isAutoPlay: false, null)).Wait(1);
    }

    [Shot]
    private static GameDriver BuildingTools() =>
        Home(0).Do(() => Stage.Add(BuildAnimation.Create().With(new Canvas(SortingLayer.UI)))).Step();

    private static GameDriver Home(int stage) => Traveller.Home(LevelInChapter[stage]);

    private static GameDriver Book(int stage) => Home(stage).Tap("Picture").Wait(2.5f);
}
