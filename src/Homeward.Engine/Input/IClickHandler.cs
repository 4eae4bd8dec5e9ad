namespace Homeward.Engine.Input;

/// <summary>Told, after the pointer-up, of a press that ended on its node without becoming a drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
