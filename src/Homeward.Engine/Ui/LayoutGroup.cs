using Homeward.Engine.Scenes;

namespace Homeward.Engine.Ui;

/// <summary>
/// Places its node's active children by their sizes. It acts only when the children or their sizes have changed,
/// so a tween may move them in between.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Node> members = [];
    private int arrangedState;

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the node as long as its children need: wide for a row, high for a column or a grid.</summary>
    public bool FitContent { get; set; }

    /// <summary>The rectangle inside the padding.</summary>
    protected Rect Inner => new(Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Node.Size - Padding.Total);

    /// <summary>Lays out now, rather than later in the frame, for code that needs the result.</summary>
    public void Arrange()
    {
        members.Clear();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsActive || children[i].Get<IgnoreLayout>() is { Enabled: true })
                continue;

            members.Add(children[i]);
            if (children[i].Get<LayoutGroup>() is { Enabled: true, FitContent: true } inner)
                inner.Arrange();
        }

        if (State() == arrangedState)
            return;

        Arrange(members);
        arrangedState = State();
    }

    internal static void ArrangeAll() => Scope.Get<Registry>().ArrangeAll();

    protected static void Place(Node child, Vector2 bottomLeft) => child.LocalPosition = bottomLeft + child.Pivot * child.Size;

    protected abstract void Arrange(List<Node> children);

    /// <summary>A hash of the subclass's own settings.</summary>
    protected abstract int Settings();

    protected internal override void OnEnabled()
    {
        arrangedState = 0;
        Scope.Get<Registry>().Groups.Add(this);
    }

    protected internal override void OnDisabled() => Scope.Get<Registry>().Groups.Remove(this);

    private int State()
    {
        var state = HashCode.Combine(Node.Size, Padding, Alignment, FitContent, Settings());
        foreach (var member in members)
            state = HashCode.Combine(state, member, member.Size);

        return state;
    }

    private sealed class Registry
    {
        public Registry() => App.Current.EveryFrame(FramePhase.Layout, ArrangeAll);

        public List<LayoutGroup> Groups { get; } = [];

        public void ArrangeAll()
        {
            foreach (var group in Groups)
                group.Arrange();
        }
    }
}
