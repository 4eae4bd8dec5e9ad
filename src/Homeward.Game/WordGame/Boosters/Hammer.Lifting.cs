namespace Homeward.Game.WordGame.Boosters;

// A node shows above the dimming, and takes taps there, for as long as its own canvas sorts it above.
partial class Hammer
{
    private const int LiftedOrder = 1;
    private const float FirstPulseDelay = 3;

    private readonly Dictionary<Node, ObjectCanvasInfo> containCanvasDict = [];
    private List<Node> targets = [];
    private Node? hammerButton;
    private bool isInGuiding;

    public void LiftCanvas(IEnumerable<Node> targets)
    {
        // Targets that are still lifted would otherwise be recorded as they are now, and never come down.
        ReduceCanvas();
        this.targets = [.. targets];
        foreach (var target in this.targets)
        {
            containCanvasDict.TryAdd(target, ObjectCanvasInfo.Of(CanvasOf(target)));
            Lift(target);
        }
        PulseAfter(FirstPulseDelay);
    }

    public void ReduceCanvas()
    {
        foreach (var (target, before) in containCanvasDict)
        {
            if (!before.IsContainCanvas)
                RemoveCanvas(target);
            else if (CanvasOf(target) is { } canvas)
                (canvas.OverrideSorting, canvas.Layer, canvas.Order) = (before.OverrideSorting, before.SortingLayer, before.OrderInLayer);
        }
        containCanvasDict.Clear();
    }

    /// <summary>In a tutorial, shows the prop button above the dimming too.</summary>
    public void LiftHammerButtonCanvas(AppEvent evt)
    {
        if (isInGuiding && hammerButton is not null)
            Lift(hammerButton);
    }

    public void ReduceHammerButtonCanvas()
    {
        if (hammerButton is not null)
            RemoveCanvas(hammerButton);
    }

    private static Canvas? CanvasOf(Node node) => node.Components.OfType<Canvas>().FirstOrDefault(canvas => canvas.Enabled);

    private static void Lift(Node node)
    {
        var canvas = CanvasOf(node) ?? node.Add<Canvas>();
        (canvas.OverrideSorting, canvas.Layer, canvas.Order) = (true, SortingLayer.UI, LiftedOrder);
    }

    private static void RemoveCanvas(Node node)
    {
        if (CanvasOf(node) is not { } canvas)
            return;

        // It stays on the node until the frame ends; switched off, it is not mistaken for the node's own meanwhile.
        canvas.Enabled = false;
        canvas.RemoveFromNode();
    }

    private readonly record struct ObjectCanvasInfo(bool IsContainCanvas, bool OverrideSorting, SortingLayer SortingLayer, int OrderInLayer)
    {
        public static ObjectCanvasInfo Of(Canvas? canvas) =>
            canvas is null ? default : new(true, canvas.OverrideSorting, canvas.Layer, canvas.Order);
    }
}
