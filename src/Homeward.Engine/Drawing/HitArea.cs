namespace Homeward.Engine.Drawing;

/// <summary>An invisible rectangle that catches the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;

    protected internal override void Paint(Painter painter)
    {
    }
}
