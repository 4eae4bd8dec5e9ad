namespace Homeward.Engine.Scenes;

partial class Node
{
    /// <summary>The first component of a type or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the template is known to provide.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks on this node, then up through its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>Looks on this node, then depth first through those beneath it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The child of that name, active or not; "A/B" is the child B of the child A.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>The first node of that name at any depth beneath this one.</summary>
    public Node? FindDescendant(string name, bool includeInactive = true)
    {
        foreach (var child in children)
        {
            if (!includeInactive && !child.IsActive)
                continue;

            if ((child.Name == name ? child : child.FindDescendant(name, includeInactive)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Calls the method of that name on each of this node's components that has one. True if any had.</summary>
    public bool SendMessage(string method, object? argument = null) => Messages.Deliver([.. components], method, argument);

    /// <summary>As <see cref="SendMessage"/>, for this node and every active node beneath it.</summary>
    public bool Broadcast(string method, object? argument = null) => Messages.Deliver(GetAllInChildren<Component>(), method, argument);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
