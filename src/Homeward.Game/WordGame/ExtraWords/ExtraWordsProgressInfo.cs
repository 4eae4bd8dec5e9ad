using System.Text.Json;
using System.Text.Json.Serialization;

namespace Homeward.Game.WordGame.ExtraWords;

/// <summary>The stored bonus words, in the order found, and the number of claims made.</summary>
public sealed class ExtraWordsProgressInfo : IJsonOnDeserialized
{
    [JsonRequired]
    public List<ExtraWordRecord> extraWordRecords { get; init; } = [];

    public int rewardedCount { get; set; }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (extraWordRecords is null || extraWordRecords.Exists(record => record?.word is null))
            throw new JsonException("The list of words is missing or incomplete.");
    }
}
