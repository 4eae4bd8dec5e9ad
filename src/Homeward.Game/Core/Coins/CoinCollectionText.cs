/*
 * Shows "+" and the count at a given point, then lets it rise and fade. Create builds the label
 * from the template that Layout describes, which binds coinsText; PlayAnimation then places it,
 * resets it and runs one sequence. The group's alpha brings the label in, while the label's own
 * colours take it out.
 */
namespace Homeward.Game.Core.Coins;

/// <summary>The amount of a coin flight, which rises from its source and fades.</summary>
public sealed class CoinCollectionText : Component
{
    private const string TemplatePath = "Prefabs/UI/Rewards/CoinCollectionText";
    private const float AppearSeconds = 0.5f;
    private const float Rise = 100;
    private const float RiseSeconds = 2;
    private const float FadeStart = 1.5f;
    private const float FadeSeconds = 1;

    private readonly AlphaGroup group = new() { Alpha = 0 };
    private Label coinsText = null!;

    /// <summary>A new label on the stage, unseen until it plays.</summary>
    public static CoinCollectionText Create() => Templates.Instantiate<CoinCollectionText>(TemplatePath);

    public void PlayAnimation(int count, Vector2 bornPos)
    {
        var text = coinsText.Node;
        Node.Position = bornPos;
        coinsText.Text = "+" + Digits.Of(count);
        coinsText.ShadowColor = Color.Clear;
        group.Alpha = 0;
        text.SetScale(0);
        // The label appears from 0 to 0.5 s, rises from 0.5 to 2.5 s and fades from 1.5 to 2.5 s,
        // so rise and fade end together.
        new Sequence()
            .Append(group.TweenFade(1, AppearSeconds))
            .Join(text.TweenScale(1, AppearSeconds))
            .Insert(AppearSeconds, text.TweenLocalMoveY(text.LocalPosition.Y + Rise, RiseSeconds))
            .Insert(FadeStart, coinsText.TweenFade(0, FadeSeconds))
            .Insert(FadeStart, BleachOutline())
            .WithTarget(Node);
    }

    private Tween BleachOutline()
    {
        // Read once, so that each step blends from the starting colour and not from the last
        // blend.
        var outline = coinsText.OutlineColor;
        return Tween.Progress(FadeSeconds, t => coinsText.OutlineColor = Color.Lerp(outline, Color.White.WithAlpha(0), t));
    }

    [Template(TemplatePath)]
    private Node Layout() => new Node().With(CoinFlightLayer.ForLabel(), group, this).With(
        Kit.Text("", TextStyle.Gold, 120).Sized(760, 170).Bind(out coinsText));
}
