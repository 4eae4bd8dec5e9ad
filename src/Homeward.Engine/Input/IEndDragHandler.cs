namespace Homeward.Engine.Input;

/// <summary>Told, after the pointer-up, that its node's drag is over.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
