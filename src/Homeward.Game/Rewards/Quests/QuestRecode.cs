namespace Homeward.Game.Rewards.Quests;

/// <summary>A day's quests as they are stored: a JSON array.</summary>
public sealed record QuestRecode(List<CollectQuest> quests)
{
    /// <summary>Null for a text that is empty or damaged, so that new quests take its place.</summary>
    public static QuestRecode? FromJson(string json)
    {
        try
        {
            if (json.Length == 0)
                return null;

            // Well-formed JSON can still leave a quest, or what it counts, out; such a list is as damaged as a broken one.
            var quests = FileUtils.ParseToObject<List<CollectQuest?>>(json);
            return quests.TrueForAll(quest => quest?.QuestTarget is not null) ? new QuestRecode([.. quests.OfType<CollectQuest>()]) : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    public string ToJson() => $"[{string.Join(',', quests.Select(CollectQuest.ConvertToJson))}]";
}
