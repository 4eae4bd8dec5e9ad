/*
 * Stores nodes by identifier and gives back the latest one first; a node that is popped leaves the
 * cache.
 */
namespace Homeward.Game.Core.Helpers;

/// <summary>Keeps nodes for later, a stack for each identifier.</summary>
public sealed class MemoryCache
{
    private readonly Dictionary<string, Stack<Node>> cachesDic = [];

    public void SaveCache(string? identifier, Node? obj)
    {
        if (obj is null || string.IsNullOrEmpty(identifier))
            return;
        if (!cachesDic.TryGetValue(identifier, out var stack))
            cachesDic[identifier] = stack = new Stack<Node>();
        stack.Push(obj);
    }

    /// <summary>
    /// An emptied stack stays in the dictionary for the next save, so TryPop is needed to return
    /// null for it.
    /// </summary>
    public Node? PopCache(string identifier) => cachesDic.TryGetValue(identifier, out var stack) && stack.TryPop(out var obj) ? obj : null;
}
