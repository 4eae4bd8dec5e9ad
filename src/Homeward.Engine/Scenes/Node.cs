namespace Homeward.Engine.Scenes;

/// <summary>An object of the scene tree. None of its hooks runs until it is put on the <see cref="Stage"/> or under a live node.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool isScreen;
    private bool isBeingDestroyed;

    public Node(string name = "Node", params IEnumerable<Node?> children)
    {
        Name = name;
        foreach (var child in children)
        {
            if (child is not null)
                Add(child);
        }
    }

    public string Name { get; set; }

    /// <summary>None for a root.</summary>
    public Node? Parent => parent is { isScreen: false } ? parent : null;

    /// <summary>In drawing order. The list is live: copy it before moving children in a loop.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node is on the stage and it and all its ancestors are active.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>False once the node has been destroyed, which is at the end of the frame of <see cref="Destroy"/>.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>A persistent root survives scene loads.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>The place among the parent's children; later ones are drawn on top. Values out of range are clamped.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
                return;

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Makes a node the last child, keeping its local values, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepPlace: false);
        return child;
    }

    /// <summary>Attaches a component and returns it. On a live node its created and enabled hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} is already on \"{component.Node.Name}\".");

        component.Node = this;
        components.Add(component);
        if (IsAlive)
            component.Synchronize();
        else
            component.Destroy();

        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Moves the node under another (none: to the stage), keeping either its place on screen or its local values.</summary>
    public void SetParent(Node? newParent, bool keepPlace = true)
    {
        newParent ??= App.Current.Tree.Root;
        if (newParent == parent || !IsAlive)
            return;

        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put inside itself.");

        var place = keepPlace ? CapturePlace() : default;
        parent?.children.Remove(this);
        parent = newParent;
        parent.children.Add(this);
        if (keepPlace)
            RestorePlace(place);

        if (newParent.IsAlive)
            RefreshActivity();
        else
            DestroyNow();
    }

    /// <summary>Whether this is the given node or lies beneath it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node and all beneath it at the end of this frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (IsAlive)
            App.Current.Tree.Doom(this, delay);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Parent is { } above ? $"{above}/{Name}" : Name;

    internal static Node CreateScreen() => new("Screen") { isScreen = true, IsActiveInTree = true, SizeDelta = Screen.Size };

    internal void Remove(Component component)
    {
        component.Destroy();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        // Everything is disabled before anything is destroyed, so that no hook meets a half-dead neighbour.
        isBeingDestroyed = true;
        RefreshActivity();
        DestroyBranch();
        parent?.children.Remove(this);
        parent = null;
    }

    private void DestroyBranch()
    {
        isBeingDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Destroy();

        IsAlive = false;
        foreach (var child in children.ToArray())
        {
            if (child.parent == this)
                child.DestroyBranch();
        }
    }

    private bool ShouldBeActive => IsActive && !isBeingDestroyed && parent is { IsActiveInTree: true };

    /// <summary>Settles the activity of the whole branch first, so that the hooks that follow see all of it.</summary>
    private void RefreshActivity()
    {
        if (IsActiveInTree == ShouldBeActive)
            return;

        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Synchronize();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInTree == ShouldBeActive)
            return;

        IsActiveInTree = !IsActiveInTree;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!IsActiveInTree)
                component.StopRoutines();
        }

        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
