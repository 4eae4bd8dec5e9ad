namespace Homeward.Game.Shell.Home;

/// <summary>Moves its node up and down with one that cannot be its parent, as the tab bar does with the page's lower buttons.</summary>
internal sealed class SlideFollower(Node leader) : Component
{
    private float distance;

    protected override void OnCreated() => distance = Node.AnchoredPosition.Y - leader.AnchoredPosition.Y;

    protected override void OnLateUpdate() =>
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = leader.AnchoredPosition.Y + distance };
}
