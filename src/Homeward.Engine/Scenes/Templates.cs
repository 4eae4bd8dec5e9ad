using System.Collections.Concurrent;
using System.Reflection;

namespace Homeward.Engine.Scenes;

/// <summary>The packaged objects of the running app: builders by load path.</summary>
public static class Templates
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, Func<Node>>> Scanned = new();

    public static IEnumerable<string> Paths => Builders.Keys;

    private static Dictionary<string, Func<Node>> Builders => Scope.Get<Registry>().Builders;

    /// <summary>Registers every method of the assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (var (path, build) in Scanned.GetOrAdd(assembly, Scan))
            Register(path, build);
    }

    public static void Register(string path, Func<Node> build) => Builders[path] = build;

    public static bool Exists(string path) => Builders.ContainsKey(path);

    /// <summary>A new copy named after the path's last part, not yet on the stage: for nesting in another template.</summary>
    public static Node Build(string path) => Builders.TryGetValue(path, out var build)
        ? build().Named(path[(path.LastIndexOf('/') + 1)..])
        : throw new InvalidOperationException($"There is no template \"{path}\".");

    /// <summary>A new live copy under a parent or as a root. Its created and enabled hooks have run on return.</summary>
    public static Node Instantiate(string path, Node? parent = null)
    {
        var node = Build(path);
        node.SetParent(parent, keepPlace: false);
        return node;
    }

    /// <summary>As <see cref="Instantiate"/>, giving a component of the copy's root.</summary>
    public static T Instantiate<T>(string path, Node? parent = null) where T : Component => Instantiate(path, parent).Require<T>();

    private static Dictionary<string, Func<Node>> Scan(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.GetMethods(OwnMethods))
        .Where(method => method.ReturnType == typeof(Node))
        .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>(inherit: false), (method, template) => (method, template.Path))
        .ToDictionary(entry => entry.Path, entry => Builder(entry.method));

    private static Func<Node> Builder(MethodInfo method) => () =>
    {
        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        return (Node)method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null)!;
    };

    private sealed class Registry
    {
        public Dictionary<string, Func<Node>> Builders { get; } = [];
    }
}
