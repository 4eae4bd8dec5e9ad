/*
 * Shows a title and a text on a card, which removes itself by destroying its node, either from the
 * close button or through OnFall. SetText writes to labels that Layout binds, so the card must be
 * built first.
 */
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
        // Set to zero first, so that the text fades in anew at each enabling while the title shows
        // immediately.
        contentText.Alpha = 0;
        contentText.TweenFade(1, FadeSeconds);
    }

    [Template(TemplatePath)]
    private Node Layout() => Kit.Panel(PanelStyle.Framed, 900, 360,
        Kit.Ribbon("", 600).At(0, 180).Bind(out titleText),
        Kit.Body("").Sized(780, 180).At(0, -40).Bind(out contentText),
        Kit.CloseButton(() => Node.Destroy()).At(420, 150)).Named("ElementTipPanel").With(this);
}
