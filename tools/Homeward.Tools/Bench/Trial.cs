namespace Homeward.Tools.Bench;

/// <summary>One section of the benchmark at one size of window, perhaps narrowed to the cases with certain names.</summary>
internal sealed record Trial(int Width, string[] Names, Verdict Verdict)
{
    public int Height => Width * Screen.Height / Screen.Width;

    public float ViewScale => Width / (float)Screen.Width;

    public string Size => $"{Width}x{Height}";

    public bool Includes(string name) => Names.Length == 0 || Names.Any(name.Contains);
}
