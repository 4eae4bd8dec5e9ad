using System.Text.Json.Serialization;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Rewards.Quests;
using Homeward.Game.WordGame.ExtraWords;

namespace Homeward.Game.Services.Storage;

/// <summary>
/// The serializer's code for the records that <see cref="FileUtils"/> reads and writes, made when the game is built. Made at run
/// time instead, by reflection, it cost the first screen's start about 150 ms. The options are those of <see cref="FileUtils"/>, so
/// that the files come out byte for byte the same; a type that is not listed here is still served, by reflection.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(MainGameLevelData))]
[JsonSerializable(typeof(ChallengeLevelData))]
[JsonSerializable(typeof(List<Picture>))]
[JsonSerializable(typeof(Queue<LevelEvent>))]
[JsonSerializable(typeof(List<ChapterRewardItem>))]
[JsonSerializable(typeof(List<CollectQuest?>))]
[JsonSerializable(typeof(CollectQuest))]
[JsonSerializable(typeof(UserToleranceRecord))]
[JsonSerializable(typeof(CacheUtil.Envelope<UserToleranceRecord>))]
[JsonSerializable(typeof(CacheUtil.Envelope<ExtraWordsProgressInfo>))]
internal sealed partial class SavedRecords : JsonSerializerContext;
