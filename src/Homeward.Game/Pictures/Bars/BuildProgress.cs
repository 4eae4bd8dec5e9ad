/*
 * Draws a picture's progress and, when asked, plays the unlocking of the next chapter. SetProgress
 * sizes the fill, updates texts and icons at once through ShowState, and after the fill and a
 * short pause calls OpenBook. For a full picture with unlocking allowed, OpenBook shakes the bar
 * and lets ThrowIcon send the icon off. HomeLocks is raised with true at the start of that and
 * with false at its end, and HomeTransition carries ResetTarget to bring the icon back.
 */
namespace Homeward.Game.Pictures.Bars;

/// <summary>The bar that shows how far the current picture is built. On Home a full bar sends its book icon off to be opened.</summary>
public sealed partial class BuildProgress : Component
{
    public const string ComingSoonText = "Coming Soon";

    private const float SecondsPerWholeBar = 10;
    private const float LongestFill = 1;
    private const float PauseAfterFill = 0.1f;
    private const float PauseBeforeGrowing = 0.5f;
    private const float GrowSeconds = 0.5f;
    private const float GrownScale = 1.5f;
    private const float JumpHeight = 0.3f;
    private const float JumpSeconds = 0.4f;

    private Node progressBg = null!;
    private Node progressImg = null!;
    private Label progressTxt = null!;
    private Label episodeName = null!;
    private Node light = null!;
    private Image buildFrame = null!;
    private Image targetIcon = null!;
    private float progressMinWidth;
    private Sprite[] chapterIconSprites = [];
    private Sprite[] frameSprites = [];
    private ParticleEffect proParticle = null!;
    private ParticleEffect rewardParticle = null!;
    private Node target = null!;
    private float progressMaxSize;
    private float currentPro;
    private Vector2 sourceTargetPos;

    /// <summary>Where the book icon is, in world units.</summary>
    public Vector2 TargetPosition => target.Position;

    /// <summary>Draws the progress and gives the seconds that the fill takes. <paramref name="onComplete"/> ends an unlock only.</summary>
    public float SetProgress(int progress, int max, bool isInit, bool isCheckUnlock, Action? onComplete)
    {
        if (!isInit && progress > 0)
        {
            proParticle.Loops = true;
            proParticle.Play();
        }

        // Needs max above 0. Between 44 and 554 wide, 3 of 10 gives 44 + 510 * 3 / 10 = 197; the
        // float comes first, so nothing is cut to whole numbers.
        var width = progressMinWidth + (progressMaxSize - progressMinWidth) * progress / max;
        // A fill that would shrink or stay put jumps too, so only growth is animated.
        var isInstant = isInit || progressImg.Size.X >= width;
        // Going from 3 to 5 of 50 takes 2 / 50 * 10 = 0.4 seconds; from 3 to 5 of 10 would take 2
        // and is held to 1.
        var duration = isInstant ? 0 : Math.Clamp((progress - currentPro) / max * SecondsPerWholeBar, 0, LongestFill);
        var size = progressImg.Size with { X = width };
        if (isInstant)
            progressImg.Size = size;

        // Runs even with duration 0, so OpenBook comes no sooner than 0.1 seconds after the call.
        // The returned time leaves out that pause.
        new Sequence().WithTarget(Node)
            .Append(progressImg.TweenSize(size, duration))
            .AppendInterval(PauseAfterFill)
            .AppendCallback(() =>
            {
                proParticle.Loops = false;
                OpenBook(progress, max, isCheckUnlock, onComplete);
            });
        currentPro = progress;
        ShowState(progress, max);
        return duration;
    }

    /// <summary>Shakes the bar and throws its icon off the screen, if the picture is full and there is a chapter to unlock.</summary>
    public void OpenBook(int progress, int max, bool isCheckUnlock, Action? onComplete)
    {
        // On this way out onComplete does not run and no lock is raised, so a caller cannot wait
        // on it for a plain fill.
        if (progress < max || !isCheckUnlock || TolmPictureManager.Instance.IsMaxState)
            return;

        EngineGameEvents.HomeLocks.Invoke(true);
        // The right edge of the screen at the icon's own height, in the space of the icon's
        // parent, since the jump is local.
        var screenEdge = target.Parent!.ToLocal(Screen.ToWorld(Screen.Size) with { Y = target.Position.Y });
        // For an icon of 130 x 130 this lies 195 past the edge and 65 lower.
        var end = screenEdge + target.Size * new Vector2(1.5f, -0.5f);
        TweenUtil.DoShake(Node, () => ThrowIcon(end, onComplete), xScale: 0.5f, yScale: 2 / 3f).WithTarget(Node);
    }

    public void ResetTarget()
    {
        target.LocalPosition = sourceTargetPos;
        target.SetScale(1);
    }

    protected override void OnCreated()
    {
        progressMaxSize = progressBg.Size.X;
        sourceTargetPos = target.LocalPosition;
    }

    private void ShowState(int progress, int max)
    {
        var isFull = progress == max;
        var pictures = TolmPictureManager.Instance;
        progressTxt.Text = Invariant($"{progress}/{max}");
        light.SetActive(isFull);
        targetIcon.Sprite = chapterIconSprites[isFull ? 1 : 0];
        buildFrame.Sprite = frameSprites[isFull ? 1 : 0];
        episodeName.Text = pictures.GetPictureBuild(pictures.Stage + 1)?.picture.subTitle ?? ComingSoonText;
    }

    private void ThrowIcon(Vector2 end, Action? onComplete)
    {
        rewardParticle.Play();
        SoundManager.PlayUpgrade();
        // The icon lands 1.4 seconds after this: 0.5 of pause, 0.5 of growth and 0.4 of jump.
        new Sequence().WithTarget(Node)
            .AppendInterval(PauseBeforeGrowing)
            .Append(target.TweenScale(GrownScale, GrowSeconds).WithEase(AnimatorManager.Instance.chapterIconScaleCurve))
            .AppendCallback(() =>
            {
                SoundManager.BookFly();
                SoundManager.StopBgAudio();
                EngineGameEvents.HomeTransition.Invoke(false, ResetTarget);
            })
            .Append(target.TweenLocalJump(end, JumpHeight, 1, JumpSeconds).WithEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                onComplete?.Invoke();
                EngineGameEvents.HomeLocks.Invoke(false);
            });
    }
}
