/*
 * Instantiates the bootstrap template if it exists; a loader, once created, adds a node from each
 * entry of its template list and marks it persistent, unless the flag kept in the scope is already
 * set.
 */
namespace Homeward.Game.Core.Lifetime;

/// <summary>Creates the persistent services before the first scene, once per run.</summary>
public sealed partial class DontDestroyLoader : Component
{
    private const string BootstrapPath = "Prefabs/Bootstrap";

    private Func<Node>[] templateList = [];

    public static void OnRuntimeMethodLoad()
    {
        if (Templates.Exists(BootstrapPath))
            Templates.Instantiate(BootstrapPath);
    }

    protected override void OnCreated()
    {
        var state = Scope.Get<State>();
        if (state.IsLoaded)
            return;
        // Set before the templates run, so a loader created while they are being built returns
        // early.
        state.IsLoaded = true;
        Node.IsPersistent = true;
        foreach (var template in templateList)
            Stage.Add(template()).IsPersistent = true;
    }

    private sealed class State
    {
        public bool IsLoaded;
    }
}
