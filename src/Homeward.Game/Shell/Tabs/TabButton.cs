/*
 * Switches one tab between its two looks and passes presses on. TabBar first hands it an index and
 * a callback through SetOnSelection, then drives it with SetSelected; a press only invokes the
 * callback and leaves the look alone.
 */
namespace Homeward.Game.Shell.Tabs;

/// <summary>One tab. Selected, it is twice as wide, lifts its icon and shows its title.</summary>
public sealed partial class TabButton : Component
{
    /// <summary>
    /// With one of five tabs selected, the row takes 4 × 180 + 360 = 1080 units before
    /// HomeTabs.Ratio is applied.
    /// </summary>
    public const float SelectedWidth = 360;
    public const float NormalWidth = 180;
    public const float Height = 190;

    private const float ButtonSwitchDuration = 0.25f;
    private const float SelectedY = 54;
    private const float NormalY = -5;
    private const float Punch = 0.5f;

    /// <summary>
    /// The whole face group, not a single image: moving it moves the background, the icon and the
    /// red dot together.
    /// </summary>
    private Node bgImage = null!;
    private Node iconBgImage = null!;
    private Image buttonBgImage = null!;
    private Label titleText = null!;
    private Sprite[] buttonBgSprites = [];
    private int index;
    private Action<int>? onClickAction;
    private Sequence? seq;

    public bool isSelected { get; private set; }

    public Node RedDot { get; private set; } = null!;

    public void SetOnSelection(int index, Action<int>? onClick) => (this.index, onClickAction) = (index, onClick);

    public void OnClick()
    {
        Log.Info($"onclick {index}_{onClickAction is null}");
        onClickAction?.Invoke(index);
    }

    public void SetSelected(bool selected, bool animated)
    {
        isSelected = selected;
        // Stops the old sequence first, since its pending callback would show the title of a tab
        // that has just been deselected. The icon's scale is reset below because a punch cut short
        // leaves it distorted.
        seq?.Kill();
        Node.KillTweens();
        iconBgImage.SetScale(1);
        bgImage.AnchoredPosition = bgImage.AnchoredPosition with { Y = selected ? SelectedY : NormalY };
        buttonBgImage.Sprite = buttonBgSprites[selected ? 1 : 0];
        // When animated, the title stays hidden until the callback below shows it halfway through,
        // after 0.125 s.
        titleText.Alpha = selected && !animated ? 1 : 0;

        var size = Node.Size with { X = (selected ? SelectedWidth : NormalWidth) * HomeTabs.Ratio };
        if (animated)
            Node.TweenSize(size, ButtonSwitchDuration);
        else
            Node.Size = size;

        if (selected && animated)
        {
            seq = new Sequence()
                .Append(iconBgImage.TweenPunchScale(new Vector2(Punch), ButtonSwitchDuration, vibrato: 10, elasticity: 1))
                .InsertCallback(ButtonSwitchDuration / 2, () => titleText.Alpha = 1);
        }
    }

    protected override void OnCreated()
    {
        titleText.Alpha = 0;
        // Layout used the unscaled width. SetSelected computes from the constants rather than the
        // current size, so the ratio is not applied twice.
        Node.Size = Node.Size with { X = Node.Size.X * HomeTabs.Ratio };
    }
}
