namespace Homeward.Engine.Input;

/// <summary>Told of a press that may become a drag of its node.</summary>
public interface IPrepareDragHandler
{
    void OnPrepareDrag(PointerEvent pointer);
}
