/*
 * Holds the figures of a Challenge score upload, which ApiUploadData sends as the text from
 * ToJson.
 */
using System.Text.Json;

namespace Homeward.Game.Services.Sync;

/// <summary>The record that is uploaded with a new Challenge high score.</summary>
public sealed class PlayerUserData
{
    public string UserId { get; set; } = "";

    public int Coins { get; set; }

    public int CurChallengeMaxLevel { get; set; }

    public int CurNormalMaxLevel { get; set; }

    public int HighestScore { get; set; }

    /// <summary>
    /// The JSON names are spelled out apart from the properties, as with curNormalLevel for
    /// CurNormalMaxLevel, so renaming a property leaves the uploaded document unchanged.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(new
    {
        data = new
        {
            userId = UserId,
            coins = Coins,
            highestScore = HighestScore,
            curNormalLevel = CurNormalMaxLevel,
            curChallengeLevel = CurChallengeMaxLevel,
        },
    });
}
