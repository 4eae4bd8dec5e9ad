namespace Homeward.Engine.Scenes;

/// <summary>The top level of the running app's scene tree.</summary>
public static class Stage
{
    /// <summary>A scene is the template of this path followed by the scene's name.</summary>
    public const string ScenePrefix = "Scenes/";

    public static IReadOnlyList<Node> Roots => Tree.Root.Children;

    /// <summary>The scene loaded last, if any.</summary>
    public static string? SceneName => Tree.SceneName;

    private static SceneTree Tree => App.Current.Tree;

    /// <summary>Brings a node to life as the newest root. Its parent rectangle is the screen.</summary>
    public static Node Add(Node node) => Tree.Root.Add(node);

    /// <summary>At the start of the next frame, destroys every root that is not persistent and builds the named scene.</summary>
    public static void LoadScene(string name) => Tree.PendingScene = name;

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Tree.Root.FindDescendant(name, includeInactive: false);

    /// <summary>The first component of that type on an active node.</summary>
    public static T? Find<T>() where T : class => Tree.Root.GetInChildren<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Tree.Root.GetAllInChildren<T>(includeInactive);
}
