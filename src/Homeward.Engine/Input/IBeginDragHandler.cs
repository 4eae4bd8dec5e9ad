namespace Homeward.Engine.Input;

/// <summary>Told when a press has moved far enough to be a drag. Its node also needs an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
