/*
 * Runs one banner from start to finish: the static entry instantiates the template, ShowContent
 * fills it, and a single tween sequence moves it and destroys its node at the end. Layout binds
 * the fields that ShowContent uses.
 */
namespace Homeward.Game.Rewards.Quests;

/// <summary>A banner that slides up from the bottom edge, shows a quest's progress growing, and leaves by itself.</summary>
public sealed class QuestNotification : Component
{
    private const string TemplatePath = "Prefabs/UI/QuestNotification";
    private const float Height = 250;
    private const float SlideSeconds = 0.5f;
    private const float CountSeconds = 0.5f;
    private const float StaySeconds = 2.5f;

    private Node banner = null!;
    private QuestSummary summary = null!;
    private ParticleEffect proParticle = null!;

    public static void ShowQuestNotification(CollectQuest target, int originCount, int addedCount) =>
        Templates.Instantiate<QuestNotification>(TemplatePath).ShowContent(target, originCount, addedCount);

    public void ShowContent(CollectQuest target, int originCount, int addedCount)
    {
        // Held between 0 and the target: 8 plus 5 against a target of 10 counts up to 10, not 13.
        var endCount = Math.Clamp(originCount + addedCount, 0, target.TargetCount);
        summary.SetContent(target, originCount);
        // The panel is pivoted on its bottom edge, so an offset of minus its own height hides it
        // just below the screen.
        banner.AnchoredPosition = new Vector2(0, -Height);
        // The steps run in turn: 0.5 s in, 0.5 s counting, 2.5 s at rest, 0.5 s out, 4 s in all.
        new Sequence().WithTarget(this)
            .Append(banner.TweenAnchoredMoveY(0, SlideSeconds))
            .AppendCallback(proParticle.Play)
            .Append(Tween.Value(originCount, endCount, CountSeconds, summary.SetProgress))
            .AppendCallback(proParticle.Stop)
            .AppendInterval(StaySeconds)
            .Append(banner.TweenAnchoredMoveY(-Height, SlideSeconds))
            .OnComplete(() => Node.Destroy());
    }

    [Template(TemplatePath)]
    private Node Layout() => Kit.Layer(nameof(QuestNotification),
        Kit.Panel(PanelStyle.Framed, 780, Height,
            QuestSummary.Build().At(0, 4).Bind(out summary),
            Kit.Twinkles(450, 70, count: 14, playsAtOnce: false).At(85, -30).Bind(out proParticle))
            .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0).Bind(out banner)).With(new Canvas(SortingLayer.UI), this);
}
