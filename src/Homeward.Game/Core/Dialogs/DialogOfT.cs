namespace Homeward.Game.Core.Dialogs;

/// <summary>A dialog that is handed its arguments before it is shown.</summary>
public abstract class Dialog<T> : Dialog where T : DialogContext
{
    public T dialogContext { get; protected set; } = null!;

    public void SetContext(T context) => dialogContext = context;

    public void ShowWithContext(T context)
    {
        SetContext(context);
        Show();
    }
}
