namespace Homeward.Engine.Input;

/// <summary>Told when the pointer moves onto its node or one beneath it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
