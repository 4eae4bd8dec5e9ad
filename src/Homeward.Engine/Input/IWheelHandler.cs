namespace Homeward.Engine.Input;

/// <summary>Told when the mouse wheel turns over its node.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
