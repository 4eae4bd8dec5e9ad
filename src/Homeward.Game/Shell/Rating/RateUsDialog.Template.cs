/*
 * Lays out the rating dialog around a slider that covers a row of stars. Dragging reaches
 * OnSliderChanged, and letting go is announced by ReturnPictureIndex. The two lower buttons start
 * hidden until OnStarsReleased shows them.
 */
namespace Homeward.Game.Shell.Rating;

partial class RateUsDialog
{
    private const float StarPitch = 146;

    // The upper part hangs from the top and the buttons stand on the bottom, so that the panel can grow between them.
    [Template("Prefabs/Dialogs/RateUsDialog")]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Rate Us", 730) { OnClose = OnCloseClick },
        Kit.Image("Art/Shell/rate-cottage", 612, 270).At(Anchor.Top, 0, -262),
        Kit.Label("Are you enjoying Homeward?", 46).At(Anchor.Top, 0, -448),
        StarSlider().At(Anchor.Top, 0, -565),
        Kit.Button("No, Thanks", ButtonStyle.Amber, OnNoThanksClick, 350, 124)
            .At(Anchor.Bottom, -184, 146).Hidden().Bind(out noThanksButton),
        Kit.Button("Submit", ButtonStyle.Green, OnSubmitClick, 350, 124)
            .At(Anchor.Bottom, 184, 146).Hidden().Bind(out submitButton));

    /// <summary>
    /// The row is exactly five pitches wide, 730, so each fifth of the slider's range lies over one
    /// star.
    /// </summary>
    private Node StarSlider()
    {
        var starSlider = new Slider();
        starSlider.ValueChanged += OnSliderChanged;
        return new Node("Stars", Enumerable.Range(0, StarCount).Select(Star))
            .Sized(StarPitch * StarCount, StarPitch)
            .With(new HitArea(), starSlider, new ReturnPictureIndex());
    }

    /// <summary>
    /// The half pitch centres each star in its fifth: 73 for the first, 657 for the last. The
    /// filled picture lies within the empty one, and ShowStars switches only the filled one.
    /// </summary>
    private Node Star(int i) => Kit.Icon("star-empty", 136).Named($"Star{i + 1}").At(Anchor.Left, StarPitch * (i + 0.5f), 0).With(
        Kit.Icon("star", 136).Named("Filled").Bind(out imageStar[i]));
}
