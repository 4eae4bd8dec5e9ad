using System.Text.Json.Nodes;
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Services.Sync;

/// <summary>The progress that travels in a cloud save.</summary>
public sealed record SynchronizeInfo
{
    public const int Unset = -1;

    // The ceilings leave room to spare over what play can reach, so that no save that this game wrote is ever refused.
    private const int LastLevel = GameDefine.MAIN_GAME_MAX_LEVEL;

    // All the levels pay about 4,200 stars, and they start again after the last: this is more than two thousand rounds.
    private const int MaxStars = 10_000_000;

    // More than seven thousand of the largest coin pack, of 13,440; play pays far less.
    private const int MaxCoins = 100_000_000;

    // Rewards and packs give boosters a few at a time.
    private const int MaxBoosters = 1_000_000;

    // The most stars that the server counts in one player's week.
    private const int MaxStarsOfWeek = 1_000_000;

    /// <summary>
    /// What the game can write under each key, whether filled or not yet. The level chest opens at most once a level, and a
    /// picture takes a level at the least.
    /// </summary>
    private static readonly (string Key, int Min, int Max)[] Ranges =
    [
        (SynchronizeKey.CoinCount, 0, MaxCoins),
        (SynchronizeKey.HintCount, 0, MaxBoosters),
        (SynchronizeKey.HammerCount, 0, MaxBoosters),
        (SynchronizeKey.BigHintCount, 0, MaxBoosters),
        (SynchronizeKey.CurrentLevel, 1, LastLevel + 1),
        (SynchronizeKey.StarCount, 0, MaxStars),
        (SynchronizeKey.MaxLeagueLevel, Unset, League.Count),
        (SynchronizeKey.MaxStarsOfWeek, Unset, MaxStarsOfWeek),
        (SynchronizeKey.JoinedTeam, 0, int.MaxValue),
        (SynchronizeKey.ClaimJoinTeamReward, 0, 1),
        (SynchronizeKey.LevelCheckLoopIdx, 0, LastLevel + 1),
        (SynchronizeKey.LevelCheckRewardLevel, 0, LastLevel + 1),
        (SynchronizeKey.ChapterStage, Unset, LastLevel + 1),
    ];

    public int coinCount { get; init; } = Unset;

    /// <summary>Refresh boosters.</summary>
    public int hintCount { get; init; } = Unset;

    public int hammerCount { get; init; } = Unset;

    /// <summary>Rotate boosters.</summary>
    public int bigHintCount { get; init; } = Unset;

    public int currentLevel { get; init; } = Unset;

    public int starCount { get; init; } = Unset;

    public int max_league_level { get; init; } = Unset;

    public int max_stars_of_week { get; init; } = Unset;

    /// <summary>Uploaded, but never applied: the login reply says which team a player is in.</summary>
    public int joined_team { get; init; }

    public int claim_jointeam_reward { get; init; }

    public int levelCheckLoopIdx { get; init; }

    public int levelCheckRewardLevel { get; init; }

    public int chapterStage { get; init; }

    /// <summary>
    /// Reads the "data" of a downloaded cloud save, or gives null when it holds what the game could never have written: a number
    /// out of range or with a fraction, a text or anything else where the game writes a whole number. A missing key reads as 0.
    /// </summary>
    public static SynchronizeInfo? FromCloud(JsonTree data) =>
        Ranges.All(range => !data[range.Key].Exists || IsWholeNumber(data[range.Key], range.Min, range.Max)) ? FromJson(data) : null;

    /// <summary>Reads the "data" of a cloud save. A missing key reads as 0.</summary>
    public static SynchronizeInfo FromJson(JsonTree data) => new()
    {
        coinCount = data[SynchronizeKey.CoinCount].AsInt,
        hintCount = data[SynchronizeKey.HintCount].AsInt,
        hammerCount = data[SynchronizeKey.HammerCount].AsInt,
        bigHintCount = data[SynchronizeKey.BigHintCount].AsInt,
        currentLevel = data[SynchronizeKey.CurrentLevel].AsInt,
        starCount = data[SynchronizeKey.StarCount].AsInt,
        max_league_level = data[SynchronizeKey.MaxLeagueLevel].AsInt,
        max_stars_of_week = data[SynchronizeKey.MaxStarsOfWeek].AsInt,
        joined_team = data[SynchronizeKey.JoinedTeam].AsInt,
        claim_jointeam_reward = data[SynchronizeKey.ClaimJoinTeamReward].AsInt,
        levelCheckLoopIdx = data[SynchronizeKey.LevelCheckLoopIdx].AsInt,
        levelCheckRewardLevel = data[SynchronizeKey.LevelCheckRewardLevel].AsInt,
        chapterStage = data[SynchronizeKey.ChapterStage].AsInt,
    };

    private static bool IsWholeNumber(JsonTree value, int min, int max) =>
        value is { IsText: false, IsNumber: true, AsDouble: var number } && number == Math.Floor(number) && number >= min && number <= max;

    /// <summary>The cloud-save document.</summary>
    public string ToJson() => new JsonObject { ["data"] = ToData() }.ToJsonString();

    private JsonObject ToData() => new()
    {
        [SynchronizeKey.CoinCount] = coinCount,
        [SynchronizeKey.HintCount] = hintCount,
        [SynchronizeKey.HammerCount] = hammerCount,
        [SynchronizeKey.BigHintCount] = bigHintCount,
        [SynchronizeKey.CurrentLevel] = currentLevel,
        [SynchronizeKey.StarCount] = starCount,
        [SynchronizeKey.MaxLeagueLevel] = max_league_level,
        [SynchronizeKey.MaxStarsOfWeek] = max_stars_of_week,
        [SynchronizeKey.JoinedTeam] = joined_team,
        [SynchronizeKey.ClaimJoinTeamReward] = claim_jointeam_reward,
        [SynchronizeKey.LevelCheckLoopIdx] = levelCheckLoopIdx,
        [SynchronizeKey.LevelCheckRewardLevel] = levelCheckRewardLevel,
        [SynchronizeKey.ChapterStage] = chapterStage,
    };
}
