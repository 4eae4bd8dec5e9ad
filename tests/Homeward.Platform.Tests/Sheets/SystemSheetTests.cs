using Homeward.Platform.Sheets;

namespace Homeward.Platform.Tests.Sheets;

/// <summary>The platform's sheets and toasts.</summary>
public sealed class SystemSheetTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sheets_hold_time_and_all_input_and_escape_cancels_the_newest()
    {
        AddGame();
        Show("lower");
        var upper = Show("upper");

        // The tap in the corner and the wait have no effect on the game, since the lower sheet
        // still holds both. Confirming the upper sheet after its cancellation adds nothing either.
        game.TapAt(new Vector2(20, 20)).Back().Wait(1);
        upper.Confirm();
        Assert.Equal(["upper cancelled"], heard);
        Assert.Equal(0, Clock.GameTime);

        // OK confirms the lower sheet, with empty text as it has no field. Only then do Back and
        // the tap reach the game, and time runs.
        game.Tap("OK").Back().Wait(0.5f).TapAt(new Vector2(20, 20));
        Assert.Equal(["upper cancelled", "lower: ", "game back", "game tap"], heard);
        Assert.NotEqual(0, Clock.GameTime);
    }

    [Fact]
    public void A_field_has_to_be_filled_in()
    {
        Show("name", placeholder: "Profile name");

        // Spaces alone do not count as filled in, so OK leaves the sheet open; they are also
        // absent from the name confirmed later.
        game.Step().Type("  ").Tap("OK");
        Assert.Empty(heard);

        game.Tap("Field").Type("Zoë").Press(Key.Enter);
        Assert.Equal(["name: Zoë"], heard);
    }

    [Fact]
    public void A_toast_replaces_the_last_takes_no_input_and_goes_while_time_stands_still()
    {
        AddGame();
        // With game time stopped, the toast can only disappear if it runs on real time.
        Clock.TimeScale = 0;
        SystemToast.Show("first");
        SystemToast.Show("second");

        game.Wait(1).TapAt(new Vector2(540, 330));
        Assert.Equal(["second"], game.Texts);
        Assert.Equal(["game tap"], heard);

        game.WaitUntilGone<SystemToast>(seconds: 3);
    }

    private SystemSheet Show(string title, string? placeholder = null) => SystemSheet.Show(new SheetContent(title, "Message")
    {
        FieldPlaceholder = placeholder,
        OnConfirm = text => heard.Add($"{title}: {text}"),
        OnCancel = () => heard.Add($"{title} cancelled"),
    });

    /// <summary>
    /// A full-screen button that would take any tap not held back by something above it.
    /// </summary>
    private void AddGame() => Stage.Add(new Node().Stretched().With(
        new Canvas(SortingLayer.Loading, order: 1000),
        new Image { BlocksPointer = true },
        new Button(() => heard.Add("game tap")),
        new BackListener(heard)));

    private sealed class BackListener(List<string> heard) : Component
    {
        protected override void OnUpdate()
        {
            if (Keyboard.WentDown(Key.Back))
                heard.Add("game back");
        }
    }
}
