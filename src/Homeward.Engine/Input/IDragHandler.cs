namespace Homeward.Engine.Input;

/// <summary>Makes its node the target of drags that begin on or beneath it, and is told of each move.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
