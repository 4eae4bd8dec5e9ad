namespace Homeward.Engine.Tests.Tweening;

/// <summary>A bare app with one node on its stage, for tests of things that move.</summary>
internal sealed class MotionRig : IDisposable
{
    private readonly App app;

    public MotionRig()
    {
        app = new App(new AppOptions(Path.GetTempPath()) { Seed = 1, OnError = Errors.Add });
        Stage.Add(Node);
    }

    public Node Node { get; } = new();

    public List<Exception> Errors { get; } = [];

    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * Clock.StepsPerSecond); frame++)
            app.Step();
    }

    public void Step() => app.Step();

    public void Dispose()
    {
        app.Dispose();
        Assert.Empty(Errors);
    }
}
