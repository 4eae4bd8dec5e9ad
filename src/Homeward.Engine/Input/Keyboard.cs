using Homeward.Engine.Scenes;

namespace Homeward.Engine.Input;

/// <summary>The running app's keys and typed text. What the host feeds it arrives in the next frame.</summary>
public static class Keyboard
{
    /// <summary>Whether a text field has the focus, so that the host should deliver text.</summary>
    public static bool WantsText => Focused is not null;

    internal static ITextReceiver? Focused
    {
        get => Shared.Focused;
        set
        {
            var before = Shared.Focused;
            Shared.Focused = value;
            if (before != value)
                App.Current.Guard(() => before?.OnBlur());
        }
    }

    private static State Shared => Scope.Get<State>();

    public static bool WentDown(Key key) => Shared.Frames[(int)key] == Clock.Frame;

    /// <summary>Whether the key went down in this frame; if so, nobody else will see it.</summary>
    public static bool Take(Key key)
    {
        var wentDown = WentDown(key);
        Shared.Frames[(int)key] = -1;
        return wentDown;
    }

    public static void Press(Key key) => App.Current.Post(() =>
    {
        Shared.Frames[(int)key] = Clock.Frame;
        Focused?.OnKey(key);
    });

    /// <summary>Text that was typed or pasted.</summary>
    public static void Type(string text) => App.Current.Post(() => Focused?.OnText(text));

    internal static void BlurUnless(Node? pressed)
    {
        if (Focused?.Node != pressed)
            Focused = null;
    }

    private sealed class State
    {
        public long[] Frames { get; } = [.. Enum.GetValues<Key>().Select(_ => -1L)];

        public ITextReceiver? Focused { get; set; }
    }
}
