using System.Collections.Concurrent;
using System.Reflection;

namespace Homeward.Engine.Scenes;

/// <summary>The running components that override one frame hook, so that a frame visits no others.</summary>
internal sealed class HookList(Hooks kind, Action<Component> hook)
{
    private static readonly ConcurrentDictionary<Type, Hooks> Overrides = new();

    private readonly List<Component> components = [];

    public static Hooks OverriddenBy(Type type) => Overrides.GetOrAdd(type, static type =>
        IfOverridden(type, nameof(Component.OnFirstFrame), Hooks.FirstFrame)
        | IfOverridden(type, nameof(Component.OnUpdate), Hooks.Update)
        | IfOverridden(type, nameof(Component.OnLateUpdate), Hooks.LateUpdate)
        | IfOverridden(type, nameof(Component.OnFixedStep), Hooks.FixedStep));

    public void Offer(Component component, Hooks wanted)
    {
        if ((wanted & ~component.Listed & kind) == 0)
            return;

        component.Listed |= kind;
        components.Add(component);
    }

    /// <summary>Calls the components listed before this call that have had their first frame, and drops those that stopped.</summary>
    public void Run()
    {
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~kind;
                continue;
            }

            components[kept++] = component;
            if (component.HasStarted)
                component.Call(hook);
        }

        components.RemoveRange(kept, count - kept);
    }

    /// <summary>Gives every listed component its first frame, including those that are listed meanwhile.</summary>
    public void RunOnce()
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.Listed &= ~kind;
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.HasStarted = true;
            component.Call(hook);
        }

        components.Clear();
    }

    private static Hooks IfOverridden(Type type, string name, Hooks hook) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component) ? Hooks.None : hook;
}
