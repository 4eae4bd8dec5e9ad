namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>The frame of an event page: a banner over a list that nothing fills yet.</summary>
public sealed class SpecialEventController(Node banner, ScrollView scrollRect) : Component
{
    public Node banner { get; } = banner;

    public ScrollView scrollRect { get; } = scrollRect;

    public static Node Build()
    {
        var banner = Kit.Header("Events");
        var list = Kit.List(Screen.Width, Screen.Height - Kit.HeaderHeight, out _).At(0, -Kit.HeaderHeight / 2);
        return Kit.Layer("Events", Kit.Wall(), list, banner).With(new SpecialEventController(banner, list.Require<ScrollView>()));
    }

    /// <summary>Finds the list's last row, if it has any.</summary>
    public Node? Init() => scrollRect.Content.Children is [.., var last] ? last : null;
}
