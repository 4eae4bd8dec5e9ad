namespace Homeward.Engine.Input;

/// <summary>Told, wherever the pointer is by then, when a press on its node ends or is taken over by another node's drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
