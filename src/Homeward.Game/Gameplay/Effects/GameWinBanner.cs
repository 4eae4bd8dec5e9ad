/*
 * Plays the level-complete flourish once, from being enabled to destroying its own node two
 * seconds later. Layout leaves the three lights at scale 0, and OnEnabled lays their growth and
 * fading over the shared pop and pulse of the banner. The inserted times count from the start of
 * that one sequence, so a change to the timing in BannerMotion shifts the banner against its
 * lights.
 */
using Homeward.Game.Gameplay.Hud;

namespace Homeward.Game.Gameplay.Effects;

/// <summary>A banner for a won level, which bursts out of a flash of light and fades.</summary>
public sealed class GameWinBanner : Component
{
    public const string TemplatePath = "Prefabs/UI/LevelModel/LevelFinishEffect";

    /// <summary>When the lights have fully grown, and everything begins to fade.</summary>
    private const float Peak = 0.8f;

    private Image banner = null!;
    private Image light = null!;
    private Image light1 = null!;
    private Image lightMid = null!;

    protected override void OnEnabled()
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Level_Completed);
        OverlayAudio.SetMuted(true);
        // The banner reaches full size at 0.5, when the two round lights start to grow, and the
        // top of its pulse at 0.8, which is Peak. It fades from 1.4 to 2.0, just when the callback
        // destroys the node.
        BannerMotion.PopAndPulse(banner.Node)
            .Insert(0, lightMid.Node.TweenScale(1, 0.3f))
            .Insert(0.5f, light1.Node.TweenScale(1, 0.3f))
            .Insert(0.5f, light.Node.TweenScale(1, 0.3f))
            .Insert(Peak + 0.1f, light.TweenFade(0, 0.2f))
            .Insert(Peak, light.Node.TweenScale(1.3f, 0.2f))
            .Insert(Peak, light1.TweenFade(0, 0.3f))
            .Insert(Peak + 0.6f, lightMid.Node.TweenScaleY(0, 0.3f).WithEase(Ease.InBack))
            .Insert(Peak + 0.6f, lightMid.TweenFade(0, 0.3f))
            .Insert(Peak + 0.6f, banner.Node.TweenScale(1.4f, 0.6f))
            .Insert(Peak + 0.6f, banner.TweenFade(0, 0.6f))
            .Insert(Peak + 1, lightMid.TweenFade(0.6f, 0.5f))
            .InsertCallback(Peak + 1.2f, () => Node.Destroy());
    }

    [Template(TemplatePath)]
    private Node Layout() => Kit.Group("LevelFinishEffect",
        Kit.Image("Art/Hud/beam", 1400, 480).Scaled(0).Bind(out lightMid),
        Kit.Icon("rays", 900).Scaled(0).Bind(out light1),
        Kit.Icon("glow", 900).Scaled(0).Bind(out light),
        Particles.Fanfare(),
        Kit.Image("Art/Hud/banner-complete").Bind(out banner))
        .With(this, new Canvas(SortingLayer.Default, ClearLabels.SortingOrder));
}
