/*
 * Drives the controls with simulated pointer, wheel and key input and checks where their nodes end
 * up. Each test builds a small tree on the shared Stage, lets frames pass through its own
 * GameDriver so that layout and motion take place, and then compares positions or values. xUnit
 * creates the class anew for each test, so Dispose ends one driver before the next test starts.
 */
namespace Homeward.Engine.Tests.Ui;

/// <summary>Lists, layouts, fields and the other controls.</summary>
public sealed class ToolkitTests : IDisposable
{
    private static readonly Vector2 Centre = Screen.Size / 2;

    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AListCoastsAfterAFlickAndSpringsBackFromItsEnd()
    {
        var list = AddList();
        game.Drag(Centre, Centre + new Vector2(0, 200), frames: 5);
        var released = list.Content.AnchoredPosition.Y;
        game.Wait(4);
        Assert.True(list.Content.AnchoredPosition.Y > released + 300);

        // At VerticalPosition 1 the content's Y is 0, the top. Pulling 200 further down moves it
        // by only 50 to 150, because the list resists past its end, and letting go brings it back
        // to 0.
        list.VerticalPosition = 1;
        game.Press(Centre).MoveTo(Centre - new Vector2(0, 200), 5);
        Assert.InRange(list.Content.AnchoredPosition.Y, -150, -50);
        game.Release().Wait(2);
        Near.Equal(0, 0, list.Content.AnchoredPosition);
    }

    [Fact]
    public void TheWheelScrollsAndStopsAtTheEnds()
    {
        var list = AddList();
        game.Wheel(Centre, -2).Wait(1);
        Near.Equal(0, 340, list.Content.AnchoredPosition);

        // Fifty rows of 100 in a view of 600 leave 5000 - 600 = 4400 to scroll. At the 170 per
        // notch seen above, 100 notches would go far beyond that.
        game.Wheel(Centre, -100).Wait(1);
        Near.Equal(0, 4400, list.Content.AnchoredPosition);
    }

    [Fact]
    public void AColumnSkipsHiddenRowsAndLetsNegativeHeightsOverlap()
    {
        var column = Stage.Add(new Node().Pivoted(Anchor.Top)
            .With(new VerticalLayout { FitContent = true, Spacing = 10, Padding = new Insets(5) })
            .With(Row(100), Row(100).Hidden(), Row(-30), Row(100).Bind(out var last)));
        game.Step();

        // The hidden row takes neither height nor spacing: 100 - 30 + 100, two gaps of 10 and a
        // padding of 5 at both ends make 200. The last row starts 95 below the top, which puts its
        // centre at -145.
        Assert.Equal(200, column.Size.Y);
        Near.Equal(0, -145, last.LocalPosition);
    }

    [Fact]
    public void RowsAndGridsFillFromTheTopLeft()
    {
        Stage.Add(new Node().With(new HorizontalLayout { Spacing = 20 }).With(Row(10).Bind(out var left), Row(10)));
        Stage.Add(new Node().With(new GridLayout(2, new Vector2(100))).With(Row(1), Row(1), Row(1).Bind(out var third)));
        game.Step();

        // Both blocks lie centred on their node. The row is 100 + 20 + 100 wide, so its first
        // centre is at -110 + 50; the grid is 200 square, and its third cell opens the second
        // line.
        Near.Equal(-60, 0, left.LocalPosition);
        Near.Equal(-50, -50, third.LocalPosition);
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimit()
    {
        var text = new Node().Stretched().With(new Label()).Bind(out Label label);
        var field = Stage.Add(new Node("Name", text).Sized(600, 90)).Add(new TextField(label) { CharacterLimit = 8 });
        string? submitted = null;
        field.Submitted += value => submitted = value;

        // The line break becomes a space and Backspace removes the whole emoji, leaving "Zoë ".
        // Delete then takes the "o" after the "Z", and of the typed text only "<b>ßx" fits before
        // the limit of 8.
        game.Tap("Name").Type("Zoë\n🙂").Press(Key.Backspace).Press(Key.Home).Press(Key.Right).Press(Key.Delete).Type("<b>ßxyz");
        game.Press(Key.Enter);

        Assert.Equal("Z<b>ßxë ", submitted);
        Assert.False(Keyboard.WantsText);
    }

    [Fact]
    public void ASliderFollowsTheDragAndAToggleFlips()
    {
        var slider = Stage.Add(new Node().Sized(400, 90).With(new HitArea())).Add(new Slider { MaxValue = 10 });
        var toggle = Stage.Add(new Node("Switch").At(0, 300).Sized(90, 90).With(new HitArea())).Add(new Toggle());

        game.Drag(Centre, Centre + new Vector2(100, 50)).Tap("Switch");

        // The slider is 400 wide about the centre, so 100 to the right is 300 / 400 of 10. The
        // drag ends 50 off its axis, outside the 90 high node, and still counts.
        Assert.Equal(7.5f, slider.Value, 0.01f);
        Assert.True(toggle.IsOn);
    }

    private static Node Row(float height) => new Node().Sized(100, height);

    private ScrollView AddList()
    {
        // Anchor and pivot are both at the top, so the content's Y reads as the distance scrolled
        // from the first row.
        var content = new Node().At(Anchor.Top, 0, 0).Pivoted(Anchor.Top).With(new VerticalLayout { FitContent = true })
            .With(Enumerable.Range(0, 50).Select(_ => Row(100)));
        var list = Stage.Add(new Node("List", content).Sized(600, 600)).Add(new ScrollView { Content = content });
        game.Step();
        return list;
    }
}
