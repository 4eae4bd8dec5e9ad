/*
 * Builds the video row on the common shop shelf and fills in its texts on the first frame.
 * ShowButton and HideButton only switch the button between usable and disabled; the row itself
 * stays visible.
 */
namespace Homeward.Game.Rewards.EarlierShop;

/// <summary>The earlier shop's row of coins for a video. Its button leads nowhere.</summary>
public sealed class ShopWatchAd : Component
{
    private AnimatedButton watchButton = null!;
    private Label numText = null!;
    private Label buttonText = null!;
    private Node videoImage = null!;

    public static Node Build() => new ShopWatchAd().Layout();

    public void ShowButton() => SetAvailable(true);

    public void HideButton() => SetAvailable(false);

    protected override void OnFirstFrame()
    {
        // A fixed text, not tied to the configured video reward.
        numText.Text = "60";
        buttonText.Text = "WATCH";
        // The icon is laid out hidden and appears only here.
        videoImage.SetActive(true);
    }

    private void SetAvailable(bool isAvailable)
    {
        // State and style change together, so that the button never looks usable when it is not.
        watchButton.interactable = isAvailable;
        Kit.Restyle(watchButton, isAvailable ? ButtonStyle.Blue : ButtonStyle.Disabled);
    }

    private Node Layout() => ShopShelf.Row(PanelStyle.RowBlue, "handful", ButtonStyle.Blue, out watchButton, out buttonText)
        .With(this).With(
            Kit.Icon("video", 90).At(Anchor.Left, 76, 36).Rotated(10).Hidden().Bind(out videoImage),
            Kit.Icon("coin", 68).At(-160, 4),
            Kit.Text("", TextStyle.Gold, 70).Sized(300, 88).AlignLeft().At(36, 6).Bind(out numText));
}
