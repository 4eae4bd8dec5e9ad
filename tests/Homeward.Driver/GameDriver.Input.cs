namespace Homeward.Driver;

// Points are logical pixels from the screen's bottom left. Everything goes through the real hit test.
partial class GameDriver
{
    private const float TapPatience = 10;

    // Buttons report a click a little late and then ignore the pointer for half a second.
    private const float SecondsAfterTap = 0.15f;
    private const float SecondsBetweenTaps = 0.55f;

    private (Node? Target, double Time) lastTap;

    public static Vector2 CentreOf(Node node) => Screen.ToPixel(node.WorldBounds.Center);

    /// <summary>Taps the control with that label or node name, once it is uncovered and at rest.</summary>
    public GameDriver Tap(string name) => TapOneOf(() => Stage.Roots.SelectMany(root => Matches(root, name)), $"\"{name}\"");

    /// <summary>As <see cref="Tap(string)"/>, looking only inside the nodes that carry a <typeparamref name="T"/>.</summary>
    public GameDriver Tap<T>(string name) where T : Component =>
        TapOneOf(() => Stage.FindAll<T>().SelectMany(owner => Matches(owner.Node, name)), $"\"{name}\" in {typeof(T).Name}");

    public GameDriver Tap<T>() where T : Component => TapOneOf(() => Stage.FindAll<T>().Select(owner => owner.Node), typeof(T).Name);

    public GameDriver Tap(Node node) => TapOneOf(() => [node], $"\"{node}\"");

    /// <summary>Whether a tap on the control with that label or node name would reach it now.</summary>
    public bool CanTap(string name)
    {
        Enter();
        return Stage.Roots.SelectMany(root => Matches(root, name)).Any(IsReachable);
    }

    /// <summary>Presses for one frame and releases, whatever is there, and waits for nothing.</summary>
    public GameDriver TapAt(Vector2 pixel) => Press(pixel).Release();

    public GameDriver Press(Vector2 pixel) => Do(() => Pointer.Press(pixel)).Step();

    /// <summary>Moves the pointer in a straight line over some frames.</summary>
    public GameDriver MoveTo(Vector2 pixel, int frames = 1)
    {
        Enter();
        var from = Pointer.Position;
        for (var i = 1; i <= frames; i++)
            Do(() => Pointer.Move(Vector2.Lerp(from, pixel, i / (float)frames))).Step();

        return this;
    }

    public GameDriver Release() => Do(() => Pointer.Release(Pointer.Position)).Step();

    public GameDriver Drag(Vector2 from, Vector2 to, int frames = 10) => Press(from).MoveTo(to, frames).Release();

    /// <summary>Turns the wheel over a point; negative notches scroll a list down.</summary>
    public GameDriver Wheel(Vector2 pixel, float notches) => MoveTo(pixel).Do(() => Pointer.TurnWheel(new Vector2(0, notches))).Step();

    /// <summary>Types into the field that has the focus.</summary>
    public GameDriver Type(string text)
    {
        Enter();
        return Keyboard.WantsText ? Do(() => Keyboard.Type(text)).Step() : throw new DriverException("No text field has the focus.");
    }

    public GameDriver Press(Key key) => Do(() => Keyboard.Press(key)).Step();

    public GameDriver Back() => Press(Key.Back);

    private static IEnumerable<Node> Matches(Node node, string name)
    {
        if (!node.IsActive)
            return [];

        var beneath = node.Children.SelectMany(child => Matches(child, name));
        return node.Name == name || node.Get<Label>()?.PlainText == name ? beneath.Prepend(node) : beneath;
    }

    private static bool IsReachable(Node node) =>
        node.IsActiveInTree && Pointer.TargetAt(CentreOf(node)) is { } target && (target.IsWithin(node) || node.IsWithin(target));

    private GameDriver TapOneOf(Func<IEnumerable<Node>> candidates, string what)
    {
        const float RestingDrift = 3;
        Vector2? point = null;
        WaitUntil(IsReady, TapPatience, $"{what} to take a tap");
        lastTap = (Pointer.TargetAt(point!.Value), Clock.RealTime);
        return TapAt(point.Value).Wait(SecondsAfterTap);

        bool IsReady()
        {
            var before = point;
            point = candidates().FirstOrDefault(IsReachable) is { } node ? CentreOf(node) : null;
            return point is { } now && before is { } then && Vector2.Distance(now, then) < RestingDrift
                && (Pointer.TargetAt(now) != lastTap.Target || Clock.RealTime - lastTap.Time > SecondsBetweenTaps);
        }
    }
}
