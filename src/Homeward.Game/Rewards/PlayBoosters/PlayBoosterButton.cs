/*
 * Lets the player toggle one booster type for the next game, or opens its purchase dialog when the
 * account holds none. SetContent supplies the count, the selection and the callback, and leaves
 * the button invisible; PlayBornAnimation then reveals it. A press reads the stock from the
 * account, flips the selection and tells the owner through OnSelectionChanged. Purchases come back
 * through PlayBoosterPurchasedEvent, which updates the count. Selecting does not use up a booster
 * here.
 */
namespace Homeward.Game.Rewards.PlayBoosters;

/// <summary>Selects a kind of booster for the next game, or offers more when none is left.</summary>
public sealed class PlayBoosterButton(PlayBoosterType boosterType) : Component
{
    private const float FadeSeconds = 0.3f;
    private const float GrowSeconds = 0.4f;

    /// <summary>
    /// Fade and scale apply to this inner group, so the entrance animation leaves the button's own
    /// node and its press area untouched.
    /// </summary>
    private readonly AlphaGroup animationGroup = new();
    private Node amountGroup = null!;
    private Node moreGroup = null!;
    private Node selectedGroup = null!;
    private Label amountText = null!;
    private bool selected;
    private int amount;

    public Action<bool>? OnSelectionChanged { get; set; }

    /// <summary>A button of 220 x 220.</summary>
    public static Node Build(PlayBoosterType type) => new PlayBoosterButton(type).Layout();

    /// <summary>Fills the button and hides it until <see cref="PlayBornAnimation"/>.</summary>
    public void SetContent(int count, bool isSelected, Action<bool>? onSelectionChanged)
    {
        amount = count;
        selected = isSelected;
        OnSelectionChanged = onSelectionChanged;
        Refresh();
        // Alpha and scale both start at zero, the values from which PlayBornAnimation grows them
        // to 1; without that call the button stays invisible.
        animationGroup.Alpha = 0;
        animationGroup.Node.SetScale(0);
    }

    public void PlayBornAnimation()
    {
        animationGroup.TweenFade(1, FadeSeconds);
        animationGroup.Node.TweenScale(1, GrowSeconds).WithEase(Ease.OutBack);
    }

    public void OnButtonPressed()
    {
        // The stock is read from the account rather than from amount, which only drives the
        // display.
        if (AccountRecord.Instance.GetPlayBoosterCount(boosterType) <= 0)
        {
            BuyPlayBoostersDialog.ShowDialog(boosterType);
            return;
        }

        selected = !selected;
        // The owner gets the new state, true when the booster has just been selected.
        OnSelectionChanged?.Invoke(selected);
        Refresh();
    }

    protected override void OnFirstFrame() => AccountRecord.Instance.PlayBoosterPurchasedEvent.AddListener(UpdateAmount);

    protected override void OnDestroyed() => AccountRecord.Instance.PlayBoosterPurchasedEvent.RemoveListener(UpdateAmount);

    private static Node Corner(string art) => Kit.Icon(art, 92).At(78, -76);

    private void UpdateAmount(PlayBoosterType type, int newAmount)
    {
        // The event covers purchases of all types, and each button keeps only its own.
        if (type != boosterType)
            return;

        // Only the count changes; a purchase does not select the booster.
        amount = newAmount;
        Refresh();
    }

    /// <summary>
    /// Derives the corner badges from amount and selected, so it must run after either changes.
    /// With 3 left and nothing selected the number shows; selecting swaps it for the tick; with 0
    /// left the plus appears. The number's text is left alone at 0 because its badge is hidden
    /// then.
    /// </summary>
    private void Refresh()
    {
        selectedGroup.SetActive(selected);
        amountGroup.SetActive(amount > 0 && !selected);
        moreGroup.SetActive(amount <= 0);
        if (amount > 0)
            amountText.Text = $"{amount}";
    }

    private Node Layout() => new Node($"{boosterType}").Sized(220, 220).Pressable(OnButtonPressed).With(this).With(
        Kit.Group("Look",
            Kit.Image("Art/Shell/entry-plate", 230, 230),
            Kit.Icon(PlayBoosterOffer.Of(boosterType).Art, 170).At(0, 6),
            Corner("round-red").Named("Amount").Hidden().Bind(out amountGroup).With(
                Kit.Text("", TextStyle.Title, 46).Sized(60, 60).At(0, 6).Bind(out amountText)),
            Corner("round-green").Named("More").Hidden().Bind(out moreGroup).With(Kit.Icon("icon-plus", 54).At(0, 6)),
            Corner("tick").Named("Selected").Hidden().Bind(out selectedGroup)).With(animationGroup));
}
