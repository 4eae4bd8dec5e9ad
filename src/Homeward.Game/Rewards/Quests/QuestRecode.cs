namespace Homeward.Game.Rewards.Quests;

/// <summary>A day's quests as they are stored: a JSON array.</summary>
public sealed record QuestRecode(List<CollectQuest> quests)
{
    /// <summary>Null for a text that is empty or damaged, so that new quests take its place.</summary>
    public static QuestRecode? FromJson(string json)
    {
        try
        {
            return json.Length == 0 ? null : new QuestRecode(FileUtils.ParseToObject<List<CollectQuest>>(json));
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    public string ToJson() => $"[{string.Join(',', quests.Select(CollectQuest.ConvertToJson))}]";
}
