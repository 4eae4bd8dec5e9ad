using System.Globalization;
using Homeward.Engine.Ui;
using Homeward.Game.Core.Ui;

namespace Homeward.Tools.Screens;

/// <summary>
/// Finds the text of a screen that is drawn smaller than players can comfortably read, or that is cut off: spilling out of
/// its box when it has shrunk as far as it may, or clipped by a mask or the edge of the screen.
/// </summary>
internal static class TextCheck
{
    /// <summary>
    /// The least height of text, in units of the 1080 x 1920 screen. A text's height is its font size (the em square, which holds
    /// the capitals with the accents above and the descenders below) after shrinking to fit, times every scale above its label:
    /// a label of 44 under a node scaled to 0.5 is 22 high. The check reads the frame as it is; a label caught while a tween scales
    /// it is judged at the size the picture shows it, which is why every screen is taken at rest. It is the size below which the
    /// game's names do not shrink.
    /// </summary>
    public const float LeastHeight = Kit.LeastTextSize;

    // What rounding may leave of a text past the edge of its mask or of the screen, in screen units.
    private const float Slack = 1;

    // The lines of a layout have a tenth of their size of leading above and below, which no letter reaches.
    private const float Leading = 0.1f;

    private const int LongestText = 40;

    private static readonly Matrix3x2 ToScreen = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>Reviewed places where smaller or cut text is meant, each with its reason.</summary>
    private static readonly Allowance[] Allowances =
    [
        new("HomeMidSwipe", "Home/Pager/Pages/", Fault.Clipped, "the pages are pictured halfway through a swipe, past the screen's edges"),
    ];

    /// <summary>What the current app draws now that breaks the rule and is not allowed, for the named screen.</summary>
    public static List<TextFinding> Check(string shot) =>
        [.. FindAll(shot).Where(finding => !Allowances.Any(allowance => IsAllowed(finding, allowance)))];

    /// <summary>Every drawn label that breaks the rule, allowed or not.</summary>
    public static IEnumerable<TextFinding> FindAll(string shot)
    {
        var list = new DrawList();
        list.CollectVisible(ToScreen);
        var items = list.Items.ToArray();
        foreach (var item in items[Math.Max(list.LastCover(WholeScreen), 0)..])
        {
            if (item.Graphic is Label { Text.Length: > 0 } label && Measure(shot, label, item.Matrix) is { } finding)
                yield return finding;
        }
    }

    private static TextFinding? Measure(string shot, Label label, Matrix3x2 matrix)
    {
        var height = label.SmallestShownSize * new Vector2(matrix.M21, matrix.M22).Length();
        var lines = label.TextRect;
        var leading = label.ShownFontSize * Leading;
        var text = new Rect(lines.Min + new Vector2(0, leading), lines.Size - new Vector2(0, 2 * leading)).Transformed(matrix);
        if (!Overlaps(text, WholeScreen) || Masks(label.Node).Any(mask => !Overlaps(text, mask.Bounds)))
            return null;

        var isSmall = height < LeastHeight - 0.01f;
        var isClipped = !label.Fits || IsCut(text, Masks(label.Node));
        return isSmall || isClipped ? new TextFinding(shot, label.Node.ToString(), label.PlainText, height, isSmall, isClipped) : null;
    }

    /// <summary>
    /// Whether a mask or the screen's edge cuts the text. A list cuts the rows it has scrolled partly out of view, as it should, so
    /// past a scrolling mask only what the list shows is judged: a list may reach the edge of the screen and scroll its rows past it.
    /// </summary>
    private static bool IsCut(Rect text, IEnumerable<(Rect Bounds, bool Scrolls)> masks)
    {
        var shown = text;
        foreach (var (bounds, scrolls) in masks)
        {
            if (scrolls)
                shown = Intersect(shown, bounds);
            else if (!Holds(bounds, shown))
                return true;
        }

        return !Holds(WholeScreen, shown);
    }

    /// <summary>The masks that clip a node, nearest first, up to a canvas that sorts on its own: it starts afresh.</summary>
    private static IEnumerable<(Rect Bounds, bool Scrolls)> Masks(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { Enabled: true })
                yield return (above.Rect.Transformed(above.CanvasMatrix * ToScreen), above.Get<ScrollView>() is not null);

            if (above.Get<Canvas>() is { Enabled: true, OverrideSorting: true })
                yield break;
        }
    }

    private static bool IsAllowed(TextFinding finding, Allowance allowance) => allowance.Shot == finding.Shot
        && (finding.Path.Contains(allowance.Label, StringComparison.Ordinal) || finding.Text == allowance.Label)
        && (!finding.IsSmall || allowance.Excused.HasFlag(Fault.Small))
        && (!finding.IsClipped || allowance.Excused.HasFlag(Fault.Clipped));

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }

    private static bool Overlaps(Rect a, Rect b) => Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);

    private static bool Holds(Rect outer, Rect inner) => Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min - new Vector2(Slack))
        && Vector2.LessThanOrEqualAll(inner.Max, outer.Max + new Vector2(Slack));

    /// <summary>What is wrong with a text.</summary>
    [Flags]
    private enum Fault
    {
        Small = 1,
        Clipped = 2,
    }

    /// <summary>A place where text is meant to break the rule: a shot, a part of a label's path or its text, and how.</summary>
    private sealed record Allowance(string Shot, string Label, Fault Excused, string Reason);

    /// <summary>One drawn label that is too small, cut off, or both.</summary>
    public sealed record TextFinding(string Shot, string Path, string Text, float Height, bool IsSmall, bool IsClipped)
    {
        public override string ToString()
        {
            var text = Text.ReplaceLineEndings(" ");
            var shown = text.Length > LongestText ? text[..LongestText] + "..." : text;
            var faults = string.Join(" and ", new[] { IsSmall ? "small" : null, IsClipped ? "clipped" : null }.OfType<string>());
            return $"{Shot}: {Path} \"{shown}\" {Height.ToString("0.#", CultureInfo.InvariantCulture)} high, {faults}";
        }
    }
}
