/*
 * Records which listeners ran as a string of letters, so one comparison checks both their order
 * and their number. A, B and C each append their own letter, and Dispatch clears the string, sends
 * one event and returns what was gathered. The meddling listener adds a star and then changes the
 * bus in the middle of a dispatch. The last test uses the named dispatcher, which picks callbacks
 * by event class as well as by name.
 */
using Homeward.Game.Core.Events;
using Homeward.Game.Core.Events.Named;

namespace Homeward.Game.Tests.Core;

/// <summary>The event bus: order, values, and changes during a dispatch.</summary>
public class EventDispatcherTests
{
    private const AppEventType Win = AppEventType.GameWin;

    private readonly EventDispatcher bus = new();
    private string calls = "";

    [Fact]
    public void Listeners_run_by_priority_then_age_and_register_once()
    {
        bus.AddEventListener(Win, A);
        bus.AddEventListener(Win, B, priority: 5);
        bus.AddEventListener(Win, C);
        // The repeat is ignored, priority included: had 9 taken effect, A would have come first
        // and given ABC.
        bus.AddEventListener(Win, A, priority: 9);
        Assert.Equal("BAC", Dispatch());

        bus.RemoveEventListener(Win, A);
        Assert.Equal("BC", Dispatch());

        // Without a callback this removes the remaining listeners of the event.
        bus.RemoveEventListener(Win);
        Assert.False(bus.HasListener(Win));
    }

    /// <summary>
    /// Each row gives the changes made by the starred listener, the calls of that dispatch and
    /// those of the next. A removed listener that has not run yet is skipped at once, while an
    /// added one waits for the next dispatch. In "+C again" the outer pass calls A and *, the
    /// nested one calls C, A, * and B, and the outer one then finishes with its own B: A*CA*BB.
    /// </summary>
    [Theory]
    [InlineData("-self", "A*B", "AB")]
    [InlineData("-A", "A*B", "*B")]
    [InlineData("-B", "A*", "A*")]
    [InlineData("+C", "A*B", "CA*B")]
    [InlineData("+C -A", "A*B", "C*B")]
    [InlineData("+C -B", "A*", "CA*")]
    [InlineData("+C -C", "A*B", "A*B")]
    [InlineData("+C again", "A*CA*BB", "CA*B")]
    [InlineData("-all", "A*", "")]
    public void A_listener_may_change_the_bus_while_it_runs(string script, string thisTime, string nextTime)
    {
        var steps = new Queue<string>(script.Split(' '));
        bus.AddEventListener(Win, A);
        bus.AddEventListener(Win, Meddle);
        bus.AddEventListener(Win, B);

        Assert.Equal(thisTime, Dispatch());
        Assert.Equal(nextTime, Dispatch());

        void Meddle(AppEvent evt)
        {
            calls += "*";
            // The queue is emptied in the first dispatch, so in the second this listener only
            // leaves its star. "-all" has no case of its own and ends up as a null callback, which
            // clears the event.
            while (steps.TryDequeue(out string? step))
            {
                if (step == "again")
                    bus.DispatchEvent(Win);
                else if (step == "+C")
                    bus.AddEventListener(Win, C, priority: 1);
                else
                    bus.RemoveEventListener(Win, step switch { "-A" => A, "-B" => B, "-C" => C, "-self" => Meddle, _ => null });
            }
        }
    }

    [Fact]
    public void A_stop_or_a_failure_ends_only_that_dispatch()
    {
        Action<AppEvent>? first = evt => evt.StopPropagation();
        // The lambda reads the variable at each call, so one registered listener can stop, throw
        // and then do nothing. A running again at the end shows that neither the stop nor the
        // exception stuck to the bus.
        bus.AddEventListener(Win, evt => first?.Invoke(evt));
        bus.AddEventListener(Win, A);
        Assert.Equal("", Dispatch());

        first = _ => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(Dispatch);

        first = null;
        Assert.Equal("A", Dispatch());
    }

    [Fact]
    public void One_value_travels_as_itself_and_several_as_a_tuple()
    {
        AppEvent heard = null!;
        bus.AddEventListener(Win, evt => heard = evt);

        bus.DispatchEvent(Win, true);
        Assert.True(heard.GetValue<bool>());
        Assert.Throws<InvalidCastException>(heard.GetValue<MultiValue<bool>>);
        // The clone does not bring the value along: asking for a bool throws and asking for a
        // string gives null.
        Assert.Throws<InvalidCastException>(() => heard.Clone().GetValue<bool>());
        Assert.Null(heard.Clone().GetValue<string>());

        bus.DispatchEvent(Win, 2, false, "home");
        Assert.Equal("home", heard.GetValue<MultiValue<int, bool, string>>()[2]);
        Assert.Throws<IndexOutOfRangeException>(() => heard.GetValue<MultiValue<int, bool, string>>()[3]);
    }

    [Fact]
    public void A_named_event_reaches_only_callbacks_of_its_class()
    {
        using var named = new AppEventDispatcher();
        // Kept in a variable because the removal below needs the same delegate that was added.
        Action<AppEventM<int>> takesNumber = evt => calls += evt.data;
        named.AddEventListener("score", takesNumber);
        named.AddEventListener<AppEventM<string>>("score", evt => calls += evt.data);

        named.DispatchEvent("score", 7);
        named.RemoveEventListener("score", takesNumber);
        named.DispatchEvent("score", 8);

        // The string callback shares the name "score" but did not run for an int, and 8 came after
        // the removal, so only 7 is left.
        Assert.Equal("7", calls);
    }

    private string Dispatch()
    {
        calls = "";
        bus.DispatchEvent(Win);
        return calls;
    }

    private void A(AppEvent evt) => calls += "A";

    private void B(AppEvent evt) => calls += "B";

    private void C(AppEvent evt) => calls += "C";
}
