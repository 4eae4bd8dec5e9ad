namespace Homeward.Engine.Input;

/// <summary>Told when the pointer leaves its node and all beneath it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
