namespace Homeward.Game.WordGame.Themes;

/// <summary>A theme: groups of levels that follow one another under one title and picture.</summary>
public sealed record ThemeInfo(int Index, int StartLevel, string Title, string BgAssetName, IReadOnlyList<GroupInfo> Groups)
{
    public int GroupCount => Groups.Count;

    public int EndLevel => Groups is [.., var last] ? last.EndLevel : StartLevel - 1;

    /// <summary>Reads a theme that starts at <paramref name="levelOrder"/>. Its groups end at the first gap in their numbers.</summary>
    public static ThemeInfo CreateWithJson(JsonTree json, int index, int levelOrder)
    {
        var groups = new List<GroupInfo>();
        int nextLevel = levelOrder;
        for (int number = 1; json["sets"][$"set_{number:D2}"] is { Exists: true } set; number++)
        {
            groups.Add(GroupInfo.CreateWithJson(set, number, nextLevel));
            nextLevel = groups[^1].EndLevel + 1;
        }
        return new ThemeInfo(index, levelOrder, json["title"].AsText, json["grp_bg"].AsText, groups);
    }

    public GroupInfo? GetGroupByLevel(int levelOrder) =>
        Groups.FirstOrDefault(group => group.StartLevel <= levelOrder && levelOrder <= group.EndLevel);
}
