/*
 * Holds a team's event as CreateWithJson reads it, with MaxValue taken from "goal" and Reward from
 * "rewardCoins"; it does not test for a JSON object and so never returns null.
 */
namespace Homeward.Game.Social.Records;

/// <summary>A team's event.</summary>
public sealed class TeamChallengeInfo
{
    public int Id { get; set; }

    public int Progress { get; set; }

    public int MaxValue { get; set; }

    public long StartTime { get; set; }

    public long EndTime { get; set; }

    public int Reward { get; set; }

    public static TeamChallengeInfo CreateWithJson(JsonTree json) => new()
    {
        Id = json["id"].AsInt,
        Progress = json["progress"].AsInt,
        MaxValue = json["goal"].AsInt,
        StartTime = json["startTime"].AsLong,
        EndTime = json["endTime"].AsLong,
        Reward = json["rewardCoins"].AsInt,
    };
}
