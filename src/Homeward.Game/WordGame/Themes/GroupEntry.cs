/*
 * Shows how far the player has come in one group of levels and animates its entry. SetData
 * compares the next playable level with the group's range and picks a Look, which Show turns into
 * sprite, colours, ring, label and lock. It has to run before ScaleMagnifyAnim, which reads
 * isCurrentChapter to decide whether the pop goes on into an endless pulse. The pop and the pulse
 * share scaleTweener, so KillTweener stops whichever is running.
 */
namespace Homeward.Game.WordGame.Themes;

/// <summary>One group of a theme, shown as passed, current or locked.</summary>
public sealed partial class GroupEntry : Component
{
    /// <summary>A group that starts here or later never opens.</summary>
    private const int FirstClosedLevel = 13;
    private const float PopSeconds = 0.15f;
    private const float PulseSeconds = 0.5f;
    private static readonly Color LockedGrey = new(0.5f, 0.5f, 0.5f);

    private Image circleImage = null!;
    private Image bgImage = null!;
    private Label wordText = null!;
    private Image lockImage = null!;
    private Sprite[] bgSprites = [];
    private Sequence? scaleTweener;

    // In the order of bgSprites.
    private enum Look { Passed, Locked, Current }

    public GroupInfo? Info { get; private set; }

    public bool unlocked { get; private set; }

    /// <summary>Whether the next level to play is in this group.</summary>
    public bool isCurrentChapter { get; private set; }

    public static void SetActive(Node go, bool value)
    {
        if (go.IsActive != value)
            go.SetActive(value);
    }

    public void SetData(GroupInfo value, int availableLevel)
    {
        Info = value;
        wordText.Text = value.Title;
        // With level 13 or later available, a group starting at 13 or later stays locked even if
        // reached. Below 13, the ordinary comparison locks it anyway.
        if (availableLevel >= FirstClosedLevel && value.StartLevel >= FirstClosedLevel)
        {
            Show(Look.Locked, value.ThemeColor);
            return;
        }

        // For a group of levels 5 to 8, an available level of 4 gives Locked, 5 to 8 Current and 9
        // Passed.
        var reached = availableLevel <= value.EndLevel ? Look.Current : Look.Passed;
        Show(availableLevel < value.StartLevel ? Look.Locked : reached, value.ThemeColor);
        bgImage.SetNativeSize();
    }

    public void ScaleMagnifyAnim()
    {
        KillTweener();
        scaleTweener = new Sequence().Append(Node.TweenScale(1, PopSeconds).WithEase(Ease.OutBack));
        if (isCurrentChapter)
            scaleTweener.OnComplete(SustainedScalingAnim);
    }

    /// <summary>
    /// One loop lasts a second and the pulse never ends by itself, so the field has to keep it for
    /// KillTweener.
    /// </summary>
    public void SustainedScalingAnim() => scaleTweener = new Sequence()
        .Append(Node.TweenScale(1.1f, PulseSeconds).WithEase(Ease.InSine))
        .Append(Node.TweenScale(1, PulseSeconds).WithEase(Ease.OutSine))
        .WithLoops(Tween.Forever);

    public void KillTweener()
    {
        scaleTweener?.Kill();
        scaleTweener = null;
    }

    public void Dispose()
    {
        KillTweener();
        Info = null;
    }

    /// <summary>A group leads nowhere: the entry only shows progress.</summary>
    public void OnClicked()
    {
    }

    /// <summary>
    /// A locked entry leaves the text colour as it was, since its label is hidden.
    /// </summary>
    private void Show(Look look, Color themeColor)
    {
        unlocked = look != Look.Locked;
        isCurrentChapter = look == Look.Current;
        bgImage.Sprite = bgSprites[(int)look];
        (bgImage.Color, wordText.Color) = look switch
        {
            Look.Passed => (themeColor, Color.White),
            Look.Current => (Color.White, themeColor),
            _ => (LockedGrey, wordText.Color),
        };
        SetActive(circleImage.Node, isCurrentChapter);
        SetActive(wordText.Node, unlocked);
        SetActive(lockImage.Node, !unlocked);
    }
}
