/*
 * Counts frames of constant length and derives real time from the count, while scaled time is
 * summed up and stands still during holds.
 */
namespace Homeward.Engine;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime
{
    private double fixedTime;

    public long Frame { get; private set; }

    public double Scaled { get; private set; }

    public double Real => Frame / (double)Clock.StepsPerSecond;

    public float Delta { get; private set; } = Clock.StepSeconds;

    public float Scale { get; set; } = 1;

    public int Holds { get; set; }

    public void Advance()
    {
        var scale = Holds > 0 ? 0 : Scale;
        Frame++;
        Delta = Clock.StepSeconds * scale;
        Scaled += scale / (double)Clock.StepsPerSecond;
    }

    public bool TakeFixedStep()
    {
        // Each call grants at most one step, so a caller repeats it until false; any remainder
        // carries over.
        if (fixedTime + Clock.FixedStepSeconds > Scaled)
            return false;

        fixedTime += Clock.FixedStepSeconds;
        return true;
    }
}
