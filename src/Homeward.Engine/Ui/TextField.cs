/*
 * Keeps the edited text in the label itself and adds a caret, counted in UTF-16 units, that blinks
 * while the field has the keyboard. Typed text, editing keys and the Text setter go through Edit,
 * which updates label, placeholder and caret before it raises TextChanged. Presses and arrow keys
 * only move the caret, over the places that CaretStops allows. OnCreated makes the caret image,
 * which blinking and blurring rely on.
 */
using System.Globalization;
using System.Text;
using Homeward.Engine.Drawing;
using Homeward.Engine.Input;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Ui;

/// <summary>An editable text in a label beneath the node, with a placeholder while it is empty. It catches the pointer itself.</summary>
public sealed class TextField(Label label, Node? placeholder = null) : Component, IPointerDownHandler, ITextReceiver
{
    private const float CaretWidth = 4;
    private const double BlinkSeconds = 1;

    // A press picks its line first, and only then the nearest place in it.
    private static readonly Vector2 LineFirst = new(1, 20);

    private Image? caretImage;
    private int caret;
    private double caretMoved;

    public event Action<string>? TextChanged;

    /// <summary>Raised when Enter is pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => Keyboard.Focused == this;

    public string Text
    {
        get => label.Text;
        // MoveCaret cuts the huge index down to the end of the text. CharacterLimit is not applied
        // here, only to typed text.
        set => Edit(value ?? "", int.MaxValue);
    }

    public void Focus()
    {
        if (!IsActiveAndEnabled)
            return;

        Keyboard.Focused = this;
        MoveCaret(Text.Length);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        var point = pointer.In(label.Node);
        // Height differences weigh 20 times as much, so a stop 30 to the side on the same line
        // beats one 10 above.
        MoveCaret(CaretStops().MinBy(stop => ((label.CaretPosition(stop) - point) * LineFirst).LengthSquared()));
    }

    void ITextReceiver.OnText(string text)
    {
        var accepted = new StringBuilder();
        // Line breaks become spaces before control characters are dropped, so words on separate
        // lines stay apart. Going by runes keeps surrogate pairs whole.
        foreach (var character in text.ReplaceLineEndings(" ").EnumerateRunes().Where(character => !Rune.IsControl(character)))
        {
            // The limit counts UTF-16 units: at 9 of 10, an emoji that takes two is refused, and
            // the rest of the input with it.
            if (CharacterLimit > 0 && Text.Length + accepted.Length + character.Utf16SequenceLength > CharacterLimit)
                break;

            accepted.Append(character.ToString());
        }

        Edit(Text.Insert(caret, accepted.ToString()), caret + accepted.Length);
    }

    void ITextReceiver.OnKey(Key key)
    {
        // At the start this falls back to 0, so Backspace leaves the text as it is and raises no
        // event. A letter with a combining accent has no stop inside and is removed whole.
        var previous = CaretStops().LastOrDefault(stop => stop < caret);
        var next = CaretStops().FirstOrDefault(stop => stop > caret, Text.Length);
        switch (key)
        {
            case Key.Backspace:
                Edit(Text[..previous] + Text[caret..], previous);
                break;
            case Key.Delete:
                Edit(Text[..caret] + Text[next..], caret);
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? previous : next);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Back:
                Keyboard.Focused = null;
                break;
            case Key.Enter:
                // Focus is given up first, so a handler of Submitted can focus the field again and
                // keep it.
                Keyboard.Focused = null;
                Submitted?.Invoke(Text);
                break;
        }
    }

    void ITextReceiver.OnBlur() => caretImage!.Enabled = false;

    protected internal override void OnCreated()
    {
        label.RichText = false;
        Node.Add<HitArea>();
        caretImage = label.Node.Add(new Node("Caret")).Add(new Image { Enabled = false });
        placeholder?.SetActive(Text.Length == 0);
    }

    protected internal override void OnLateUpdate()
    {
        // Time counts from the last caret move, so the caret shows for half a second after each
        // move and is hidden for the next half.
        if (IsFocused)
            caretImage!.Enabled = (Clock.RealTime - caretMoved) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected internal override void OnDisabled()
    {
        if (IsFocused)
            Keyboard.Focused = null;
    }

    /// <summary>The caret never stands inside what reads as one character.</summary>
    private IEnumerable<int> CaretStops() => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private void Edit(string text, int newCaret)
    {
        // Compared before the label is written, because Text reads from the label.
        var changed = text != Text;
        label.Text = text;
        placeholder?.SetActive(text.Length == 0);
        MoveCaret(newCaret);
        // Raised last, so a handler sees the finished state and may set Text again.
        if (changed)
            TextChanged?.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        caret = Math.Min(index, Text.Length);
        caretMoved = Clock.RealTime;
        // Text can be set before OnCreated has made the image; the index is still kept.
        if (caretImage is null)
            return;

        caretImage.Color = label.Color;
        caretImage.Node.Size = new Vector2(CaretWidth, label.ShownFontSize * 1.1f);
        caretImage.Node.LocalPosition = label.CaretPosition(caret);
    }
}
