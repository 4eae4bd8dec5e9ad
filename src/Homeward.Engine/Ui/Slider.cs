using Homeward.Engine.Input;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Ui;

/// <summary>A value from 0 up, picked along the node's width. It draws nothing: whoever listens shows the value.</summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, MaxValue);
            if (field != before)
                ValueChanged?.Invoke(field);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Node.Rect is { Width: > 0 } track)
            Value = MaxValue * ((pointer.In(Node).X - track.Min.X) / track.Width);
    }
}
