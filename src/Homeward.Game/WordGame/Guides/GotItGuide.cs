namespace Homeward.Game.WordGame.Guides;

/// <summary>A guide over a dark background that stays until its button is pressed.</summary>
public abstract class GotItGuide : Component
{
    protected const float FadeSeconds = 0.3f;

    private const float Dimming = 0.5f;
    private const float PopSeconds = 0.5f;

    private Image bgImage = null!;
    private Node gotItDialog = null!;
    private AlphaGroup guidePanel = null!;
    private AnimatedButton gotItBtn = null!;

    public void Play()
    {
        Rest();
        AddEntrance(NewSequence().Append(bgImage.TweenFade(Dimming, FadeSeconds)));
    }

    /// <summary>Shows the panel with everything on it still to appear.</summary>
    public virtual void Rest()
    {
        guidePanel.Node.SetActive(true);
        guidePanel.Alpha = 1;
        this.KillTweens();
        gotItBtn.onClick.RemoveAllListeners();
        gotItBtn.onClick.AddListener(OnGotItClick);
        gotItDialog.SetScale(0);
        EngineUtil.SetAlpha(bgImage, 0);
    }

    public virtual void OnGotItClick()
    {
        gotItBtn.onClick.RemoveAllListeners();
        this.KillTweens();
        NewSequence().Append(guidePanel.TweenFade(0, FadeSeconds)).OnComplete(() => guidePanel.Node.SetActive(false));
    }

    /// <summary>Adds the guide's own steps to a sequence that fades the background in.</summary>
    protected abstract void AddEntrance(Sequence sequence);

    /// <summary>A sequence that ends when the guide is reset, dismissed or destroyed.</summary>
    protected Sequence NewSequence() => new Sequence().WithTarget(this);

    protected Tween PopDialog() => gotItDialog.TweenScale(1, PopSeconds);

    protected Node Frame(string message, params IEnumerable<Node> pictures) => Kit.Layer("Guide",
        Kit.Layer("Panel",
            Kit.Shade(0).Bind(out bgImage),
            Kit.Layer("Pictures", pictures),
            Kit.Panel(PanelStyle.Paper, 880, 500,
                Kit.Body(message, 48).Sized(740, 180).At(0, 95),
                Kit.Button("Got it").At(0, -88).Bind(out gotItBtn)).At(0, -80).Bind(out gotItDialog))
            .With(new AlphaGroup(), new Canvas(SortingLayer.UI)).Hidden().Bind(out guidePanel)).With(this);
}
