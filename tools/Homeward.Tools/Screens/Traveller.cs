using Homeward.Driver.Levels;
using Homeward.Game.Pictures;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Tools.Screens;

/// <summary>Saves that real play could have left: the stars, the picture and the opened chests all go with the level.</summary>
internal static class Traveller
{
    private const int LevelsPerChest = 5;

    /// <summary>A name of 24 letters and no space to break it at, the longest that the login sheet takes.</summary>
    public const string LongName = "Wolfeschlegelsteinhausen";

    public static Save At(int level, int coins = 260) =>
        Save.At(level, coins).WithChestsOpened((level - 1) / LevelsPerChest * LevelsPerChest).With(() =>
        {
            var stars = Enumerable.Range(1, level - 1).Sum(passed => LevelRules.StarsOf(GameDataSave.LoadMainGameLevelData(passed)!));
            var pictures = TolmPictureManager.Instance.pictures;
            var stage = pictures.Count(picture => picture.starsCount <= stars);
            PictureSave.Put(stage, missing: pictures[stage].starsCount - stars);
        });

    public static GameDriver Home(int level, int coins = 260) => GameDriver.Start(At(level, coins)).WaitForScene("Home").Wait(1);
}
