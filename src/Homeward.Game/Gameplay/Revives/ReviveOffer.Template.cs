/*
 * Builds the shared dialog of a revive offer around the stake and watch nodes that a subclass
 * passes in, and binds the nodes that ReviveOffer drives later. A subclass has to build its watch
 * node with WatchButton, because Show and the video events use the fields set there.
 */
namespace Homeward.Game.Gameplay.Revives;

partial class ReviveOffer<T>
{
    protected const float ButtonWidth = 620;
    protected const float ButtonHeight = 160;

    private const float SlideFromX = 260;

    /// <summary>The whole dialog around what the player stands to lose, which has 200 units of height, and the watch button.</summary>
    protected Node OfferLayout(Node stake, Node watch)
    {
        var dialog = Kit.Dialog(this, new DialogFrame("Continue?", 1280) { OnClose = Refuse },
            Kit.Rays(560, onPaper: true).At(0, 330),
            Kit.Image("Art/Revive/second-chance").At(0, 300),
            Kit.Label("No room left! Go on with new pieces?", 42).At(0, 60),
            stake.At(0, -80),
            watch.At(0, -290),
            Kit.PriceButton("Play On", Price, ButtonStyle.Amber, Pay, ButtonWidth, ButtonHeight)
                .With(new AlphaGroup { Alpha = 0 }).At(0, -468).Bind(out usermoney)).BindClose(out var backButton);
        // Matches the button's zero alpha: it can't be tapped until RevealPayButton fades it in.
        usermoney.interactable = false;
        // AcceptClick plays the click itself, so the buttons' own sound would double it.
        usermoney.isSound = backButton.isSound = false;
        // The starting point of the slide to 0 in Show.
        panel.At(SlideFromX, 0);
        return dialog;
    }

    protected Node WatchButton()
    {
        var button = Kit.Button("Free Revive", ButtonStyle.Green, OnWatchClick, ButtonWidth, ButtonHeight, "icon-video").Named("Watch");
        watchButton = button.Require<AnimatedButton>();
        watchButton.isSound = false;
        vidioImage = button.Find("Icon")!;
        videoLoading = Kit.Spinner(onButton: true).Sized(vidioImage.Size).At(vidioImage.AnchoredPosition);
        return button.With(videoLoading);
    }
}
