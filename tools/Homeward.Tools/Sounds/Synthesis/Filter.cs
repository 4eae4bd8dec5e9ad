/*
 * Each call advances the filter by one sample and picks one of three outputs from the same two
 * states, so every signal needs its own instance.
 */
namespace Homeward.Tools.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter
{
    private const double FlatQ = 0.7071;
    private double bandState;
    private double lowState;

    public double LowPass(double input, double hz) => Step(input, hz, FlatQ).Low;

    /// <summary>
    /// The raw band output peaks at q times the input, so dividing by q gives the centre a gain of
    /// 1.
    /// </summary>
    public double BandPass(double input, double hz, double q) => Step(input, hz, q).Band / q;

    public double HighPass(double input, double hz) => Step(input, hz, FlatQ).High;

    private (double Low, double Band, double High) Step(double input, double hz, double q)
    {
        // Grows without bound towards half of Wave.Rate, so hz must stay below that.
        double g = Math.Tan(Math.PI * hz / Wave.Rate);
        double band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / q));
        double low = lowState + g * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band, input - band / q - low);
    }
}
