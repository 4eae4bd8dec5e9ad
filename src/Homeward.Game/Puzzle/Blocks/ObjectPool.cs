namespace Homeward.Game.Puzzle.Blocks;

/// <summary>Spare objects by name, handed out oldest first. Board blocks come from here.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    private readonly Dictionary<string, Queue<Node>> pool = [];

    /// <summary>A spare object of that name, or else a new one from the template <paramref name="path"/> + name.</summary>
    public Node GetObj(string name, string path)
    {
        var spares = SparesOf(name);
        while (spares.TryDequeue(out var spare))
        {
            if (!spare.IsAlive)
                continue;

            spare.SetActive(true);
            return spare;
        }
        return Templates.Instantiate(path + name);
    }

    public void RecycleObj(Node node)
    {
        node.SetActive(false);
        SparesOf(node.Name).Enqueue(node);
    }

    /// <summary>Forgets the spare objects without touching them.</summary>
    public void ClearPool() => pool.Clear();

    private Queue<Node> SparesOf(string name) => pool.TryGetValue(name, out var spares) ? spares : pool[name] = [];
}
