using Homeward.Engine.Input;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Ui;

/// <summary>A plain button with no looks of its own. Its node, or one beneath it, needs a graphic that blocks the pointer.</summary>
public class Button(Action? onClick) : Component, IPointerDownHandler, IClickHandler
{
    public Button() : this(null)
    {
    }

    public event Action? Clicked = onClick;

    public bool Interactable { get; set; } = true;

    /// <summary>Raises the click from code.</summary>
    public void Press() => Clicked?.Invoke();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
