/*
 * Collects a star rating and routes the player by it. Slider moves and UPDATE_RATE_STAR events
 * both end in ShowStars, which keeps the count in index. On release, five stars close this dialog
 * and open the store prompt with the same context, while one to four enlarge the panel and reveal
 * the buttons. Submitting only sets a flag; the contact form opens once the dialog is destroyed.
 */
namespace Homeward.Game.Shell.Rating;

/// <summary>Asks for a star rating. Five stars lead on to the store, fewer to the feedback form.</summary>
public sealed partial class RateUsDialog : Dialog<RateUsDialogContext>
{
    public const int StarCount = 5;

    private const float FeedbackHeight = 867;

    private readonly Node[] imageStar = new Node[StarCount];
    private Node submitButton = null!;
    private Node noThanksButton = null!;
    private int index;
    private bool isSubmitClicked;

    public static void ShowDialog(string key, Action? onComplete) =>
        DialogUtil.ShowDialogWithContext(nameof(RateUsDialog), new RateUsDialogContext(key, onComplete));

    public override void Show()
    {
        base.Show();
        ShowStars(index);
        Reg.EventDispatcher.AddEventListener(AppEventType.UPDATE_RATE_STAR, OnStarsUpdated);
        Reg.EventDispatcher.AddEventListener(AppEventType.WHERE_OR_NOT_FIRST_CLICKED, OnStarsReleased);
        RatingReport.Event("show");
    }

    /// <summary>
    /// The guard makes a second call harmless to the caller: onComplete runs once. With five stars
    /// it runs before the store prompt appears.
    /// </summary>
    public override void Close()
    {
        if (IsClosing)
            return;

        base.Close();
        dialogContext.onComplete?.Invoke();
    }

    public void CloseRateUsDialog() => Close();

    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.UPDATE_RATE_STAR, OnStarsUpdated);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.WHERE_OR_NOT_FIRST_CLICKED, OnStarsReleased);
        // Only the Submit button sets the flag, so the other ways out, five stars included, do not
        // open the contact form.
        if (!isSubmitClicked)
            return;

        Reg.PlatformAPI.ContactUs();
        RatingReport.Event(index);
    }

    /// <summary>
    /// Rounds up, so touching part of a star counts it: 0.5 gives 2.5 and thus three stars, and 0
    /// gives none.
    /// </summary>
    private void OnSliderChanged(float value) => ShowStars((int)MathF.Ceiling(value * StarCount));

    private void OnStarsUpdated(AppEvent evt) => ShowStars(evt.GetValue<int>());

    private void ShowStars(int count)
    {
        index = count;
        // With a count of 3, stars 0 to 2 are filled and 3 and 4 are not.
        foreach (var (i, star) in imageStar.Index())
            star.SetActive(i < count);
    }

    private void OnStarsReleased(AppEvent evt)
    {
        // A release during the closing must not open the store prompt again, and without a star
        // there is nothing to act on.
        if (IsClosing || index == 0)
            return;

        if (index == StarCount)
        {
            Close();
            RatingReport.Event("5");
            RateUsSubmitDialog.ShowDialog(dialogContext);
            return;
        }

        // Safe to repeat when the player changes the rating, since it sets a fixed height and does
        // not add to it.
        panel.Size = panel.Size with { Y = FeedbackHeight };
        noThanksButton.SetActive(true);
        submitButton.SetActive(true);
    }

    private void OnSubmitClick()
    {
        dialogContext.RecordSubmitted();
        isSubmitClicked = true;
        RatingReport.Submitted();
        Close();
    }

    private void OnNoThanksClick()
    {
        Close();
        RatingReport.Declined();
    }

    private void OnCloseClick()
    {
        CloseRateUsDialog();
        RatingReport.Closed("close");
    }
}
