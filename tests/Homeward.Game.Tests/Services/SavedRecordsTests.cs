/*
 * Compares JSON from the game's FileUtils methods with JSON from a serializer that works by
 * reflection, so that a difference in the generated code cannot silently change saved files.
 * Records holds one filled sample for each kind of data, and the tests go through it by index or
 * in a loop. Because a sample's type is known only at run time, the generic FileUtils methods are
 * closed over it by reflection. One test asks which resolver serves a type, one compares writing
 * and reading, and one reads the packaged content both ways.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Homeward.Engine.Storage;
using Homeward.Game.Analytics.PlayerModel;
using Homeward.Game.Pictures;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Rewards;
using Homeward.Game.Rewards.Quests;
using Homeward.Game.Services.Storage;
using Homeward.Game.WordGame.ExtraWords;

namespace Homeward.Game.Tests.Services;

/// <summary>The records that the game reads and writes as JSON come out of the built-in serializer code as they did by reflection.</summary>
public sealed class SavedRecordsTests : IDisposable
{
    // The serializer as it was before its code was made at build time: the same options, with every type read by reflection.
    private static readonly JsonSerializerOptions ByReflection = new(FileUtils.Compact) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>
    /// Has to stand above Records: static fields are initialised from top to bottom, and further
    /// down it would still be null when the samples are built. Quest and Tolerance are properties,
    /// evaluated when asked, so their place does not matter.
    /// </summary>
    private static readonly BlockData Block = new()
    {
        X = 3,
        Y = 7,
        Type = BlockType.Magnet,
        HasIce = true,
        IcePlies = 2,
        RandomTypes = [BlockType.Star, BlockType.TimerBomb],
    };

    // Every member set, and texts that an encoder might write differently: quotes, markup, accents, a line break, an emoji.
    private static readonly object[] Records =
    [
        new MainGameLevelData
        {
            Id = 41, Tip = "Collect <b>\"stars\"</b> & more\n", Width = 10, IsBoss = true, IsGuide = true, GuidePos = 17,
            Goals = [new Goal(BlockType.ColorChange, 12) { currentCount = 5 }, new Goal(BlockType.Star, 3)],
            ElementTypes = [BlockType.Star, BlockType.Magnet], ElementInterval = [4, 1, 9], RandomTypes = [BlockType.TimerBomb],
            BlockColors = [BlockColor.Blue, BlockColor.Orange], AllBlock = [Block, new BlockData()], Widgets = [new(5, 2, 1, 4)],
        },
        new ChallengeLevelData { Score = 12345, AllBlock = [Block], widgets = [new(7, 0, 3, 1), new(12, 2, 0, 0)] },
        new List<Picture>
        {
            new()
            {
                chapter = 3, subTitle = "Été à la ferme 🌻", detail = "'quoted' \\ back\tslash", starsCount = 120,
                position = [1.5f, -20.25f, 0.1f], eulerAngle = [0, 0, -7.3f], scale = [1.05f, 0.95f, 1], episode = 2,
            },
            new(),
        },
        new Queue<LevelEvent>([new() { rewardLevel = 15, rewardItems = [Reward(RewardType.Rotate, [1, 3]), null] }, new()]),
        new List<ChapterRewardItem> { new() { id = 4, rewardItems = [Reward(RewardType.Coin, [250]), Reward(RewardType.Refresh, [])] } },
        new List<CollectQuest?> { Quest, null },
        Quest,
        Tolerance,
        new CacheUtil.Envelope<UserToleranceRecord>(nameof(UserToleranceRecord), Tolerance),
        new CacheUtil.Envelope<ExtraWordsProgressInfo>(nameof(ExtraWordsProgressInfo), new ExtraWordsProgressInfo
        {
            extraWordRecords = [new(12, "wheat") { rewarded = true }, new(13, "ñandú")], rewardedCount = 1,
        }),
    ];

    /// <summary>
    /// The test framework makes a new instance for each case, so each has a folder of its own,
    /// which Dispose deletes with its content.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("homeward-records-");

    /// <summary>
    /// Hands out positions, not the records themselves, so a case is a plain number: ten samples
    /// give 0 to 9. A new entry in Records is covered without a change here, but its place counts,
    /// as the test of the packaged files takes the challenge level from index 1.
    /// </summary>
    public static TheoryData<int> EachRecord => [.. Enumerable.Range(0, Records.Length)];

    private static CollectQuest Quest => new()
    {
        Id = 2,
        QuestTarget = new() { TargetType = QuestTargetType.BonusWords },
        TargetCount = 30,
        Description = "Collect 30 ExtraWords",
        HardType = QuestHardType.Hard,
        Class = 2,
        CollectedCount = 11,
        IsRewarded = true,
    };

    private static UserToleranceRecord Tolerance => new()
    {
        Count = 2,
        Items =
        [
            new()
            {
                Level = 9, Difficulty = 0.35f, CurDifficultyBase = 1.2f, WordLength = 6, ErrorCount = 3, UsedHintCnt = 1,
                UsedBigHintCnt = 2, UsedBombCnt = 4, Stars = 3, IsRecordValid = false,
            },
        ],
        requestRecords = [new(0.5f, 0.75f, 2, 1.25f, 10, ["oak", "elm"])],
    };

    [Fact]
    public void Every_record_is_served_by_the_code_made_at_build_time()
    {
        // Equal output would not reveal a type that another resolver serves, so the resolver
        // itself is compared, by reference.
        foreach (var record in Records)
            Assert.Same(SavedRecords.Default, FileUtils.Compact.GetTypeInfo(record.GetType()).OriginatingResolver);
    }

    [Theory]
    [MemberData(nameof(EachRecord))]
    public void A_record_is_written_byte_for_byte_as_by_reflection_and_read_back(int index)
    {
        var record = Records[index];
        var type = record.GetType();
        var expected = JsonSerializer.Serialize(record, type, ByReflection);
        // MakeGenericMethod turns the open generic method into the one for this type, and Invoke
        // gets null as its target because the method is static. GetMethod searches by name alone,
        // so a second public overload of that name would make it throw.
        var compact = typeof(FileUtils).GetMethod(nameof(FileUtils.ParseToJson))!.MakeGenericMethod(type);

        // First writing, then reading: the text from ParseToJson must match, and the same text
        // must survive ParseToObject without losing or changing a member.
        Assert.Equal(expected, (string)compact.Invoke(null, [record])!);
        Assert.Equal(expected, RoundTrip(expected, type));

        var path = Path.Join(folder.FullName, "record.json");
        typeof(FileUtils).GetMethod(nameof(FileUtils.SaveJsonFile))!.MakeGenericMethod(type).Invoke(null, [path, record]);
        // A file is indented, unlike the compact text above. The line break is fixed because the
        // default follows the operating system, and the comparison is by bytes.
        var indented = new JsonSerializerOptions(ByReflection) { WriteIndented = true, NewLine = "\n" };
        // The saved file ends with one line break that the serializer does not write, so it is
        // added to the expected bytes.
        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(record, type, indented).Concat("\n"u8.ToArray()), File.ReadAllBytes(path));
    }

    [Fact]
    public void The_packaged_files_and_a_save_of_todays_format_read_as_by_reflection()
    {
        // Gathers pairs of a type and a text. Of the chapter table only the "chapters" element is
        // taken, as that is the part with the list's shape. The last text is written with the
        // serializer's default options, not the compact ones; Records[1] is declared as object,
        // for which the serializer uses the run-time type.
        var files = new DirectoryInfo(Path.Join(Content.Folder, "DataFile")).GetFiles("*.json", SearchOption.AllDirectories)
            .Select(file => (typeof(MainGameLevelData), File.ReadAllText(file.FullName)))
            .Concat(new DirectoryInfo(Path.Join(Content.Folder, "ChallengeGuide")).GetFiles("*.json", SearchOption.AllDirectories)
                .Select(file => (typeof(ChallengeLevelData), File.ReadAllText(file.FullName))))
            .Append((typeof(List<Picture>), Packaged(TolmPictureManager.PictureListPath)))
            .Append((typeof(List<ChapterRewardItem>), JsonTree.Parse(Packaged(ChapterReward.TablePath))["chapters"].ToString()))
            .Append((typeof(ChallengeLevelData), JsonSerializer.Serialize(Records[1])))
            .ToList();

        // Makes sure that the folders were really found, since a loop over a few files would pass
        // without proving much.
        Assert.True(files.Count > 200, $"Only {files.Count} files were found.");
        foreach (var (type, text) in files)
            Assert.Equal(JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, ByReflection), type, ByReflection), RoundTrip(text, type));
    }

    public void Dispose() => folder.Delete(recursive: true);

    // Read by the game's own code, written as by reflection, so that what was read, and nothing else, is compared.
    private static string RoundTrip(string text, Type type)
    {
        var read = typeof(FileUtils).GetMethod(nameof(FileUtils.ParseToObject))!.MakeGenericMethod(type).Invoke(null, [text]);
        return JsonSerializer.Serialize(read, type, ByReflection);
    }

    /// <summary>
    /// If the file is not found, the null goes on to ReadAllText, which throws, so a missing file
    /// fails the test and is not skipped.
    /// </summary>
    private static string Packaged(string path) => File.ReadAllText(Content.Find(path, ".json")!);

    private static RewardItem Reward(RewardType type, int[] counts) => new() { rewardType = type, rewardCount = counts, probability = 35 };
}
