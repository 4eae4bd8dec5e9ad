namespace Homeward.Game.Pictures.Home;

/// <summary>Keeps the current chapter's picture behind Home, and swaps it for the next one during an unlock.</summary>
public sealed class ChapterTransitionController : Component
{
    private const float FadeInSeconds = 8 / 30f;
    private const float CoveredSeconds = 1 / 30f;
    private const float FadeOutSeconds = 5 / 30f;

    private Image background = null!;
    private Image chapterTransition = null!;

    public static Node Create() => new ChapterTransitionController().Layout();

    /// <summary>Shows the chapter that lies <paramref name="extension"/> after the current one.</summary>
    public void ChangeBackGround(int extension)
    {
        background.Sprite = TolmAssets.Instance.GetChapterBgSprite(Math.Max(0, TolmPictureManager.Instance.Stage + extension));
        background.SetNativeSize();
    }

    /// <summary>Called before the stage advances. The swap is instant, and nothing is called back.</summary>
    public void ShowTransitionBg(Action? onComplete) => ChangeBackGround(1);

    /// <summary>A flash that calls back while it covers the picture.</summary>
    public void ChapterTransition(Action? onComplete)
    {
        chapterTransition.Alpha = 0;
        chapterTransition.Node.SetActive(true);
        new Sequence().WithTarget(Node)
            .Append(chapterTransition.TweenFade(1, FadeInSeconds))
            .AppendInterval(CoveredSeconds)
            .AppendCallback(() => onComplete?.Invoke())
            .Append(chapterTransition.TweenFade(0, FadeOutSeconds))
            .AppendCallback(() => chapterTransition.Node.SetActive(false));
    }

    protected override void OnFirstFrame()
    {
        ChangeBackGround(0);
        EngineGameEvents.TransitionBg.AddListener(ShowTransitionBg);
        EngineGameEvents.ChapterTransition.AddListener(ChapterTransition);
    }

    protected override void OnDestroyed()
    {
        EngineGameEvents.TransitionBg.RemoveListener(ShowTransitionBg);
        EngineGameEvents.ChapterTransition.RemoveListener(ChapterTransition);
    }

    private Node Layout() => Kit.Layer("Chapter",
        new Node("ChapterPicture").With(new Image()).Bind(out background),
        new Node("Flash").Stretched().With(new Image { Color = Palette.Paper }).Hidden().Bind(out chapterTransition)).With(this);
}
