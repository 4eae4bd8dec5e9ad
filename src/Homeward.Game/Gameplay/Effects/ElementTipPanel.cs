namespace Homeward.Game.Gameplay.Effects;

/// <summary>A card that explains a special block.</summary>
public sealed class ElementTipPanel : Component
{
    public const string TemplatePath = "Prefabs/UI/Elements/ElementTipPanel";

    private const float FadeSeconds = 0.5f;

    private Label titleText = null!;
    private Label contentText = null!;

    public void SetText(string title, string content)
    {
        titleText.Text = title;
        contentText.Text = content;
    }

    /// <summary>Closes the panel; shaped to listen to the piece-placed event.</summary>
    public void OnFall(bool isGameWin) => Node.Destroy();

    protected override void OnEnabled()
    {
        contentText.Alpha = 0;
        contentText.TweenFade(1, FadeSeconds);
    }

    [Template(TemplatePath)]
    private Node Layout() => Kit.Panel(PanelStyle.Framed, 900, 380,
        Kit.Label("", 56).At(0, 100).Bind(out titleText),
        Kit.Body("").At(0, -30).Bind(out contentText),
        Kit.CloseButton(() => Node.Destroy()).At(420, 160)).Named("ElementTipPanel").With(this);
}
