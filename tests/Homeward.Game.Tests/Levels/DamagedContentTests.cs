using Homeward.Game.Puzzle.Levels;
using Homeward.Game.WordGame.Definitions;

namespace Homeward.Game.Tests.Levels;

/// <summary>A level or table damaged after the start's check reads as missing, and is told of once however often it is read.</summary>
public sealed class DamagedContentTests
{
    [Theory]
    [InlineData("level", "DataFile/MainGameLevels/Level_41", "content/DataFile/MainGameLevels/Level_41.json")]
    [InlineData("Challenge level", GameDataSave.ChallengeLevelPath, "content/DataFile/Level_Challenge.json")]
    // A bundle of its own: other tests spoil the dictionary's, and a file is told of once for the whole program.
    [InlineData("table", "AssetBundles/cut", "AssetBundles/cut")]
    public void AFileCutInHalfIsToldOfOnce(string kind, string path, string file)
    {
        using var game = GameDriver.Bare();
        var whole = Content.ReadText(kind == "table" ? "AssetBundles/dicts" : path)!;
        Content.Replace(path, whole[..(whole.Length / 2)]);
        var told = new List<string>();
        void Listen(string name, string line)
        {
            if (name == file)
                told.Add(line);
        }

        Content.Unreadable += Listen;
        try
        {
            for (var read = 0; read < 3; read++)
                Assert.Null(Read(kind, path));
        }
        finally
        {
            Content.Unreadable -= Listen;
        }

        Assert.StartsWith($"error: the game's file {file} cannot be read (JsonException: ", Assert.Single(told));
    }

    private static object? Read(string kind, string path) => kind switch
    {
        "level" => GameDataSave.LoadMainGameLevelData(41),
        "Challenge level" => GameDataSave.LoadChallengeLevelData(),
        _ => AssetBundle.Load(path),
    };
}
