using System.Globalization;

namespace Homeward.Game.Rewards.Quests;

/// <summary>The day's three quests, done in order. There are none until <see cref="StartTodayQuests"/> is called.</summary>
public sealed class QuestManager : Singleton<QuestManager>
{
    private const string DateKey = "today_quest_date";
    private const string RecodeKey = "quest_recode_key";

    // By level band.
    private static readonly int[] EasyCounts = [30, 60, 80, 100, 150, 200];
    private static readonly int[] MediumCounts = [10, 10, 15, 15, 20, 20];
    private static readonly int[] HardCounts = [10, 20, 40, 80, 100, 150];

    public EngineGameEvent QuestRewardClaimedEvent { get; } = new();

    public EngineGameEvent TodayMissionChangedEvent { get; } = new();

    public List<CollectQuest>? Quests { get; private set; }

    /// <summary>The first quest that is not completed, or their number when all are.</summary>
    public int CurrentQuestIndex { get; private set; }

    /// <summary>The local day that the quests belong to.</summary>
    public string QuestDate { get; private set; } = KVStorage.GetString(DateKey, "");

    public string QuestRecodeContext => KVStorage.GetString(RecodeKey, "");

    private static int LevelBand => AccountRecord.Instance.LevelOrder switch
    {
        < 30 or >= 1500 => 0,
        < 60 => 1,
        < 90 => 2,
        < 500 => 3,
        < 1000 => 4,
        _ => 5,
    };

    /// <summary>Does nothing: the quests count words, and are not offered in the block game.</summary>
    public void RefreshTodayQuests()
    {
    }

    /// <summary>Takes up today's stored quests, or makes new ones on a new day.</summary>
    public void StartTodayQuests()
    {
        var today = Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (QuestDate == today && Quests is not null)
            return;

        var stored = QuestDate == today ? LoadExistsQuests() : null;
        stored?.ForEach(quest => quest.RestoreProgress());
        Adopt(stored ?? GenerateQuests());
        QuestDate = today;
        KVStorage.SetString(DateKey, today);
        KVStorage.Flush();
        TodayMissionChangedEvent.Invoke();
    }

    public List<CollectQuest> GenerateQuests()
    {
        List<CollectQuest> quests = [GenerateQuest(1), GenerateQuest(2), GenerateQuest(3)];
        SaveQuests(quests);
        return quests;
    }

    public CollectQuest GenerateQuest(int id)
    {
        var band = LevelBand;
        var (hardType, target, counts) = id switch
        {
            1 => (QuestHardType.Easy, QuestTargetType.CompletedWords, EasyCounts),
            2 => (QuestHardType.Medium, QuestTargetType.Good + band, MediumCounts),
            _ => (QuestHardType.Hard, QuestTargetType.BonusWords, HardCounts),
        };
        return new CollectQuest(id, target, counts[band], isNew: true, hardType, band);
    }

    public void SaveQuests(List<CollectQuest> list)
    {
        KVStorage.SetString(RecodeKey, new QuestRecode(list).ToJson());
        KVStorage.Flush();
    }

    public List<CollectQuest>? LoadExistsQuests() => QuestRecode.FromJson(QuestRecodeContext)?.quests;

    public void SyncServerData(string date, JsonTree context)
    {
        QuestDate = date;
        KVStorage.SetString(RecodeKey, context.ToString());
        Adopt(LoadExistsQuests());
        Quests?.ForEach(quest => quest.Save());
    }

    /// <summary>Adds to the current quest alone; what is left over does not go to the next.</summary>
    public void Collect(IReadOnlyDictionary<QuestTargetType, int> counts)
    {
        if (Quests?.ElementAtOrDefault(CurrentQuestIndex) is not { } quest)
            return;

        var count = counts.GetValueOrDefault(quest.QuestTarget.TargetType);
        if (count <= 0)
            return;

        quest.Collect(count);
        if (quest.IsCompleted)
            CurrentQuestIndex++;
    }

    private void Adopt(List<CollectQuest>? quests)
    {
        Quests = quests;
        CurrentQuestIndex = quests?.TakeWhile(quest => quest.IsCompleted).Count() ?? 0;
    }
}
