/*
 * Counts taps in a row on the same tile and, at the third, slides a banner in from its hidden
 * place, then out again after a delay. Both slides go through RestSequence, so a new move replaces
 * the one under way. Once the banner is fully out, the tile and the count are forgotten and
 * counting starts afresh.
 */
using Homeward.Game.WordGame.Letters;

namespace Homeward.Game.WordGame.Guides;

/// <summary>Slides in a hint to swipe when the player taps one tile three times in a row.</summary>
public sealed class SwipeBanner : Component
{
    public const string Template = "Prefabs/WordGame/SwipeBanner";

    private const int RepeatsBeforeHint = 2;
    private const float MoveSeconds = 0.3f;
    private const float ShownSeconds = 2;

    private Node guide = null!;
    private Node showPos = null!;
    private Node hidePos = null!;
    private Sequence? sequence;
    private int clickRepeatCount;
    private LetterBox? clickLetterBox;

    /// <summary>Handles an event whose payload is the tapped tile.</summary>
    public void ClickLetter(AppEvent evt)
    {
        var box = evt.GetValue<LetterBox>();
        // The first tap on a tile sets the count to 0, the second makes it 1 and the third 2,
        // which shows the banner. A fourth makes it 3, which no longer matches, so the banner is
        // not started again.
        if (box != clickLetterBox)
            (clickLetterBox, clickRepeatCount) = (box, 0);
        else if (++clickRepeatCount == RepeatsBeforeHint)
            ShowGuide();
    }

    public void ShowGuide()
    {
        RestSequence().Append(guide.TweenMove(showPos.Position, MoveSeconds));
        // The delay starts together with the slide, so its 2 s include the 0.3 s of movement.
        Tween.After(ShownSeconds, HideGuide).WithTarget(this);
    }

    public void HideGuide() => RestSequence()
        .Append(guide.TweenMove(hidePos.Position, MoveSeconds))
        .OnComplete(() => (clickLetterBox, clickRepeatCount) = (null, 0));

    /// <summary>Stops the running move and starts an empty one.</summary>
    public Sequence RestSequence()
    {
        sequence?.Kill();
        return sequence = new Sequence().WithTarget(this);
    }

    /// <summary>
    /// The banner starts at the same anchor and offset as HidePos; change the two together.
    /// </summary>
    [Template(Template)]
    private Node Layout() => Kit.Layer("SwipeBanner",
        Kit.Group("ShowPos").At(Anchor.Top, 0, -170).Bind(out showPos),
        Kit.Group("HidePos").At(Anchor.Top, 0, 150).Bind(out hidePos),
        Kit.Panel(PanelStyle.Framed, 960, 240,
            Kit.Icon("hand", 150).At(-350, 6).Rotated(-14),
            Kit.Body("Swipe across the letters to spell a word!", 48).Sized(640, 150).At(80, 6))
            .Named("Hint").At(Anchor.Top, 0, 150).Bind(out guide)).With(this);
}
