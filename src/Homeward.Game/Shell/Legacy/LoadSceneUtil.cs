/*
 * Covers the screen with two shutters, loads a scene behind them and opens them again. OnCreated
 * takes the closed positions from the layout and then parks the shutters at their open ones.
 * OnLoadScene closes them and, when that tween completes, runs LoadAndOpen, which loads, waits and
 * opens. TRANSITION_OUT goes out just before the closing move and TRANSITION_IN just before the
 * opening one, so listeners can fade in step.
 */
namespace Homeward.Game.Shell.Legacy;

/// <summary>Changes the scene behind two wooden shutters, bypassing the navigator. The live game does not create one.</summary>
public sealed class LoadSceneUtil : MonoSingleton<LoadSceneUtil>
{
    public const string TemplatePath = "Prefabs/LoadSceneUtil";

    private const float CloseSeconds = 0.5f;
    private const float OpenSeconds = 0.3f;
    private const float LeastOpenY = 960;

    private Node topWood = null!;
    private Node bottomWood = null!;
    private float topFromY;
    private float bottomFromY;
    private float topToY;
    private float bottomToY;

    public AudioSource audioSource { get; } = new();

    /// <summary>The least time for which the shutters stay closed.</summary>
    public float transitionTime { get; set; } = 0.5f;

    public static void LoadScene(string sceneName) => Instance.OnLoadScene(sceneName);

    /// <summary>
    /// The load hangs on the closing tween's completion, so the old scene stays up until the
    /// shutters have met.
    /// </summary>
    public void OnLoadScene(string sceneName)
    {
        topWood.SetActive(true);
        bottomWood.SetActive(true);
        Reg.EventDispatcher.DispatchEvent(AppEventType.TRANSITION_OUT);
        MoveShutters(topFromY, bottomFromY, CloseSeconds, Ease.OutBounce).OnComplete(() => Run(LoadAndOpen(sceneName)));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // LoadAndOpen goes on moving these shutters after Stage.LoadScene, so the node must
        // outlive the scene it was made in.
        Node.IsPersistent = true;
        // The From values are the closed positions and the To values the open ones. They must be
        // read before the lines below move the shutters away.
        topFromY = topWood.LocalPosition.Y;
        bottomFromY = bottomWood.LocalPosition.Y;
        // Half the screen's height, but at least 960: a height of 2400 gives 1200, while 1600
        // gives 800 and is raised to 960.
        topToY = Math.Max(Screen.Height / 2f, LeastOpenY);
        bottomToY = -topToY;
        topWood.LocalPosition = new Vector2(0, topToY);
        bottomWood.LocalPosition = new Vector2(0, bottomToY);
    }

    /// <summary>
    /// The pivot is on the bottom edge, so flipping the same picture with a vertical scale of -1
    /// makes the lower shutter.
    /// </summary>
    private static Node Shutter(string name) =>
        Kit.Image("Art/Transitions/shutter").Named(name).Pivoted(Anchor.Bottom).With(new HitArea()).Hidden();

    private IEnumerable<Wait> LoadAndOpen(string sceneName)
    {
        var started = Clock.RealTime;
        Stage.LoadScene(sceneName);
        yield return Wait.NextFrame;

        // Loading counts towards the closed time: with 0.5 set and 0.2 seconds spent, 0.3 remain,
        // and a slower load adds no wait.
        var rest = transitionTime - (float)(Clock.RealTime - started);
        if (rest > 0)
            yield return Wait.Seconds(rest);

        Reg.EventDispatcher.DispatchEvent(AppEventType.TRANSITION_IN);
        MoveShutters(topToY, bottomToY, OpenSeconds, Ease.InSine);
    }

    /// <summary>
    /// Join runs the lower shutter's move alongside the upper one's, so completion means that both
    /// have arrived.
    /// </summary>
    private Sequence MoveShutters(float topY, float bottomY, float seconds, Ease ease) => new Sequence().WithTarget(Node)
        .Append(topWood.TweenLocalMoveY(topY, seconds).WithEase(ease))
        .Join(bottomWood.TweenLocalMoveY(bottomY, seconds).WithEase(ease));

    [Template(TemplatePath)]
    private Node Layout() => Kit.Layer(nameof(LoadSceneUtil),
        Shutter("Top").Bind(out topWood),
        Shutter("Bottom").Scaled(1, -1).Bind(out bottomWood)).With(new Canvas(SortingLayer.Loading), audioSource, this);
}
