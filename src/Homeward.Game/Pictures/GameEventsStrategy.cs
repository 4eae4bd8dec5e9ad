namespace Homeward.Game.Pictures;

/// <summary>Holds picture and chest lists supplied by the server. No request feeds it at present.</summary>
public sealed class GameEventsStrategy : Singleton<GameEventsStrategy>
{
    public const string chest_local_strategy = "chest_events_strategy";
    public const string chapter_local_strategy = "chapter_events_strategy";

    public Queue<LevelEvent>? LevelEvents { get; private set; }

    public List<Picture>? Pictures { get; private set; }

    public void LoadChapterConfig(object owner)
    {
    }

    public void LoadEventLevelConfig(object owner)
    {
    }

    /// <summary>A picture manager that already exists keeps its list until it next loads.</summary>
    public void ChapterRequestSuccess(string data)
    {
        Pictures = StoreList<List<Picture>>(data, chapter_local_strategy);
        TolmPictureManager.Instance.Init();
    }

    public void ChapterRequestError(string msg, int code) => TolmPictureManager.Instance.Init();

    public void ChestRequestSuccess(string data)
    {
        LevelEvents = StoreList<Queue<LevelEvent>>(data, chest_local_strategy);
        TolmPictureManager.Instance.Init();
    }

    public void ChestRequestError(string msg, int code)
    {
    }

    private static T StoreList<T>(string scrambledReply, string key)
    {
        var text = JsonTree.Parse(Reg.PlatformAPI.eud(scrambledReply) ?? "")["data"]["lists"].ToString();
        var list = FileUtils.ParseToObject<T>(text);
        KVStorage.SetString(key, text);
        return list;
    }
}
