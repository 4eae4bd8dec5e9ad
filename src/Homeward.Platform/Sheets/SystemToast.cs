/*
 * Shows a brief message that fades in, waits and removes itself. Show keeps the current toast in
 * the app's scope, so that the next call can find and destroy it before presenting its own.
 */
using Homeward.Engine.Tweening;

namespace Homeward.Platform.Sheets;

/// <summary>The platform's short notice, drawn above everything. It takes no input, and a new one replaces it.</summary>
public sealed class SystemToast : Component
{
    private const float ShownSeconds = 2.6f;
    private const float FadeSeconds = 0.2f;
    private const float TextWidth = 800;
    private const float HeightAboveBottom = 330;

    private static readonly Vector2 Padding = new(130, 84);

    private readonly AlphaGroup group = new() { Alpha = 0 };

    private SystemToast()
    {
    }

    public static void Show(string message)
    {
        Scope.Find<SystemToast>()?.Node.Destroy();
        // Order 1 puts the toast above sheets, which use 0.
        SystemLook.Present(Scope.Set(new SystemToast()).Layout(message), order: 1);
    }

    /// <summary>
    /// Lasts 0.2 + 2.6 + 0.2 = 3 seconds, unscaled so that it also ends while a sheet holds game
    /// time.
    /// </summary>
    protected override void OnCreated() => new Sequence()
        .Append(group.TweenFade(1, FadeSeconds))
        .AppendInterval(ShownSeconds)
        .Append(group.TweenFade(0, FadeSeconds))
        .AppendCallback(() => Node.Destroy())
        .Unscaled();

    private Node Layout(string message)
    {
        // The face is sized from the measured text: 500 by 50 gives 630 by 134.
        var text = SystemLook.Text(message, 40, Color.White, TextWidth).Bind(out Label label);
        return new Node(nameof(SystemToast)).With(this, group).With(
            SystemLook.Face("toast", blocksPointer: false)
                .Sized(label.TextSize + Padding).At(Anchor.Bottom, 0, HeightAboveBottom).With(text));
    }
}
