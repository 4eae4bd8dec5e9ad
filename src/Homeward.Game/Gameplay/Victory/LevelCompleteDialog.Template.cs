/*
 * Builds the node tree of the level-complete screen and stores the parts that the rest of the
 * class animates. Bind puts a node or component into a field as Layout goes along, so those fields
 * are null until Layout has run. NextButton, VideoButtons and PictureBar build the nested groups,
 * and the buttons' click handlers lead back into the class. The shade has its own canvas one order
 * below the scenery, so it darkens what lies behind while the animals stay bright.
 */
using Homeward.Game.Pictures.Bars;

namespace Homeward.Game.Gameplay.Victory;

partial class LevelCompleteDialog
{
    private const float StarY = 40;
    /// <summary>
    /// BuildProgress starts 800 higher inside a group scaled by 1.2, so the parked bar lies at 380
    /// + 960 = 1340 and comes to rest here when its own y reaches 0.
    /// </summary>
    private const float BarY = 380;
    private const float CountY = -290;
    private const float NextButtonY = -570;
    private const float VideoButtonY = -485;

    private Image bg = null!;
    private TitleFontsAnim titleFontsAnim = null!;
    private WinDialogAnimation animator = null!;
    private AnimatedButton nextButton = null!;
    private AlphaGroup topStar = null!;
    private Node middle = null!;
    private BuildProgress buildPro = null!;
    private Label addStarTxt = null!;
    private Label nextBtnTxt = null!;
    private ParticleEffect nextButtonParticle = null!;
    private WinStarAnim winStarAnim = null!;
    private Image light = null!;
    private Image circleLight = null!;
    private Node starAnim = null!;
    private Node starTemp = null!;
    private Node starCollectTransform = null!;
    private ParticleEffect starFlyParticle = null!;
    private ParticleEffect landingParticle = null!;
    private ParticleEffect addCountParticle = null!;
    private ParticleEffect addCountLoopParticle = null!;
    private Node nextBtnRect = null!;
    private Node watchAdBtnRect = null!;
    private BuyCoinsBar buyCoinsBar = null!;
    private AnimatedButton watchVideoBtn = null!;
    private AnimatedButton continueButton = null!;
    private ParticleEffect videoImageParticle = null!;
    private Label coinText = null!;

    /// <summary>
    /// A new array on each read, taken from fields that Layout fills, so it must not be read
    /// earlier.
    /// </summary>
    private AnimatedButton[] Buttons => [nextButton, watchVideoBtn, continueButton];

    [Template(TemplatePath)]
    private Node Layout() => Kit.BareDialog(this,
        WinDialogAnimation.Build().Bind(out animator),
        Unlit(Kit.Rays(1100), "sunburst").Bind(out light),
        Unlit(Kit.Glow(860), "halo").Bind(out circleLight),
        Kit.Twinkles(860, 700, 9).At(0, StarY).Hidden().Bind(out starAnim),
        WinParticles.ConfettiRain().At(Anchor.Top, 0, 30),
        TitleFontsAnim.Build().At(0, 515).Bind(out titleFontsAnim),
        PictureBar().At(0, BarY),
        Kit.Group("Middle", WinParticles.StarTrail().Bind(out starFlyParticle), WinStarAnim.Build().Bind(out winStarAnim))
            .At(0, StarY).Rotated(-150).Bind(out middle),
        WinParticles.CountShimmer().At(0, CountY).Bind(out addCountLoopParticle),
        Kit.Heading("", 150).Named("StarCount").At(0, CountY).Bind(out addStarTxt),
        Kit.SparkleBurst(300).At(0, CountY).Bind(out addCountParticle),
        NextButton().At(0, NextButtonY).Bind(out nextBtnRect),
        VideoButtons().At(0, VideoButtonY).Bind(out watchAdBtnRect),
        Kit.Counter("star", "").At(Anchor.TopRight, -190, -90).With(new AlphaGroup()).Bind(out topStar),
        BuyCoinsBar.Build(FromType.Game).Bind(out buyCoinsBar))
        .With(Kit.Shade(0).With(new Canvas(SortingLayer.UI, SceneryOrder - 1)).Bind(out bg), Scenery());

    /// <summary>
    /// The shine must carry an Image. It starts at both scale 0 and alpha 0, so an animation has to
    /// raise the two before anything can be seen.
    /// </summary>
    private static Node Unlit(Node shine, string art) =>
        shine.At(0, StarY).Scaled(0).Configure<Image>(image => (image.Sprite, image.Alpha) = (Sprite.Load(ArtFolder + art), 0));

    // The bar waits above the screen; at y 0 its star icon lies on the collecting point.
    private Node PictureBar() => Kit.Group("PictureBar",
        Kit.Glow(380).At(-304, 6).Hidden().Bind(out starTemp),
        BuildProgress.Create().At(0, 800).Bind(out buildPro),
        Kit.SparkleBurst(240).At(-304, 6).Bind(out starCollectTransform).Bind(out landingParticle)).Scaled(1.2f);

    /// <summary>
    /// nextButton is the button itself, which AnimatorLogic scales to 0, while nextBtnRect is the
    /// holder around it, so the burst keeps its size whatever the button's scale.
    /// </summary>
    private Node NextButton()
    {
        var button = Kit.Button("Next", ButtonStyle.Green, OnNextClick, 560, 180).Bind(out nextButton);
        nextBtnTxt = button.GetInChildren<Label>(includeInactive: true)!;
        return Kit.Group("NextHolder", button, Kit.SparkleBurst(340).Bind(out nextButtonParticle));
    }

    private Node VideoButtons()
    {
        var video = Kit.Button("Video", ButtonStyle.Amber, OnWatchAdClicked, 640, 180, "icon-video").Bind(out watchVideoBtn);
        coinText = video.GetInChildren<Label>(includeInactive: true)!;
        video.Find("Icon")!.At(-200, 14);

        // The coin sits in the gap that the label leaves for it.
        coinText.Node.Add(Kit.Icon("coin", 88).At(15, 0));
        // With the holder at -485 Continue lies at -650, and Next sits between the two at -570, so
        // both sets of buttons share the same part of the screen.
        return Kit.Group("VideoHolder",
            video,
            Kit.SparkleBurst(340).Bind(out videoImageParticle),
            Kit.Button("Continue", ButtonStyle.Green, OnContinueClicked, 420, 124).At(0, -165).Bind(out continueButton));
    }
}
