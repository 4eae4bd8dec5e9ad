namespace Homeward.Game.Core.Lifetime;

/// <summary>One pool for each component type, filled from one template. Spare objects wait deactivated.</summary>
public static class SimpleObjectPool<T> where T : Component
{
    public static bool HasObjectTemplate => Shared.Template is not null;

    private static State Shared => Scope.Get<State>();

    /// <summary>Sets the builder of new objects; its root carries the <typeparamref name="T"/>. Null changes nothing.</summary>
    public static void AddObjectTemplate(Func<Node>? template) => Shared.Template = template ?? Shared.Template;

    /// <summary>A spare object under the parent it had, else a new one under <paramref name="parent"/>; null without a template.</summary>
    public static T? PopObject(Node? parent = null)
    {
        var item = TakeSpare() ?? Build(parent);
        item?.Node.SetActive(true);
        return item;
    }

    public static void PushObject(T? item)
    {
        if (item is not { IsAlive: true })
            return;
        item.Node.SetActive(false);
        Shared.Spares.Push(item);
    }

    private static T? TakeSpare()
    {
        while (Shared.Spares.TryPop(out var spare))
        {
            if (spare.IsAlive)
                return spare;
        }
        return null;
    }

    private static T? Build(Node? parent)
    {
        var node = Shared.Template?.Invoke();
        node?.SetParent(parent, keepPlace: false);
        return node?.Require<T>();
    }

    private sealed class State
    {
        public readonly Stack<T> Spares = new();
        public Func<Node>? Template;
    }
}
