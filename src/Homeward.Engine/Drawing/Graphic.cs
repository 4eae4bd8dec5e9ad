using Homeward.Engine.Scenes;

namespace Homeward.Engine.Drawing;

/// <summary>A component that is drawn in its node's rectangle and may catch the pointer there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle catches the pointer, even when it is transparent. Off unless asked for.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws in the node's own units. Not called headless, so it must change no game state.</summary>
    protected internal abstract void Paint(Painter painter);

    /// <summary>Whether nothing shows through the rectangle, so that what lies beneath need not be drawn.</summary>
    internal virtual bool IsOpaque => false;
}
