/*
 * Lays out the bar and fills the fields that the other methods of BuildProgress animate. Layout
 * sets the least width and the two sprite pairs, then builds the track, the fill inside it, the
 * texts and the chapter icon. OnCreated takes the full width from the Track node, so the fill's
 * range follows FillWidth.
 */
namespace Homeward.Game.Pictures.Bars;

partial class BuildProgress
{
    private const float TrackWidth = 580;
    private const float TrackHeight = 76;
    private const float FillWidth = 554;
    private const float FillHeight = 44;

    /// <summary>A bar of 720 x 130 with the next chapter's name hanging below it. It animates its own scale: scale a parent.</summary>
    public static Node Create() => new BuildProgress().Layout();

    private Node Layout()
    {
        // Set before the fill image is built, which takes it as its starting width; an empty bar
        // thus shows a piece 44 by 44.
        progressMinWidth = FillHeight;
        // Index 0 is for the unfinished picture and 1 for the full one; ShowState relies on this
        // order in both arrays.
        chapterIconSprites = [PictureArt.Load("chapter-icon"), PictureArt.Load("chapter-icon-full")];
        frameSprites = [PictureArt.Load("chapter-frame"), PictureArt.Load("chapter-frame-full")];

        return new Node(nameof(BuildProgress)).Sized(720, 130).With(this).With(
            Kit.Panel(PanelStyle.Pill, 420, 88).At(0, -58),
            Kit.Row(10, Kit.Icon("lock", 42), Kit.Text("", TextStyle.Light, 36).Snug().Named("NextChapter").Bind(out episodeName))
                .At(0, -65),
            Kit.Image("progress-track", TrackWidth, TrackHeight),
            new Node("Track").Sized(FillWidth, FillHeight).At(0, 3).Bind(out progressBg).With(
                Kit.Image("progress-fill", progressMinWidth, FillHeight).Named("Fill").Pivoted(Anchor.Left).At(Anchor.Left, 0, 0)
                    .Bind(out progressImg).With(FillSparkles().At(Anchor.Right, -10, 0).Bind(out proParticle))),
            Kit.Heading("", 42).Sized(380, 60).At(0, 4).Named("Stars").Bind(out progressTxt),
            Kit.Icon("star", 124).At(-304, 6),
            new Node("ChapterIcon").Sized(130, 130).At(330, 0).Bind(out target).With(
                Kit.Rays(280).Named("Light").Hidden().Bind(out light),
                PictureArt.Image("chapter-frame").Sized(136, 138).Bind(out buildFrame),
                PictureArt.Image("chapter-icon").Sized(84, 90).At(-1, 0).Bind(out targetIcon),
                Kit.SparkleBurst(220).Bind(out rewardParticle)));
    }

    /// <summary>
    /// Made to last 0.2 seconds, but SetProgress turns Loops on for the time of the fill. Layout
    /// anchors it to the fill's right end, so it travels with the growing edge.
    /// </summary>
    private static Node FillSparkles()
    {
        var sparkles = new Emitter(Kit.Art("sparkle")) { Rate = 30, Life = (0.3f, 0.6f), Speed = (40, 160), Spread = 360, Size = (24, 52) };
        return new Node("Sparkles").With(new ParticleEffect(sparkles) { Duration = 0.2f, PlayOnEnable = false });
    }
}
