using Homeward.Engine.Input;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Ui;

/// <summary>A value along the node's width. It moves the right anchor of its fill and both anchors of its handle.</summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public bool Interactable { get; set; } = true;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>A node stretched over the track.</summary>
    public Node? Fill { get; set; }

    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Max(MinValue, Math.Min(value, MaxValue));
            Show();
            if (field != before)
                ValueChanged?.Invoke(field);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable && Node.Rect is { Width: > 0 } track)
            Value = float.Lerp(MinValue, MaxValue, (pointer.In(Node).X - track.Min.X) / track.Width);
    }

    protected internal override void OnEnabled() => Show();

    private void Show()
    {
        var share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        Fill?.Anchored(Fill.AnchorMin, Fill.AnchorMax with { X = share });
        Handle?.Anchored(Handle.AnchorMin with { X = share }, Handle.AnchorMax with { X = share });
    }
}
