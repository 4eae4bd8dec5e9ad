/*
 * Exercises the widgets through simulated touches and waits, then reads back their scale, text,
 * position or recorded callbacks. Tests that need game services such as the currency balance,
 * events or navigation start from CoreFixture or a save, and the others use a bare stage. The
 * waits are chosen to land inside or just after an animation, so changing a widget's duration can
 * break a test whose end result is still right. The AnimatedButton tests share AddButton, whose
 * single list records both click events in the order they fire.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Coins;
using Homeward.Game.Core.Events;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Core.Widgets;
using Homeward.Game.Services.Account;

namespace Homeward.Game.Tests.Core;

/// <summary>The game's buttons, lists, counters and bars.</summary>
public class WidgetTests
{
    /// <summary>
    /// Nodes added to the stage without a position are centred, so a touch here hits them.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void A_button_reports_at_once_and_a_little_later_and_then_rests()
    {
        using var game = CoreFixture.Start();
        var (button, calls) = AddButton();

        game.TapAt(Middle);
        Assert.Equal(["now"], calls);

        // This tap comes while the button still rests from the first one, so it adds nothing to
        // the list.
        game.Wait(0.2f).TapAt(Middle).Wait(0.4f);
        Assert.Equal(["now", "later"], calls);
        Assert.Equal(Vector2.One, button.Node.Scale);

        // After the rest a tap counts again, and both of its reports arrive within a tenth of a
        // second.
        game.TapAt(Middle).Wait(0.1f);
        Assert.Equal(4, calls.Count);
    }

    [Fact]
    public void A_button_is_silent_when_it_is_off_and_forgets_its_click_when_hidden()
    {
        using var game = CoreFixture.Start();
        var (button, calls) = AddButton();
        button.interactable = false;
        // A button that is off neither shrinks under the finger nor reports the release. The final
        // list proves the second part, since its two immediate reports come from the later taps.
        game.Press(Middle).Wait(0.1f);
        Assert.Equal(Vector2.One, button.Node.Scale);
        game.Release();

        button.interactable = true;
        game.TapAt(Middle);
        // Hiding the button right after the tap drops the delayed report. It also ends the rest,
        // because the next tap 0.2 seconds later is accepted, where a button left visible would
        // ignore it.
        button.Node.SetActive(false);
        button.Node.SetActive(true);
        game.Wait(0.2f).TapAt(Middle).Wait(0.2f);

        Assert.Equal(["now", "now", "later"], calls);
    }

    /// <summary>
    /// The pager moves only when the drag goes further sideways than up or down, so an even 50 by
    /// 50 drag stays with the list.
    /// </summary>
    [Theory]
    [InlineData(100, 30, true)]
    [InlineData(30, 100, false)]
    [InlineData(50, 50, false)]
    public void A_list_hands_sideways_drags_to_the_pager(float x, float y, bool movesPager)
    {
        using var game = GameDriver.Bare();
        var rows = new Node().Sized(800, 5000);
        var list = new Node("List", rows).Sized(800, 800).With(new OneDirectionScrollRect { Content = rows });
        var pages = new Node("Pages", list).Sized(5000, 800);
        Stage.Add(new Node("Pager", pages).Sized(800, 800).With(new ScrollView { Content = pages, Horizontal = true, Vertical = false }));

        game.Step().Drag(Middle, Middle + new Vector2(x, y), frames: 2);

        // Exactly one of the two contents may move; a drag that moved both or neither would fail.
        Assert.Equal((movesPager, !movesPager), (pages.AnchoredPosition != Vector2.Zero, rows.AnchoredPosition != Vector2.Zero));
    }

    [Fact]
    public void A_counter_counts_gains_up_and_shows_losses_at_once()
    {
        using var game = CoreFixture.Start();
        var (counter, anim) = (new CoinCanvas(new Node(), null), new CoinAnim());
        Stage.Add(new Node().With(counter, anim));
        game.Step();
        anim.SetCoins(100, animated: false);

        anim.SetCoins(200, animated: true);
        // A gain takes about half a second, so a quarter of a second in, the counter is near 150.
        // The second wait takes it just past the end.
        game.Wait(0.25f);
        Assert.InRange(counter.GetValue(), 140, 160);
        game.Wait(0.27f);
        Assert.Equal(200, counter.GetValue());

        // A loss skips the animation even when one is asked for.
        anim.SetCoins(80, animated: true);
        Assert.Equal(80, counter.GetValue());
    }

    [Fact]
    public void A_diamond_counter_follows_the_balance_and_the_balance_is_kept()
    {
        using var game = CoreFixture.Start();
        var counter = new CoinCanvas(new Node(), null);
        Stage.Add(new Node().With(counter, new CoinAnim()));
        int announced = 0;
        Reg.EventDispatcher.AddEventListener(AppEventType.CurrencyCountChanged, _ => announced++);
        game.Step();
        Assert.Equal(200, counter.GetValue());

        // Adding nothing must not announce a change, which is why one announcement is expected
        // after the two calls.
        CurrencyManager.Add(0);
        CurrencyManager.Add(50);
        game.Wait(0.25f);
        Assert.InRange(counter.GetValue(), 201, 249);
        game.Wait(0.27f);
        Assert.Equal((1, 250), (announced, counter.GetValue()));

        CurrencyManager.Sub(30);
        Assert.Equal(220, counter.GetValue());
        // The restart drops what is only in memory, so 220 must come back from storage.
        game.Restart();
        Assert.Equal(220, CurrencyManager.CurrencyAmount);
    }

    [Fact]
    public void A_progress_bar_sent_to_zero_finishes_its_round()
    {
        using var game = GameDriver.Bare();
        var (text, fill) = (new Label(), new Node().Sized(0, 20));
        var bar = Stage.Add(new Node("Bar", fill)).Add(new MaskProgressBar(text, fill, 400));
        bar.SetProgress(0.75f);
        bool isDone = false;

        // Going from 75 percent to 0 is treated as completing a round: the bar fills to its full
        // width of 400 and reads 100%, while the stored progress is already 0.
        bar.UpdateProgress(0, () => isDone = true);
        game.WaitUntil(() => isDone, 0.8f);

        Assert.Equal(("100%", new Vector2(400, 20), 0f), (text.Text, fill.Size, bar.currentPro));
    }

    [Fact]
    public void A_click_under_way_is_dropped_when_a_scene_change_overtakes_it()
    {
        using var game = CoreFixture.Start();
        var (_, calls) = AddButton();

        // The scene change begins straight after the tap, before the delayed report is due, and
        // that report must not fire later.
        game.TapAt(Middle).Do(() => SceneNavigator.GotoScene(new SceneContext("B"), TransitionType.Flash)).Wait(0.3f);

        Assert.Equal(["now"], calls);
    }

    [Fact]
    public void A_highlight_follows_the_pointer_and_a_release_inside_bumps_the_button()
    {
        using var game = GameDriver.Bare();
        var circle = new Node().Hidden();
        var effect = new ButtonDownEffect(circle) { isZoom = true };
        var button = Stage.Add(new Node("Button", circle).Sized(300, 300).With(new HitArea(), new Button(), effect));

        // The pointer stays down while it leaves and returns, so the highlight has to follow its
        // position and not just the press.
        game.Press(Middle).MoveTo(Vector2.Zero);
        Assert.False(circle.IsActive);
        game.MoveTo(Middle);
        Assert.True(circle.IsActive);
        // The bump has to be caught while it grows, before the second wait lets the scale settle
        // back to one.
        game.Release().WaitUntil(() => button.Scale.X > 1.09f, 0.2f).Wait(0.2f);

        Assert.Equal((false, Vector2.One), (circle.IsActive, button.Scale));
    }

    [Fact]
    public void A_punch_ignores_another_while_it_plays_and_can_switch_its_button_off()
    {
        using var game = GameDriver.Bare();
        var button = Stage.Add(new Node()).Add<MButton>();
        var calls = new List<string>();

        button.PlayDisableAnimation(() => calls.Add("first"), confirmDis: true);
        // This punch starts while the first is playing, so it is dropped together with its
        // callback. The first was asked to disable the button and leaves it off when it ends.
        button.PlayClickAnimation(() => calls.Add("second"));
        game.Wait(0.4f);

        Assert.Equal(["first"], calls);
        Assert.Equal((false, Vector2.One), (button.Enabled, button.Node.Scale));
    }

    [Fact]
    public void The_star_counter_holds_back_the_reward_until_it_is_collected()
    {
        using var game = GameDriver.Services(Save.At(level: 2, stars: 10));
        var text = new Label();
        var counter = Stage.Add(new Node()).Add(new StarCountSetter(text) { RewardStar = 3 });

        // Of the 10 stars saved, 3 are held back, so the count starts from 7. Two collections
        // bring it to 9, and the third star stays held back.
        game.Step().Do(counter.CollectStar).Wait(0.1f).Do(counter.CollectStar).Wait(0.5f);

        Assert.Equal(("9", Vector2.One), (text.Text, counter.Node.Scale));
    }

    private static (AnimatedButton Button, List<string> Calls) AddButton()
    {
        var calls = new List<string>();
        var button = Stage.Add(new Node().Sized(300, 300).With(new HitArea())).Add<AnimatedButton>();
        button.onClickImmediately.AddListener(() => calls.Add("now"));
        button.onClick.AddListener(() => calls.Add("later"));
        return (button, calls);
    }
}
