namespace Homeward.Game.Core.Dialogs;

// The stack of open dialogs, and the dialogs on screen, which closing a dialog beneath them takes off the stack but not off the
// screen. Names are matched by containment in the name of a dialog's node.
partial class Dialog
{
    private static State Shared => Scope.Get<State>();

    /// <summary>
    /// Gives the back key to the top dialog on screen that is not closing, on the stack or not, so that none is left deaf to it.
    /// False when there is none, and the scene has to handle it.
    /// </summary>
    public static bool TryCloseDialog()
    {
        LiveTop();
        if (TopOnScreen() is not { } top)
            return false;
        if (!top.HandleBackEvent())
        {
            Shared.Dialogs.Remove(top);
            top.Close();
        }
        return true;
    }

    public static void CloseAllDialogs()
    {
        for (int left = Shared.Dialogs.Count; left > 0 && LiveTop() is { } top; left--)
        {
            PopThrough(top);
            top.Close();
        }
        ClearAllDialogs();
    }

    /// <summary>Empties the stack without closing anything.</summary>
    public static void ClearAllDialogs() => Shared.Dialogs.Clear();

    public static void CloseDialog(string dialogName)
    {
        foreach (var dialog in Enumerable.Reverse(Shared.Dialogs).ToList())
        {
            if (dialog.IsNamed(dialogName) && Shared.Dialogs.Contains(dialog))
                dialog.Close();
        }
    }

    public static bool CheckDialogShowing(string dialogName) => Shared.Dialogs.Exists(dialog => dialog.IsNamed(dialogName));

    public static bool HasDialogShowing() => LiveTop() is not null;

    /// <summary>Runs an action when the last open dialog has closed, or now if none is open.</summary>
    public static void AppendCloseCallBack(Action action)
    {
        if (HasDialogShowing())
            Shared.AllClosed += action;
        else
            action();
    }

    /// <summary>
    /// The newest dialog covers the others whole, also the parts that they draw at a higher order than their own, and also those
    /// that are still on screen though off the stack.
    /// </summary>
    private static void Push(Dialog dialog)
    {
        Shared.Dialogs.Add(dialog);
        var onScreen = Shared.OnScreen;
        onScreen.RemoveAll(shown => !shown.IsAlive);
        onScreen.Add(dialog);
        for (int i = 0; i < onScreen.Count; i++)
            onScreen[i].Node.Get<Canvas>()?.Depth = onScreen.Count - 1 - i;
    }

    private static Dialog? TopOnScreen() => Shared.OnScreen.LastOrDefault(shown => shown is { IsAlive: true, IsClosing: false });

    /// <summary>Drops dialogs that were destroyed while open from the top, and gives what is on top then.</summary>
    private static Dialog? LiveTop()
    {
        var dialogs = Shared.Dialogs;
        while (dialogs is [.., { IsAlive: false }])
            dialogs.RemoveAt(dialogs.Count - 1);
        return dialogs is [.., var top] ? top : null;
    }

    /// <summary>Dialogs above this one leave the stack with it, though they stay on screen until they close themselves.</summary>
    private static void PopThrough(Dialog dialog)
    {
        var dialogs = Shared.Dialogs;
        int index = dialogs.IndexOf(dialog);
        if (index >= 0)
            dialogs.RemoveRange(index, dialogs.Count - index);
    }

    private static void RunAllClosedActions()
    {
        if (HasDialogShowing())
            return;
        var actions = Shared.AllClosed;
        Shared.AllClosed = null;
        actions?.Invoke();
    }

    private bool IsNamed(string dialogName) => IsAlive && Node.Name.Contains(dialogName, StringComparison.Ordinal);

    private sealed class State
    {
        /// <summary>The newest is last.</summary>
        public readonly List<Dialog> Dialogs = [];

        /// <summary>Every dialog shown and not yet destroyed, in the order they were shown: the newest is last, and drawn on top.</summary>
        public readonly List<Dialog> OnScreen = [];

        public Action? AllClosed;
    }
}
