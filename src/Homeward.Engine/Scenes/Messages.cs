/*
 * Finds a method by name on each component's runtime type and invokes it through Component.Call,
 * which reports an exception so that the remaining components still get the message. Node passes
 * in fresh lists, so a receiver may add or remove components meanwhile. Lookups, misses included,
 * are cached.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Homeward.Engine.Scenes;

/// <summary>Calls components' methods by name. A receiver takes either the one argument or none, and may be private.</summary>
internal static class Messages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Receivers = new();

    public static bool Deliver(List<Component> components, string name, object? argument)
    {
        var received = false;
        foreach (var component in components)
        {
            // Checked as each turn comes, since an earlier receiver may have deactivated or
            // destroyed this one.
            if (component is not { IsAlive: true, Node.IsActiveInTree: true }
                || Receivers.GetOrAdd((component.GetType(), name), FindReceiver) is not { } method)
                continue;

            received = true;
            object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
            component.Call(target => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }

        return received;
    }

    private static MethodInfo? FindReceiver((Type Type, string Name) key)
    {
        // Climbs from the most derived type because reflection omits a base class's private
        // methods; Component's own declarations are not searched.
        for (var type = key.Type; type is not null && type != typeof(Component); type = type.BaseType)
        {
            var named = type.GetMethods(OwnMethods).Where(method => method.Name == key.Name);
            if (named.FirstOrDefault(method => method.GetParameters().Length <= 1) is { } found)
                return found;
        }

        return null;
    }
}
