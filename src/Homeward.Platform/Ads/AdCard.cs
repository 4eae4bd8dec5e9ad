/*
 * Plays a pretend ad as a sheet with a countdown and reports the result through one callback. Play
 * builds the card and its sheet; the first frame starts CountDown, which confirms the sheet after
 * five seconds for a rewarded ad or three for an interstitial. Confirming reports true and
 * cancelling with Skip reports false.
 */
using Homeward.Platform.Sheets;

namespace Homeward.Platform.Ads;

/// <summary>What plays in place of an ad: a picture on a sheet that counts down in real time and can be skipped.</summary>
internal sealed class AdCard : Component
{
    private const int RewardedSeconds = 5;
    private const int InterstitialSeconds = 3;

    private readonly bool isRewarded;
    private Label countdown = null!;
    private SystemSheet sheet = null!;

    private AdCard(bool isRewarded) => this.isRewarded = isRewarded;

    private int Seconds => isRewarded ? RewardedSeconds : InterstitialSeconds;

    /// <summary>Shows the card, and tells once whether it was watched to its end.</summary>
    public static void Play(bool isRewarded, Action<bool> onEnd)
    {
        var card = new AdCard(isRewarded);
        // Layout runs while the content is built and binds countdown. The sheet has to be stored
        // before CountDown ends, as the card confirms through it.
        card.sheet = SystemSheet.Show(new SheetContent("Pretend Ad", "This card is a stand-in. No money moves and no network is used.")
        {
            Picture = card.Layout(),
            ConfirmLabel = null,
            CancelLabel = "Skip",
            OnConfirm = _ => onEnd(true),
            OnCancel = () => onEnd(false),
        });
    }

    protected override void OnFirstFrame() => Run(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        // A rewarded card shows 5, 4, 3, 2, 1 for one real second each and never shows 0.
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = CountdownText(left);
            yield return Wait.RealSeconds(1);
        }

        sheet.Confirm();
    }

    private string CountdownText(int secondsLeft) => FormattableString.Invariant($"{(isRewarded ? "Reward" : "Closes")} in {secondsLeft}");

    private Node Layout() => new Node(nameof(AdCard)).Sized(SystemLook.ContentWidth, 620).With(this).With(
        SystemLook.Face("ad-card").Sized(SystemLook.ContentWidth, 520).At(Anchor.Top, 0, -260).With(
            SystemLook.Text("Time for tea?", 72, Color.White).At(Anchor.Top, 0, -78)),
        SystemLook.Text(CountdownText(Seconds), 52, SystemLook.Accent).At(Anchor.Bottom, 0, 30).Bind(out countdown));
}
