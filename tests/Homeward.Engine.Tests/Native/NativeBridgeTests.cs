/*
 * Checks both directions of the bridge: calls out to declared methods, and messages that come in
 * for a named node. Messages are queued by App.SendMessage and delivered by a later Step, which
 * calls the named method on the receiver's component.
 */
using Homeward.Engine.Native;

namespace Homeward.Engine.Tests.Native;

/// <summary>Calls to the platform, and its messages back.</summary>
public class NativeBridgeTests
{
    [Fact]
    public void Calls_find_a_method_by_name_and_number_of_arguments()
    {
        using var game = GameDriver.Bare();
        // Both overloads share a name, so the argument count alone picks one: "sum" with 2 gives
        // 2, with 2 and 3 gives 5, and with none throws.
        NativeBridge.Declare("a.B").Define("sum", (int a) => a).Define("sum", (int a, int b) => a + b);

        var bound = NativeBridge.Find("a.B")!;
        Assert.Equal((2, 5), (bound.Call<int>("sum", 2), bound.Call<int?>("sum", 2, 3)));
        Assert.Throws<MissingMethodException>(() => bound.Call("sum"));
        Assert.Null(NativeBridge.Find("a.C"));
    }

    [Fact]
    public void Messages_from_any_thread_arrive_in_order_in_a_later_frame()
    {
        using var game = GameDriver.Bare();
        var receiver = new Receiver();
        Stage.Add(new Node("Inbox").With(receiver));
        var app = game.App;

        var sender = new Thread(() => app.SendMessage("Inbox", nameof(Receiver.Take), "first"));
        sender.Start();
        // Joining fixes the order: "first" is queued before the main thread sends anything.
        sender.Join();
        // No node has this name; the message is dropped without holding up the next one.
        app.SendMessage("Nobody", nameof(Receiver.Take), "lost");
        app.SendMessage("Inbox", nameof(Receiver.Take), "second");
        Assert.Empty(receiver.Taken);

        game.Step();
        Assert.Equal(["first", "second"], receiver.Taken);
    }

    private sealed class Receiver : Component
    {
        public List<string> Taken { get; } = [];

        public void Take(string text) => Taken.Add(text);
    }
}
