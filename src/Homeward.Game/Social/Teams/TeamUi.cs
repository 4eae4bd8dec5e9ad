using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams;

/// <summary>The looks and small steps that the team screens have in common.</summary>
internal static class TeamUi
{
    public const string Crest = "Teams/Icon/1";
    public const float PageRowWidth = 940;
    public const float DialogWidth = 980;
    public const float DialogWellWidth = 832;
    public const float DialogRowWidth = 800;
    public const float RowSpacing = 8;

    /// <summary>Carries the requests that change something, so that closing a view cannot drop a reply the server has acted on.</summary>
    public static Node LastingHost => GameMaster.Instance!.Node;

    public static void Toast(string text) => TipController.instance.ShowTip(text);

    public static bool IsPlayer(string userId) => userId.Equals(LoginHelper.GetLoginUserInfo()?.Id, StringComparison.OrdinalIgnoreCase);

    public static string Seats(TeamInfo team) => $"{team.MemberCount}/{team.MemberLimit}";

    /// <summary>Replaces the rows of a list with one for each record.</summary>
    public static void Fill<T>(this ScrollView list, IEnumerable<T> records, Action<T> addRow)
    {
        list.Clear();
        foreach (var record in records)
            addRow(record);
    }

    public static void Clear(this ScrollView list)
    {
        // A destroyed node lasts until the frame ends, and would take up room meanwhile.
        foreach (var row in list.Content.Children)
            row.SetActive(false);
        list.Content.DestroyChildren();
    }

    /// <summary>The hollow in the paper that holds a list, with room above and below.</summary>
    public static Node Well(float top, float bottom, params IEnumerable<Node?> children) =>
        Kit.Panel(PanelStyle.Inset, 0, 0, children).Stretched(new Insets(30, top, 30, bottom));

    /// <summary>A list that fills its <see cref="Well"/>.</summary>
    public static Node List(out ScrollView list) =>
        Kit.List(PageRowWidth, 0, out _, RowSpacing).Stretched(new Insets(0, 8, 0, 10)).Bind(out list);

    /// <summary>A picture over a few words, for where a list has nothing to show.</summary>
    public static Node Notice(string art, string text) =>
        Kit.Group("Notice", Kit.Icon(art, 240).At(0, 110), Kit.Body(text).Sized(700, 150).At(0, -110));
}
