namespace Homeward.Engine.Scenes;

/// <summary>Chainable setters with which a template reads as the tree it builds.</summary>
public static class NodeBuilding
{
    /// <summary>Sets the anchored position.</summary>
    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 position)
    {
        node.AnchoredPosition = position;
        return node;
    }

    /// <summary>Anchors the node to a point of its parent and places it from there.</summary>
    public static Node At(this Node node, Vector2 anchor, float x, float y) => node.Anchored(anchor, anchor).At(x, y);

    public static Node Anchored(this Node node, Vector2 min, Vector2 max)
    {
        node.AnchorMin = min;
        node.AnchorMax = max;
        return node;
    }

    /// <summary>Sets <see cref="Node.SizeDelta"/>.</summary>
    public static Node Sized(this Node node, float width, float height) => node.Sized(new Vector2(width, height));

    public static Node Sized(this Node node, Vector2 size)
    {
        node.SizeDelta = size;
        return node;
    }

    /// <summary>Makes the node fill its parent, less a margin. A root fills the screen.</summary>
    public static Node Stretched(this Node node, float margin = 0) => node.Stretched(new Insets(margin));

    public static Node Stretched(this Node node, Insets margins) => node
        .Anchored(Vector2.Zero, Vector2.One)
        .Sized(-margins.Total)
        .At(new Vector2(margins.Left, margins.Bottom) - margins.Total * node.Pivot);

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.Scale = new Vector2(x, y);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);

        return node;
    }

    /// <summary>Appends children; absent ones are skipped.</summary>
    public static Node With(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children.OfType<Node>())
            node.Add(child);

        return node;
    }

    /// <summary>Stores the node in a field of the component being built.</summary>
    public static Node Bind(this Node node, out Node field) => field = node;

    /// <summary>Stores the first component of the field's type on the node, or else beneath it.</summary>
    public static Node Bind<T>(this Node node, out T field) where T : Component
    {
        field = node.GetInChildren<T>(includeInactive: true) ?? node.Require<T>();
        return node;
    }

    /// <summary>Adjusts the component that <see cref="Bind{T}"/> would find.</summary>
    public static Node Configure<T>(this Node node, Action<T> adjust) where T : Component
    {
        node.Bind(out T component);
        adjust(component);
        return node;
    }
}
