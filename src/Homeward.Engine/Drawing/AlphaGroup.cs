using Homeward.Engine.Scenes;

namespace Homeward.Engine.Drawing;

/// <summary>Fades a whole branch, and can shut it off from input.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through the branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false the branch still catches the pointer, but none of its handlers is told.</summary>
    public bool Interactable { get; set; } = true;
}
