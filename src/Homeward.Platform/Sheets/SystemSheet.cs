/*
 * Shows a modal question and reports the answer through a callback. Show lays out the nodes and
 * presents them; OnCreated then adds the sheet to the shared stack and holds the clock. Confirm
 * and Cancel, reached from the buttons, the field or the back key, both pass through Close, which
 * undoes those two steps. Being in the stack is what makes a sheet open, so a later answer finds
 * it gone and does nothing.
 */
using Homeward.Engine.Input;
using Homeward.Engine.Tweening;
using Homeward.Engine.Ui;

namespace Homeward.Platform.Sheets;

/// <summary>A question from the platform, above the game and its dialogs. It takes all input and holds game time; Escape cancels.</summary>
public sealed class SystemSheet : Component
{
    private const float Margin = 96;
    private const float Gap = 44;
    private const float ButtonGap = 28;
    private const float EntrySeconds = 0.18f;
    private const float DoubleClickSeconds = 0.3f;
    private const float DisabledAlpha = 0.45f;

    private readonly SheetContent content;
    /// <summary>
    /// Bound by Layout, which Show runs before presenting the node, so OnCreated can rely on it.
    /// </summary>
    private Node card = null!;
    private TextField? input;
    private Node? confirmButton;

    private SystemSheet(SheetContent content) => this.content = content;

    private static List<SystemSheet> OpenSheets => Scope.Get<SheetStack>().Sheets;

    private string Answer => input?.Text.Trim() ?? "";

    /// <summary>
    /// Blanks don't count: "  " trims to an empty answer and blocks confirming. Without a field
    /// there is nothing to check.
    /// </summary>
    private bool CanConfirm => input is null || Answer.Length > 0;

    public static SystemSheet Show(SheetContent content)
    {
        var sheet = new SystemSheet(content);
        SystemLook.Present(sheet.Layout(), order: 0);
        return sheet;
    }

    public void Confirm()
    {
        // CanConfirm comes first because Close has effects: submitting a blank field must leave
        // the sheet open.
        if (CanConfirm && Close())
            content.OnConfirm?.Invoke(Answer);
    }

    public void Cancel()
    {
        if (Close())
            content.OnCancel?.Invoke();
    }

    protected override void OnCreated()
    {
        OpenSheets.Add(this);
        Clock.Hold();
        card.Scaled(0.92f).TweenScale(1, EntrySeconds).WithEase(Ease.OutCubic).Unscaled();
    }

    protected override void OnFirstFrame()
    {
        if (input is null)
            return;

        input.TextChanged += _ => ShowWhetherConfirmable();
        input.Submitted += _ => Confirm();
        input.Focus();
        // An untouched field has raised no change yet, so the button's first look is set here. The
        // dimming is only visual; Confirm does its own check.
        ShowWhetherConfirmable();
    }

    private bool Close()
    {
        // Removal succeeds once per sheet, which pairs each Release with the Hold in OnCreated and
        // keeps a second callback from running.
        if (!OpenSheets.Remove(this))
            return false;

        Clock.Release();
        Node.SetActive(false);
        Node.Destroy();
        CatchSecondClick();
        return true;
    }

    /// <summary>The second half of a double click must not press, and perhaps pay for, what the sheet was covering.</summary>
    private static void CatchSecondClick()
    {
        var guard = new HitArea();
        // Order -1 lies below the sheets' 0, so a sheet opened by the callback stays clickable
        // while the game beneath is covered. The wait is in real seconds, as another sheet may
        // still hold game time.
        SystemLook.Present(new Node("ClickGuard").With(guard), order: -1);
        guard.After(Wait.RealSeconds(DoubleClickSeconds), () => guard.Node.Destroy());
    }

    private void ShowWhetherConfirmable() => confirmButton?.GetOrAdd<AlphaGroup>().Alpha = CanConfirm ? 1 : DisabledAlpha;

    private Node Layout() => new Node(nameof(SystemSheet)).With(this, new Image { Color = SystemLook.Shade, BlocksPointer = true }).With(
        Card(
            SystemLook.Text(content.Title, 60, SystemLook.Ink),
            content.Picture,
            SystemLook.Text(content.Message, 40, SystemLook.SoftInk),
            Field(),
            Buttons()).Bind(out card));

    private Node? Field() => content.FieldPlaceholder is { } placeholder
        ? SystemLook.Field(placeholder, content.FieldLimit).Configure<TextField>(field => input = field)
        : null;

    private Node Buttons()
    {
        var row = new Node("Buttons").Sized(SystemLook.ContentWidth, SystemLook.ControlHeight);
        var width = (SystemLook.ContentWidth - ButtonGap) / 2;
        var cancel = SystemLook.Button(content.CancelLabel, isPrimary: false, width, Cancel);
        if (content.ConfirmLabel is null)
            return row.With(cancel);

        // Each button is (780 - 28) / 2 = 376 wide, so the centres sit 202 either side of the
        // middle, leaving the gap of 28.
        var offset = (width + ButtonGap) / 2;
        confirmButton = SystemLook.Button(content.ConfirmLabel, isPrimary: true, width, Confirm);
        return row.With(cancel.At(-offset, 0), confirmButton.At(offset, 0));
    }

    /// <summary>
    /// Stacks rows downwards, skipping null ones. A single row 130 high has its centre at -161 and
    /// leaves depth at 270; dropping the trailing gap and adding the bottom margin makes the card
    /// 322 high.
    /// </summary>
    private static Node Card(params Node?[] rows)
    {
        var card = SystemLook.Face("sheet");
        var depth = Margin;
        foreach (var row in rows.OfType<Node>())
        {
            card.Add(row.At(Anchor.Top, 0, -depth - row.SizeDelta.Y / 2));
            depth += row.SizeDelta.Y + Gap;
        }

        return card.Sized(SystemLook.ContentWidth + 2 * Margin, depth - Gap + Margin);
    }

    /// <summary>The open sheets, newest last. It takes the back key before any of the game's components can see it.</summary>
    private sealed class SheetStack
    {
        public SheetStack() => App.Current.EveryFrame(FramePhase.Input, () =>
        {
            // The count is tested first, so with no sheet open the key is left for the game.
            if (Sheets.Count > 0 && Keyboard.Take(Key.Back))
                Sheets[^1].Cancel();
        });

        public List<SystemSheet> Sheets { get; } = [];
    }
}
