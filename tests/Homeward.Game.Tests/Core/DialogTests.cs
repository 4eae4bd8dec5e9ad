/*
 * Registers one shared layout under the names First and Second, opens dialogs from it and drives
 * them with back presses, taps and waits. Claim taps add to one counter, while SceneCalls shows
 * which back presses got past the dialogs to the scene. xUnit builds a new instance for each test
 * case, so the driver and the counter start afresh, and Dispose ends the driver. Open waits for
 * the slide-in to finish; tests about delays or failed openings call DialogUtil directly.
 */
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Core.Ui;

namespace Homeward.Game.Tests.Core;

/// <summary>The dialog stack, closing, and the back key.</summary>
public sealed class DialogTests : IDisposable
{
    private readonly GameDriver game = CoreFixture.Start();
    private int claims;

    public DialogTests()
    {
        foreach (string name in (string[])["First", "Second"])
            Templates.Register(DialogUtil.TemplateFolder + name, Layout);
    }

    private List<string> SceneCalls => game.Find<CoreFixture.EmptyScene>()!.Calls;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_closes_the_top_dialog_and_reaches_the_scene_last_even_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        var (first, second) = (Open("First"), Open("Second"));
        // Open has waited 0.3 s by now, so the panel has come to rest and the background has
        // reached its dimness, although game time is stopped.
        Assert.Equal((Vector2.Zero, 0.6f), (second.panel.LocalPosition, second.backgroundGroup?.Alpha ?? second.background!.Alpha));
        int allClosed = 0;
        // The callback belongs to the whole stack: the count stays 0 when Second closes and
        // becomes 1 only when First, the last one, is gone.
        Dialog.AppendCloseCallBack(() => allClosed++);

        game.Back().Wait(0.3f);
        Assert.Equal((true, false, 0), (first.IsAlive, second.IsAlive, allClosed));

        game.Back().Wait(0.3f);
        Assert.Equal((false, 1), (first.IsAlive, allClosed));
        Assert.Empty(SceneCalls);

        game.Back();
        Assert.Equal(["back"], SceneCalls);
    }

    [Fact]
    public void A_dialog_closes_once()
    {
        var dialog = Open("First");
        int continuations = 0;

        dialog.Close(() => continuations++);
        // The second call comes while the first close is still running, and its continuation is
        // dropped, so the count ends at 1 and not 2.
        dialog.Close(() => continuations++);
        game.Wait(1);

        Assert.Equal(1, continuations);
    }

    [Fact]
    public void An_opening_delay_counts_game_time_and_a_tiny_one_counts_as_none()
    {
        Clock.TimeScale = 0;
        var (soon, late) = (DialogUtil.CreateDialog("First")!, DialogUtil.CreateDialog("Second")!);
        soon.Show(null, 0.0005f);
        late.Show(null, 0.5f);

        game.Wait(1);
        // Game time has not moved, so the 0.5 s delay still holds the late panel at its starting
        // height of -200, while 0.0005 s was treated as no delay and that panel has arrived at 0.
        Assert.Equal((0f, -200f), (soon.panel.LocalPosition.Y, late.panel.LocalPosition.Y));

        Clock.TimeScale = 1;
        // 0.45 s falls just short of the 0.5 s delay. The next wait brings the total to 0.95 s,
        // which leaves 0.45 s for the slide itself.
        game.Wait(0.45f);
        Assert.Equal(-200, late.panel.LocalPosition.Y);
        game.Wait(0.5f);
        Assert.Equal(0, late.panel.LocalPosition.Y);
    }

    [Fact]
    public void A_closing_dialog_takes_no_new_tap_and_drops_one_that_is_under_way()
    {
        Open("First");
        // Here the close starts before the tap. In the second round the tap comes first and the
        // close overtakes it before any time has passed. Neither may count as a claim.
        game.Back().TapAt(Screen.Size / 2).Wait(1);
        Open("First");
        game.TapAt(Screen.Size / 2).Back().Wait(1);
        Assert.Equal(0, claims);

        // This control round shows that the same tap does claim when nothing is closing, so the
        // zero above is not just a missed button.
        Open("First");
        game.TapAt(Screen.Size / 2).Wait(1);
        Assert.Equal(1, claims);
    }

    // The stack forgets those above the dialog that closes, but they are still on screen, and new ones open over them.
    [Fact]
    public void Closing_a_lower_dialog_takes_those_above_it_off_the_stack_but_not_out_of_the_back_keys_reach()
    {
        Open("First");
        var second = Open("Second");
        // Part of the name is enough to find First here.
        Dialog.CloseDialog("Fir");
        game.Wait(1);
        Assert.Equal((true, false), (second.IsAlive, Dialog.CheckDialogShowing("Second")));

        var (third, fourth) = (Open("First"), Open("First"));
        // The presses peel off fourth, third and second in turn. Second left the stack earlier,
        // yet it still takes its press before the scene gets one.
        game.Back().Wait(1);
        Assert.Equal((false, true), (fourth.IsAlive, IsOnTop(third)));
        game.Back().Wait(1);
        Assert.Equal((false, true), (third.IsAlive, IsOnTop(second)));
        game.Back().Wait(1);
        Assert.False(second.IsAlive);
        Assert.Empty(SceneCalls);

        game.Back();
        Assert.Equal(["back"], SceneCalls);
    }

    [Fact]
    public void A_missing_template_or_a_context_of_the_wrong_type_leaves_nothing_behind()
    {
        Assert.Null(DialogUtil.ShowDialog("Missing"));
        Assert.Null(DialogUtil.ShowDialogWithContext("First", new DialogContext()));

        Assert.False(game.Step().Shows<Dialog>());
    }

    [Fact]
    public void The_loading_dialog_ignores_the_back_key_and_cycles_its_dots()
    {
        var dialog = LoadingDialog.ShowDialog()!;

        // Seeing one dot after three proves that the text has wrapped round, and it does so after
        // a back press that would have closed an ordinary dialog.
        game.Back().WaitFor("Loading...", 1).WaitFor("Loading.", 1);

        Assert.False(dialog.IsClosing);
        Assert.Empty(SceneCalls);
    }

    [Fact]
    public void A_new_dialog_covers_the_raised_parts_of_the_one_beneath()
    {
        // Its own canvas sorts at 20 within the UI layer, so the button could show through a later
        // dialog unless that one is placed above 20.
        var raised = Kit.Button("Raised").With(new Canvas(SortingLayer.UI, 20));
        Open("First").panel.Add(raised);
        Assert.True(game.CanTap("Raised"));

        Open("Second");
        game.Tap("Claim");
        Assert.Equal((1, false), (claims, game.CanTap("Raised")));

        game.Back().Wait(0.3f);
        Assert.True(game.CanTap("Raised"));
    }

    /// <summary>
    /// Asks what a tap in the middle of the screen would hit, so it tests the real drawing and
    /// input order and not the stack's bookkeeping.
    /// </summary>
    private static bool IsOnTop(Dialog dialog) => Pointer.TargetAt(Screen.Size / 2)?.IsWithin(dialog.Node) == true;

    private Dialog Open(string name)
    {
        var dialog = DialogUtil.ShowDialog(name)!;
        game.Wait(0.3f);
        return dialog;
    }

    private Node Layout() => Kit.Dialog(new Dialog(), "Prize", 600, Kit.Button("Claim", onClick: () => claims++));
}
