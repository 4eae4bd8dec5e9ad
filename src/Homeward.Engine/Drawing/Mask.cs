using Homeward.Engine.Scenes;

namespace Homeward.Engine.Drawing;

/// <summary>Clips everything beneath its node, for the eye and the pointer, to the node's rectangle. Masks nest and rotate.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
