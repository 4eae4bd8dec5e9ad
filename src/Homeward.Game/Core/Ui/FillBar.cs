namespace Homeward.Game.Core.Ui;

/// <summary>The kit's progress bar: a round-ended fill in a wooden track, with a label over it.</summary>
public sealed class FillBar(Node fill, Label label, float inset) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);

            // The shortest fill is a dot, because its round ends cannot be narrowed.
            fill.SetActive(field > 0);
            fill.Size = fill.Size with { X = float.Lerp(fill.Size.Y, Node.Size.X - 2 * inset, field) };
        }
    }

    public Label Label => label;
}
