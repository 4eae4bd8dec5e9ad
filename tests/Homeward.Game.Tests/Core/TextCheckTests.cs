/*
 * Builds one small scene per named case, steps the game once so it is laid out, and compares what
 * TextCheck reports for the scene's label with the expected fault words. The case name joins the
 * two halves: Cases pairs it with the faults and Build turns it into nodes, so a name added to
 * Cases needs an arm in Build. Without one, Build throws and the case fails.
 */
using Homeward.Tools.Screens;

namespace Homeward.Game.Tests.Core;

/// <summary>The check that <c>screens</c> runs on every picture finds text that is drawn too small or cut off, and only that.</summary>
public class TextCheckTests
{
    private const string Shot = "Fixture";
    private const string Words = "Collect your coins";

    public static TheoryData<string, string> Cases => new()
    {
        { "fits its box", "" },
        { "is of the least size", "" },
        { "is laid out large but scaled down", "small" },
        { "shrinks to fit a narrow box", "small" },
        { "spills over at its smallest", "clipped" },
        { "is half under a mask", "clipped" },
        { "runs past the screen's edge", "clipped" },
        { "is in a row scrolled halfway out of its list", "" },
        { "is in a list that reaches the screen's edge", "" },
        { "is faded out", "" },
        { "lies off the screen", "" },
        { "is covered by a page that fills the screen", "" },
        { "is in a row scrolled wholly out of its list", "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ALabelThat(string fixture, string faults)
    {
        using var game = GameDriver.Bare();
        var label = Stage.Add(Build(fixture)).GetInChildren<Label>()!;
        game.Step();

        // A label with no finding gives null here, which reads the same as a finding with neither
        // flag set. Two findings with this text would make SingleOrDefault throw.
        var finding = TextCheck.Check(Shot).SingleOrDefault(found => found.Text == label.Text);
        string?[] found = [finding?.IsSmall is true ? "small" : null, finding?.IsClipped is true ? "clipped" : null];
        Assert.Equal(faults, string.Join(" and ", found.OfType<string>()));
    }

    /// <summary>
    /// Halving the 44 label leaves 22, which the check must call small. The unseen labels are set
    /// at 20, below that, so they would be reported if the check did not pass over text nobody can
    /// see.
    /// </summary>
    private static Node Build(string fixture) => fixture switch
    {
        "fits its box" => Text(Words, 44, 600, 80),
        "is of the least size" => Text(Words, TextCheck.LeastHeight, 600, 80),
        "is laid out large but scaled down" => new Node("Half", Text(Words, 44, 600, 80)).Scaled(0.5f),
        "shrinks to fit a narrow box" => Text(Words, 44, 240, 80, wrap: false),
        "spills over at its smallest" => Text(Words, 100, 120, 40, wrap: false),
        "is half under a mask" => new Node("Window", Text(Words, 44, 600, 80).At(300, 0)).Sized(600, 200).With(new Mask()),
        "runs past the screen's edge" => Text(Words, 44, 600, 80).At(Screen.Width / 2, 0),
        "is in a row scrolled halfway out of its list" => List(Text(Words, 44, 600, 80).At(0, 100)),
        "is in a list that reaches the screen's edge" =>
            new Node("Page", List(Text(Words, 44, 600, 80).At(0, 120)).At(0, Screen.Height / 2 - 100)).Sized(Screen.Size).With(new Mask()),
        "is faded out" => new Node("Gone", Text(Words, 20, 600, 80)).With(new AlphaGroup { Alpha = 0 }),
        "is covered by a page that fills the screen" =>
            new Node("Under", Text(Words, 20, 600, 80), new Node("Page").Sized(Screen.Size).With(new Image())),
        "lies off the screen" => Text(Words, 20, 600, 80).At(Screen.Width, 0),
        "is in a row scrolled wholly out of its list" => List(Text(Words, 20, 600, 80).At(0, 200)),
        _ => throw new ArgumentOutOfRangeException(nameof(fixture), fixture, null),
    };

    private static Node Text(string text, float size, float width, float height, bool wrap = true) =>
        new Node("Text").Sized(width, height).With(new Label(text) { FontSize = size, Wrap = wrap });

    /// <summary>
    /// The window is 200 high, so it shows 100 either side of its centre. A row 80 high at 100
    /// covers 60 to 140 and is cut in half, while one at 200 starts at 160 and is wholly hidden.
    /// </summary>
    private static Node List(Node row)
    {
        var content = new Node("Content", row).Sized(600, 600);
        return new Node("List", content).Sized(600, 200).With(new Mask(), new ScrollView { Content = content });
    }
}
