using System.Text.Json.Nodes;

namespace Homeward.Game.Services.Sync;

/// <summary>The progress that travels in a cloud save.</summary>
public sealed record SynchronizeInfo
{
    public const int Unset = -1;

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
