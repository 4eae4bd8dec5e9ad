/*
 * Collects readings and gives nearest-rank percentiles, so each result is a value that was
 * measured; at least one reading is needed.
 */
namespace Homeward.Tools.Bench;

/// <summary>The readings of one quantity.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    /// <summary>The 99th percentile.</summary>
    public double Slow => Percentile(99);

    public override string ToString() => $"{Median,6:0.00} {Slow,6:0.00}";

    /// <summary>
    /// For 600 readings, rank 99 gives index 594 - 1 = 593.
    /// </summary>
    private double Percentile(int rank) => this.Order().ElementAt((int)Math.Ceiling(Count * rank / 100.0) - 1);
}
