/*
 * Holds a chapter's id, name and star counts. CreateWithJson reads them from a node and builds on
 * Create, which takes only the numbers and leaves Name null until SetChapterName is called.
 */
namespace Homeward.Game.Pictures.Gallery;

/// <summary>A chapter's name and the stars that open and complete it.</summary>
public sealed class ChapterInfo
{
    public int ID { get; set; }

    public string? Name { get; set; }

    public int UnlockStar { get; set; }

    public int TotalStar { get; set; }

    public static ChapterInfo CreateWithJson(JsonTree node, int startLevel)
    {
        var info = Create(node["id"].AsInt, node["unlockStar"].AsInt, node["totalStar"].AsInt);
        info.SetChapterName(node["name"].AsText);
        return info;
    }

    public static ChapterInfo Create(int id, int unlockStar, int totalStar) =>
        new() { ID = id, UnlockStar = unlockStar, TotalStar = totalStar };

    public void SetChapterName(string name) => Name = name;
}
