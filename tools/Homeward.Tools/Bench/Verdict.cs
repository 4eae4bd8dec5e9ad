namespace Homeward.Tools.Bench;

/// <summary>The lines of the budget that were broken. Its text is the benchmark's last line.</summary>
internal sealed class Verdict
{
    private const string Within = "within budget";
    private const string Over = "over budget: ";

    private readonly List<string> complaints = [];

    public bool IsWithinBudget => complaints.Count == 0;

    public void Require(bool holds, string complaint)
    {
        if (!holds)
            complaints.Add(complaint);
    }

    public void Limit(string what, double value, double limit, string unit) =>
        Require(value <= limit, $"{what} {value:0.##} {unit} (limit {limit})");

    /// <summary>Takes over another verdict from its text; false if the line is none.</summary>
    public bool TryInclude(string line)
    {
        if (!line.StartsWith(Over, StringComparison.Ordinal))
            return line == Within;

        complaints.Add(line[Over.Length..]);
        return true;
    }

    public override string ToString() => IsWithinBudget ? Within : Over + string.Join("; ", complaints);
}
