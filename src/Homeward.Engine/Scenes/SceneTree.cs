/*
 * Keeps the nodes under one root and runs their components' hooks. Enlist offers a component to
 * the hook lists, which the Run methods work through. Doom and PendingScene only record a request;
 * DestroyDoomed and LoadPendingScene carry it out when called, so a hook can ask for either
 * without changing the tree under itself.
 */
namespace Homeward.Engine.Scenes;

/// <summary>The live nodes of one app and the bookkeeping that drives their hooks.</summary>
internal sealed class SceneTree
{
    private readonly HookList firstFrames = new(Hooks.FirstFrame, component => component.OnFirstFrame());
    private readonly HookList updates = new(Hooks.Update, component => component.OnUpdate());
    private readonly HookList lateUpdates = new(Hooks.LateUpdate, component => component.OnLateUpdate());
    private readonly HookList fixedSteps = new(Hooks.FixedStep, component => component.OnFixedStep());
    private readonly List<(Node Node, double Due)> doomedNodes = [];
    private readonly List<Component> doomedComponents = [];

    /// <summary>Raised between the destruction of one scene and the building of the next.</summary>
    public event Action? SceneUnloaded;

    /// <summary>The screen-sized, invisible parent of all roots.</summary>
    public Node Root { get; } = Node.CreateScreen();

    public RoutineRunner Routines { get; } = new();

    public string? SceneName { get; private set; }

    public string? PendingScene { get; set; }

    public void Enlist(Component component)
    {
        var wanted = HookList.OverriddenBy(component.GetType());
        // A component without a first-frame hook counts as started; one already started is not
        // offered that hook again.
        component.HasStarted |= (wanted & Hooks.FirstFrame) == 0;
        if (!component.HasStarted)
            firstFrames.Offer(component, wanted);

        updates.Offer(component, wanted);
        lateUpdates.Offer(component, wanted);
        fixedSteps.Offer(component, wanted);
    }

    public void RunFirstFrames() => firstFrames.RunOnce();

    public void RunUpdates() => updates.Run();

    public void RunLateUpdates() => lateUpdates.Run();

    public void RunFixedSteps() => fixedSteps.Run();

    public void Notify(Action<Component> hook)
    {
        foreach (var component in Root.GetAllInChildren<Component>())
        {
            // Checked just before each call, as an earlier hook may have destroyed or deactivated
            // this component.
            if (component is { IsAlive: true, Node.IsActiveInTree: true })
                component.Call(hook);
        }
    }

    public void Doom(Node node, float delay) => doomedNodes.Add((node, Clock.GameTime + delay));

    public void Doom(Component component) => doomedComponents.Add(component);

    public void DestroyDoomed()
    {
        // Count is read anew each round, so components doomed during the removals go in this pass
        // too.
        for (var i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].Node.Remove(doomedComponents[i]);

        doomedComponents.Clear();

        var kept = 0;
        // Nodes still waiting move to the front. At game time 3, dues of 1, 5 and 2 leave only the
        // 5, at index 0, and the last two entries are cut off.
        for (var i = 0; i < doomedNodes.Count; i++)
        {
            var (node, due) = doomedNodes[i];
            if (due <= Clock.GameTime)
                node.DestroyNow();
            else if (node.IsAlive)
                doomedNodes[kept++] = (node, due);
        }

        doomedNodes.RemoveRange(kept, doomedNodes.Count - kept);
    }

    public void LoadPendingScene()
    {
        if (PendingScene is not { } name)
            return;

        // Cleared before loading, so a scene requested during the load stays pending and a failed
        // load is not repeated.
        PendingScene = null;
        try
        {
            Load(name);
        }
        catch (Exception error)
        {
            App.Current.Report(error);
        }
    }

    private void Load(string name)
    {
        var path = Stage.ScenePrefix + name;
        // Checked before anything is destroyed, so an unknown name leaves the current scene
        // standing.
        if (!Templates.Exists(path))
            throw new InvalidOperationException($"There is no scene \"{name}\".");

        foreach (var root in Root.Children.Where(root => !root.IsPersistent).ToList())
            root.DestroyNow();

        SceneUnloaded?.Invoke();
        // Set before building, so hooks run by Instantiate already see the new name.
        SceneName = name;
        Templates.Instantiate(path);
    }
}
