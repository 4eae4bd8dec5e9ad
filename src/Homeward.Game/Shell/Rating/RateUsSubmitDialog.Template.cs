/*
 * Arranges the store prompt: five decorative stars above a question, with buttons that lead to the
 * handlers in the other half of the class. The outer stars form mirrored pairs, so a change to one
 * side's offset or tilt needs its opposite on the other.
 */
namespace Homeward.Game.Shell.Rating;

partial class RateUsSubmitDialog
{
    [Template("Prefabs/Dialogs/RateUsSubmitDialog")]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Thank You!", 860) { OnClose = OnCloseClick },
        Kit.Rays(520, onPaper: true).At(0, 130),
        Kit.Icon("star", 120).At(-300, 100).Rotated(24),
        Kit.Icon("star", 120).At(300, 100).Rotated(-24),
        Kit.Icon("star", 155).At(-170, 145).Rotated(12),
        Kit.Icon("star", 155).At(170, 145).Rotated(-12),
        Kit.Icon("star", 205).At(0, 175),
        Kit.Twinkles(700, 240).At(0, 150),
        Kit.Label("Rate 5 Stars in Google Play?", 50).At(0, -40),
        Kit.Button("Rate Now", ButtonStyle.Green, OnSubmitClick).At(0, -190),
        Kit.TextButton("No, Thanks", OnNoThanksClick).At(0, -315));
}
