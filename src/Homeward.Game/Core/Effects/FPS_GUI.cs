namespace Homeward.Game.Core.Effects;

/// <summary>A developer's readout of the logic frames run per second, kept over every scene.</summary>
public sealed class FPS_GUI : Component
{
    private readonly Label label = new() { Text = "FPS: 0", FontSize = 40, Color = new Color(1, 0.5f, 0) };
    private long measuredSince;
    private int frameCount;

    public float fpsMeasuringDelta { get; init; } = 2;

    protected override void OnCreated()
    {
        Node.IsPersistent = true;
        Node.Stretched().Add(new Node("FPS")
            .Pivoted(Anchor.TopLeft)
            .At(Anchor.Top, -40, 0)
            .Sized(200, 200)
            .With(new Canvas(SortingLayer.Loading, int.MaxValue), label));
    }

    protected override void OnFirstFrame() => measuredSince = Clock.Device.GetTimestamp();

    // Game time advances by a fixed step, so only the device's stopwatch can show a slow frame.
    protected override void OnUpdate()
    {
        frameCount++;
        float timePassed = (float)Clock.Device.GetElapsedTime(measuredSince).TotalSeconds;
        if (timePassed <= fpsMeasuringDelta)
            return;
        label.Text = Invariant($"FPS: {frameCount / timePassed}");
        frameCount = 0;
        measuredSince = Clock.Device.GetTimestamp();
    }
}
