namespace Homeward.Game.Core.Dialogs;

/// <summary>Opens dialogs by name, each time as a fresh copy of its template. A name without a template gives null.</summary>
public static class DialogUtil
{
    public const string TemplateFolder = "Prefabs/Dialogs/";

    public static Dialog? CreateDialog(string? dialogName) => Create<Dialog>(dialogName);

    public static Dialog? ShowDialog(string? dialogName)
    {
        var dialog = CreateDialog(dialogName);
        dialog?.Show();
        return dialog;
    }

    /// <summary>Also gives null when the named dialog takes another type of context.</summary>
    public static Dialog? ShowDialogWithContext<T>(string? dialogName, T context) where T : DialogContext
    {
        var dialog = Create<Dialog<T>>(dialogName);
        dialog?.ShowWithContext(context);
        return dialog;
    }

    private static TDialog? Create<TDialog>(string? dialogName) where TDialog : Dialog
    {
        if (!Templates.Exists(TemplateFolder + dialogName))
            return null;

        // A copy of the wrong type never reaches the stage, where its backdrop would block the screen for good.
        var copy = Templates.Build(TemplateFolder + dialogName);
        var dialog = copy.Get<TDialog>();
        if (dialog is not null)
            Stage.Add(copy);
        return dialog;
    }
}
