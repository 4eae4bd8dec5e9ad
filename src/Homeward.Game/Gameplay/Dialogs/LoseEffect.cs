/*
 * Plays one banner animation over a darkened screen and then destroys its own node, so an instance
 * serves for a single showing. Layout parks the banner at y -1200 under a clear shade; Show picks
 * the picture and runs the sequence.
 */
using Homeward.Game.Gameplay.Effects;
using Homeward.Game.Gameplay.Hud;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The banner that sweeps across the screen when a Daily game runs out of moves.</summary>
public sealed class LoseEffect : Component
{
    public const string TemplatePath = "Prefabs/UI/Elements/Effect/LoseEffect";

    private const float OffScreen = 2400;
    private const float ShadeAlpha = 0.7f;
    private const float EnterSeconds = 0.5f;
    private const float StaySeconds = 1.3f;
    private const float LeaveSeconds = 0.3f;

    private Image blackBg = null!;
    private Node contentImg = null!;
    private Sequence? seq;

    public void Show(bool isHard)
    {
        contentImg.Require<Image>().Sprite = Sprite.Load(isHard ? "Art/Hud/banner-lose-hard" : "Art/Hud/banner-lose");
        // Without this, a second call would leave two sequences moving the same banner.
        seq?.Kill();
        // Each Join runs beside the Append before it, so the whole takes 0.5 + 1.3 + 0.3 = 2.1
        // seconds.
        seq = new Sequence()
            .Append(contentImg.TweenLocalMoveY(0, EnterSeconds).WithEase(Ease.OutQuart))
            .Join(blackBg.TweenFade(ShadeAlpha, EnterSeconds))
            .AppendInterval(StaySeconds)
            .Append(contentImg.TweenLocalMoveY(OffScreen, LeaveSeconds).WithEase(Ease.OutQuart))
            .Join(blackBg.TweenFade(0, LeaveSeconds))
            .OnComplete(() => Node.Destroy());
    }

    /// <summary>
    /// The canvas sorts one step above the clear labels.
    /// </summary>
    [Template(TemplatePath)]
    private Node Layout() => Kit.Layer("LoseEffect",
        Kit.Shade(0).Bind(out blackBg),
        Kit.Image("Art/Hud/banner-lose").At(0, -OffScreen / 2).Bind(out contentImg).With(Mascot.BuildSad().At(0, 226)))
        .With(this, new Canvas(SortingLayer.Default, ClearLabels.SortingOrder + 1));
}
