namespace Homeward.Game.Shell.Rating;

/// <summary>Announces that the pointer was released over the rating's stars.</summary>
public sealed class ReturnPictureIndex : Component, IPointerUpHandler
{
    public void OnPointerUp(PointerEvent pointer) => Reg.EventDispatcher.DispatchEvent(AppEventType.WHERE_OR_NOT_FIRST_CLICKED);
}
