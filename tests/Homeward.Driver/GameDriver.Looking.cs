using Homeward.Game.Core.Navigation;
using SkiaSharp;

namespace Homeward.Driver;

partial class GameDriver
{
    private Renderer? renderer;

    /// <summary>The texts of all labels that are on screen and not faded out, covered or not.</summary>
    public List<string> Texts => [.. ShownLabels().Select(label => label.PlainText).Where(text => text.Length > 0)];

    public bool Shows(string text) => Texts.Contains(text);

    /// <summary>Whether an active node carries such a component.</summary>
    public bool Shows<T>() where T : class => Find<T>() is not null;

    public T? Find<T>() where T : class
    {
        Enter();
        return Stage.Find<T>();
    }

    /// <summary>Waits for an active component of a type and returns it.</summary>
    public T WaitFor<T>(float seconds = DefaultPatience) where T : class => WaitUntil(Shows<T>, seconds, typeof(T).Name).Find<T>()!;

    public GameDriver WaitFor(string text, float seconds = DefaultPatience) =>
        WaitUntil(() => Shows(text), seconds, $"the text \"{text}\"");

    public GameDriver WaitUntilGone<T>(float seconds = DefaultPatience) where T : class =>
        WaitUntil(() => !Shows<T>(), seconds, $"{typeof(T).Name} to go");

    /// <summary>Waits until the named scene is loaded and uncovered.</summary>
    public GameDriver WaitForScene(string name, float seconds = DefaultPatience) =>
        WaitUntil(() => Stage.SceneName == name && !SceneNavigator.IsInTransition, seconds, $"the scene \"{name}\"");

    /// <summary>The current frame, at a share of the logical screen's size.</summary>
    public SKImage Capture(float scale = 0.5f)
    {
        Enter();
        var image = (renderer ??= new Renderer()).Capture((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        ThrowFirstError();
        return image;
    }

    public GameDriver SaveFrame(string file, float scale = 0.5f)
    {
        using var image = Capture(scale);
        SavePng(image, file);
        return this;
    }

    private static void SavePng(SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    private static bool IsFadedOut(Node? node) =>
        node is not null && (node.Get<AlphaGroup>() is { Enabled: true, Alpha: <= 0 } || IsFadedOut(node.Parent));

    private IEnumerable<Label> ShownLabels()
    {
        Enter();
        return Stage.FindAll<Label>().Where(label => label is { Enabled: true, Alpha: > 0, Node.WorldScale: { X: not 0, Y: not 0 } }
            && !IsFadedOut(label.Node)
            && Screen.SafeArea.Contains(Screen.ToPixel(label.Node.WorldBounds.Center)));
    }

    private string Describe() =>
        $"Scene: {Stage.SceneName}. "
        + $"Roots: {string.Join(", ", Stage.Roots.Where(root => root is { IsActive: true, IsPersistent: false }))}. "
        + $"Texts: {string.Join(" | ", Texts)}";
}
