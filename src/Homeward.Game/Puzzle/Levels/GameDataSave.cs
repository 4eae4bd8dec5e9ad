using System.Text.Json;
using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Levels;

/// <summary>Writes and reads the saved Challenge game, and reads the packaged levels and tutorial boards.</summary>
public static class GameDataSave
{
    public const string ChallengeLevelPath = "DataFile/Level_Challenge";

    // A full board of 100 blocks and three pieces takes under 8 KB.
    private const long MaxSaveBytes = 1024 * 1024;

    /// <summary>The record being written or last read; none after a write.</summary>
    public static ChallengeLevelData? ChallengeLevelData { get => Shared.Record; private set => Shared.Record = value; }

    private static State Shared => Scope.Get<State>();

    public static string LevelPath(int level) => "DataFile/MainGameLevels/Level_" + Digits.Of(level);

    public static string SavePath(GameModel model) => Path.Join(App.Current.DataFolder, $"{model}GameDataSaved.json");

    public static void SaveChallengeData(
        IEnumerable<IBoardBlock> allBlock, int score, IEnumerable<WidgetDataModel> allWidgets, GameModel model)
    {
        ChallengeLevelData = new ChallengeLevelData
        {
            Score = score,
            AllBlock = [.. allBlock.Select(block => new BlockData { X = block.Cell.Row, Y = block.Cell.Column })],
            widgets = [.. allWidgets],
        };
        WriteData(model);
    }

    public static void WriteData(GameModel model)
    {
        ReadSave(model);
        SafeFile.TryWriteAllText(SavePath(model), JsonSerializer.Serialize(ChallengeLevelData));
        ChallengeLevelData = null;
    }

    /// <summary>Empties the save file, if there is one.</summary>
    public static void DataClear(GameModel model)
    {
        ReadSave(model);
        if (File.Exists(SavePath(model)))
            SafeFile.TryWriteAllText(SavePath(model), "");
    }

    /// <summary>The saved game; none when there is no save or it could not be played.</summary>
    public static ChallengeLevelData? LoadSavedChallengeData(GameModel model) =>
        ReadSave(model) is { } record ? ChallengeLevelData = record : null;

    public static ChallengeLevelData? LoadGuideLevel(int id, GameModel model) =>
        ReadBoard(Content.ReadText(Invariant($"ChallengeGuide/{model}/guide_{id}")), model) is { } record ? ChallengeLevelData = record : null;

    public static MainGameLevelData? LoadMainGameLevelData(int level) => ReadLevel(LevelPath(level));

    public static MainGameLevelData? LoadChallengeLevelData() => ReadLevel(ChallengeLevelPath);

    public static MainGameLevelData? ParseLevel(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        var level = FileUtils.ParseToObject<MainGameLevelData>(text);
        var defaults = new MainGameLevelData();
        KeepTail(level.ElementTypes, defaults.ElementTypes);
        KeepTail(level.ElementInterval, defaults.ElementInterval);
        KeepTail(level.BlockColors, defaults.BlockColors);
        return level;
    }

    /// <summary>A packaged level; none, as for a level that is not there, when its file cannot be read, which is said once.</summary>
    private static MainGameLevelData? ReadLevel(string path)
    {
        try
        {
            return ParseLevel(Content.ReadText(path));
        }
        catch (JsonException error)
        {
            Content.ReportUnreadable(Content.Find(path, ".json") ?? path, error);
            return null;
        }
    }

    private static void KeepTail<T>(List<T> read, List<T> defaults) => read.AddRange(defaults.Skip(read.Count));

    // Writers read it first as well: a save that holds something other than a board is set aside, so that no save destroys it.
    private static ChallengeLevelData? ReadSave(GameModel model)
    {
        var path = SavePath(model);
        var text = SafeFile.TryReadAllText(path, MaxSaveBytes);
        var record = ReadBoard(text, model);
        if (record is null && !string.IsNullOrEmpty(text))
            SafeFile.SetAside(path);
        return record;
    }

    private static ChallengeLevelData? ReadBoard(string? text, GameModel model)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            var record = FileUtils.ParseToObject<ChallengeLevelData>(text);
            return record.IsPlayable(BoardMetrics.Of(model).Size) ? record : null;
        }
        catch (JsonException error)
        {
            Log.Error("Unreadable board: " + error.Message);
            return null;
        }
    }

    private sealed class State
    {
        public ChallengeLevelData? Record { get; set; }
    }
}
