namespace Homeward.Game.Social.Records;

/// <summary>One league's list.</summary>
public sealed class RankListInfo
{
    public string Id { get; set; } = "";

    /// <summary>Best first.</summary>
    public List<FriendItem> FriendItems { get; set; } = [];
}
