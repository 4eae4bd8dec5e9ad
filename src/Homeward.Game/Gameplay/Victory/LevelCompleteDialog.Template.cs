using Homeward.Game.Pictures.Bars;
using Homeward.Game.Rewards.Shop;

namespace Homeward.Game.Gameplay.Victory;

partial class LevelCompleteDialog
{
    private const float StarY = -10;
    private const float BarY = 380;
    private const float ButtonY = -620;

    private readonly List<Node> animals = [];
    private readonly List<Node> animalTargets = [];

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

    private AnimatedButton[] Buttons => [nextButton, watchVideoBtn, continueButton];

    [Template(TemplatePath)]
    private Node Layout() => Kit.BareDialog(this,
        Kit.Shade(0).Stretched(-CalculateMoveHeight()).Bind(out bg),
        WinDialogAnimation.Build().Bind(out animator),
        Unlit(Kit.Rays(1160)).At(0, StarY).Bind(out light),
        Unlit(Kit.Glow(900)).At(0, StarY).Bind(out circleLight),
        Kit.Twinkles(860, 700, 9).At(0, StarY).Hidden().Bind(out starAnim),
        TitleFontsAnim.Build().At(0, 540).Bind(out titleFontsAnim),
        Animal("cat", -325, -120, tilt: 14),
        Animal("hen", 330, -130, tilt: -14),
        Animal("rabbit", 10, -470, tilt: -5),
        Animal("corgi", 0, 60, tilt: 3),
        PictureBar().At(0, BarY),
        Kit.Group("Middle", WinParticles.StarTrail().Bind(out starFlyParticle), WinStarAnim.Build().Bind(out winStarAnim))
            .At(0, StarY).Rotated(-150).Bind(out middle),
        WinParticles.CountShimmer().At(0, -360).Bind(out addCountLoopParticle),
        Kit.Text("", TextStyle.Gold, 150).Named("StarCount").At(0, -360).Bind(out addStarTxt),
        Kit.SparkleBurst(300).At(0, -360).Bind(out addCountParticle),
        NextButton().At(0, ButtonY).Bind(out nextBtnRect),
        VideoButtons().At(0, ButtonY).Bind(out watchAdBtnRect),
        Kit.Counter("star", "").At(Anchor.TopRight, -190, -90).With(new AlphaGroup()).Bind(out topStar),
        BuyCoinsBar.Build(FromType.Game).Bind(out buyCoinsBar));

    private static Node Unlit(Node shine) => shine.Scaled(0).Tinted(Palette.Gold.WithAlpha(0));

    /// <summary>A friend who waits below the screen to leap up to a point.</summary>
    private Node Animal(string name, float x, float y, float tilt)
    {
        animals.Add(Kit.Image("Art/Victory/" + name).At(x * 0.6f, -1250).Rotated(tilt).Hidden());
        animalTargets.Add(new Node("Target").At(x, y));
        return Kit.Group(name, animals[^1], animalTargets[^1]);
    }

    // The bar waits above the screen; at y 0 its star icon lies on the collecting point.
    private Node PictureBar() => Kit.Group("PictureBar",
        Kit.Glow(380).At(-304, 6).Hidden().Bind(out starTemp),
        BuildProgress.Create().At(0, 800).Bind(out buildPro),
        Kit.SparkleBurst(240).At(-304, 6).Bind(out starCollectTransform).Bind(out landingParticle)).Scaled(1.2f);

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

        // The coin sits in the gap that the label leaves for it.
        coinText.Node.Add(Kit.Icon("coin", 88).At(15, 0));
        return Kit.Group("VideoHolder",
            video,
            Kit.SparkleBurst(340).Bind(out videoImageParticle),
            Kit.Button("Continue", ButtonStyle.Green, OnContinueClicked, 420, 124).At(0, -190).Bind(out continueButton));
    }
}
