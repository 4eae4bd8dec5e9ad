namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>An area of a dialog's panel that hides the dialog while it is held, so that the player can look at the board.</summary>
public sealed class LoseReveal : Component, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent pointer) => ShowDialog(false);

    public void OnPointerUp(PointerEvent pointer) => ShowDialog(true);

    private void ShowDialog(bool isShown) => Node.Parent?.Parent?.GetOrAdd<AlphaGroup>().Alpha = isShown ? 1 : 0;
}
