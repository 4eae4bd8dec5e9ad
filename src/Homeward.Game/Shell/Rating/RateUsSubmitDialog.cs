/*
 * Follows a five-star rating and uses that dialog's context, whose onComplete has already run and
 * is not called again here. Only Rate Now records the rating and opens the store; the other two
 * exits just close and report.
 */
namespace Homeward.Game.Shell.Rating;

/// <summary>Invites a player who gave five stars to repeat them in the store.</summary>
public sealed partial class RateUsSubmitDialog : Dialog<RateUsDialogContext>
{
    public static void ShowDialog(RateUsDialogContext context) => DialogUtil.ShowDialogWithContext(nameof(RateUsSubmitDialog), context);

    private void OnSubmitClick()
    {
        dialogContext.RecordSubmitted();
        Close();
        Reg.PlatformAPI.RateUs();
        RatingReport.Submitted("1");
    }

    private void OnCloseClick()
    {
        Close();
        RatingReport.Closed("submit", "0");
    }

    private void OnNoThanksClick()
    {
        Close();
        RatingReport.Declined();
    }
}
