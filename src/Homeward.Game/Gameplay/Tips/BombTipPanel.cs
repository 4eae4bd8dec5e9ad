/*
 * Shades the screen above and below the board while a hand shows the tap that sets off a bomb
 * prop. Build lays out the nodes with both shades transparent, and enabling the component fades
 * them in and picks the preference key of the prop in play. SetHandPos puts the hand on a block,
 * and PlayGuideAnim, run as a routine, makes it tap. Destroying the panel stores 0 under the
 * chosen key.
 */
using Homeward.Game.Puzzle;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Tips;

/// <summary>Darkens all but the board and taps on it, for the first use of a bomb prop. No screen opens it.</summary>
public sealed class BombTipPanel : Component
{
    private const float FadeSeconds = 0.5f;
    private const float TapSeconds = 0.5f;

    private readonly Image[] maskImages = [new(Sprite.Load("Art/Guide/shade")), new(Sprite.Load("Art/Guide/shade"))];
    private readonly Node parentRectTransform = new Node("Board").At(GameLayout.BoardCentre);

    private Node handPointer = null!;
    private Image handImage = null!;

    /// <summary>The preference of the prop being explained; none until the panel has been shown.</summary>
    private string? guideKey;

    public static Node Build() => new BombTipPanel().Layout();

    /// <summary>Points at a place measured from the board's centre.</summary>
    public void SetHandPos(Vector2 targetPos) => handPointer.AnchoredPosition = targetPos + parentRectTransform.AnchoredPosition;

    /// <summary>
    /// Endless, so whatever runs it has to stop it. One tap takes a second: half with the hand
    /// raised, then half with it pressed.
    /// </summary>
    public IEnumerable<Wait> PlayGuideAnim()
    {
        while (true)
        {
            yield return Wait.Seconds(TapSeconds);
            handImage.Sprite = SpritesVars.Instance.propGuideHandPressSprite;
            yield return Wait.Seconds(TapSeconds);
            handImage.Sprite = SpritesVars.Instance.propGuideHandNormalSprite;
        }
    }

    protected override void OnEnabled()
    {
        foreach (var mask in maskImages)
            mask.TweenFade(1, FadeSeconds);

        // Chosen once and kept, so that OnDestroyed writes the key of the prop that was explained
        // even if isCrossState has changed by then.
        guideKey = MainGameController.Current.isCrossState ? "FirstPropCrossGuide" : "FirstPropNineGuide";
    }

    protected override void OnDestroyed()
    {
        if (guideKey is not null)
            Preferences.SetInt(guideKey, 0);
    }

    /// <summary>
    /// The pivot is the edge that faces the board: with side 1 the shade stands on the top of the
    /// board's frame and reaches up, with -1 it hangs from the bottom and reaches down.
    /// </summary>
    private static Node Shade(Image image, Vector2 pivot, int side) => new Node("Shade").Sized(Screen.Size).Pivoted(pivot)
        .At(0, GameLayout.BoardCentre.Y + side * GameLayout.BoardFrameSide / 2).With(image).Tinted(Color.White.WithAlpha(0));

    private Node Layout() => Kit.Layer(nameof(BombTipPanel),
        Shade(maskImages[0], Anchor.Bottom, 1),
        Shade(maskImages[1], Anchor.Top, -1),
        parentRectTransform,
        Kit.Heading("Tap a block to blow it up!").Sized(900, 90).At(0, -490),
        Kit.Group("Pointer", Kit.Image("Art/Guide/press-ring"), Kit.Image("hand").At(26, -114).Bind(out handImage)).Bind(out handPointer))
        .With(this);
}
