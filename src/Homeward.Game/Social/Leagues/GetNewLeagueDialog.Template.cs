/*
 * Builds the promotion scene and binds its moving parts to the fields that the dialog's other half
 * animates. Layout sets the opening state, with the medal transparent, the button hidden and the
 * texts and pictures blank; Show fills these in and Reveal plays the scene. The two particle
 * arrays are filled here too, since Close stops the effects through them.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Social.Leagues;

partial class GetNewLeagueDialog
{
    private const float StageY = 150;

    /// <summary>
    /// Mirrored left to right. The second trail is also turned by 180 degrees, so the two lie
    /// opposite each other in the whirl.
    /// </summary>
    private static Node Trail(out Image trail) => Kit.Image("Art/Leagues/trail", 760, 760).Scaled(-1, 1).Bind(out trail);

    [Template(DialogUtil.TemplateFolder + nameof(GetNewLeagueDialog))]
    private Node Layout()
    {
        // The confetti must not play on its own when enabled, because StartWhirl sets it off
        // together with the burst.
        var dialog = Kit.BareDialog(this,
            Kit.Layer("Night").With(new Image { Color = Palette.Backdrop.WithAlpha(0.8f) }).Stretched(-CalculateMoveHeight()),
            Kit.Rays(1040).At(0, StageY),
            Kit.Twinkles(900, 760, 10).At(0, StageY).Bind(out ParticleEffect twinkles),
            Kit.Ribbon("New League!", 820).At(0, 680),
            new Node("Emblem").Sized(621, 421).At(0, StageY).With(new Image()).Bind(out iconImage),
            Medal().At(280, StageY),
            Kit.Group("Whirl", Trail(out trailLeft), Trail(out trailRight).Rotated(180))
                .At(0, StageY).With(new AlphaGroup()).Bind(out particleParentCroup),
            Kit.Group("Light", Kit.Glow(620), Kit.Glow(520), Kit.Glow(420)).At(0, StageY).With(new AlphaGroup()).Bind(out lightGroup),
            Kit.SparkleBurst(460).At(0, StageY).Bind(out ParticleEffect burst),
            Particles.Confetti().At(0, StageY).Configure<ParticleEffect>(effect => effect.PlayOnEnable = false)
                .Bind(out ParticleEffect confetti),
            Kit.Text("", TextStyle.Gold, 104).Sized(940, 150).At(0, -260).Bind(out leagueName),
            Kit.Button("Continue").At(0, -520).With(new AlphaGroup { Alpha = 0 }).Hidden().Bind(out closeButton));
        (bgParticles, particles) = ([twinkles], [burst, confetti]);
        return dialog;
    }

    private Node Medal() => Kit.Group("Medal",
            new Node("MedalImage").Sized(400, 400).With(new Image()).Bind(out medalImage),
            new Node("MedalLeague").Sized(140, 140).At(120, -120).With(new Image()).Bind(out leagueIconImage))
        .With(new AlphaGroup { Alpha = 0 }).Bind(out medalGroup);
}
