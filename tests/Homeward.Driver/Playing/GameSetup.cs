using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Services.Storage;

namespace Homeward.Driver.Playing;

/// <summary>A game to open directly, without splash or home, for a player who is past the name prompt and the Challenge tutorial.</summary>
public sealed record GameSetup(GameModeType Mode)
{
    public int LevelNumber { get; init; } = 2;

    /// <summary>Played in place of the packaged level file.</summary>
    public MainGameLevelData? Data { get; init; }

    public int Coins { get; init; } = 260;

    public int Seed { get; init; } = 1;

    /// <summary>Writes further saved data before the first launch.</summary>
    public Action? Prepare { get; init; }

    public static GameSetup Challenge => new(GameModeType.Challenge);

    public static GameSetup Daily => new(GameModeType.Daily);

    public static GameSetup Level(int number) => new(GameModeType.Levels) { LevelNumber = number };

    public static GameSetup Level(MainGameLevelData data) => new(GameModeType.Levels) { Data = data };

    /// <summary>A saved Challenge game: a board drawn as for <see cref="BoardSketch"/> and the shapes in its slots.</summary>
    public static GameSetup SavedChallenge(string sketch, int score, params int[] shapes) => Challenge with
    {
        Prepare = () => File.WriteAllText(GameDataSave.SavePath(GameModel.Ten), FileUtils.ParseToJson(new ChallengeLevelData
        {
            Score = score,
            AllBlock = BoardSketch.Parse(sketch),
            widgets = [.. shapes.Select((id, slot) => new WidgetDataModel(id, slot, 0, 0))],
        })),
    };

    public GameDriver Start()
    {
        var save = Save.At(LevelNumber, Coins).With(SkipIntroductions);
        return GameDriver.Bare(save.ApplyTo(new DriverOptions { Seed = Seed, Prepare = Prepare, Configure = ReplaceLevel })).OpenGame(Mode);
    }

    private static void SkipIntroductions() => Preferences.SetInt(GameDefine.IS_RENAME, 1);

    private void ReplaceLevel()
    {
        var path = Mode == GameModeType.Levels ? GameDataSave.LevelPath(LevelNumber) : GameDataSave.ChallengeLevelPath;
        if (Data is not null)
            Content.Replace(path, FileUtils.ParseToJson(Data));
    }
}
