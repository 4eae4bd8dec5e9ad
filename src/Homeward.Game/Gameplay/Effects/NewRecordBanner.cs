/*
 * Pops up a banner, then sends it to the trophy on the score panel while it shrinks and fades. It
 * works only in the game scene, since it reads the trophy's place from the current controller.
 * That place is read once, on enabling.
 */
using Homeward.Game.Gameplay.Hud;

namespace Homeward.Game.Gameplay.Effects;

/// <summary>Announces a beaten record in mid-game, then shrinks into the crown on the score panel.</summary>
public sealed class NewRecordBanner : Component
{
    public const string TemplatePath = "Prefabs/UI/LevelModel/NewRecordEffect";

    private const float StaySeconds = 1.4f;
    private const float LeaveSeconds = 0.6f;
    private const float LastScale = 0.2f;

    private static readonly Vector2 TrophyOffset = new(0, -0.1f);

    private Node banner = null!;

    protected override void OnEnabled()
    {
        var hud = MainGameController.Current.mainGameUIController;
        // The pulse ends at 1.1, so the banner rests until 1.4 and arrives at 2.0. Only then is
        // the trophy created, which makes the banner seem to turn into it.
        BannerMotion.PopAndPulse(banner)
            .Insert(StaySeconds, banner.TweenMove(hud.newTrophy.Position + TrophyOffset, LeaveSeconds))
            .Insert(StaySeconds, banner.Require<Image>().TweenFade(0, LeaveSeconds))
            .Insert(StaySeconds, banner.TweenScale(LastScale, LeaveSeconds))
            .OnComplete(() =>
            {
                hud.CreateNewTrophy(true);
                Node.Destroy();
            });
    }

    [Template(TemplatePath)]
    private Node Layout() => Kit.Group("NewRecordEffect", Particles.Fanfare(), Kit.Image("Art/Hud/banner-record").Bind(out banner))
        .At(0, 380)
        .With(this, new Canvas(SortingLayer.Default, ClearLabels.SortingOrder));
}
