namespace Homeward.Engine.Input;

/// <summary>Told when the pointer goes down on its node or on one beneath it that has no such handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
