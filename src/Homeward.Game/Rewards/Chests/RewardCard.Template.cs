/*
 * Builds the node tree of a reward card and binds its parts to the fields that the card's
 * animation drives. Build hands out the root node, with the card attached as its component.
 */
namespace Homeward.Game.Rewards.Chests;

partial class RewardCard
{
    private const float Height = 408;
    /// <summary>
    /// Shared by the number, its twinkles and its burst, so that they stay centred on each other.
    /// </summary>
    private const float NumberY = -129;

    /// <summary>A card that is hidden until it is revealed.</summary>
    public static Node Build() => new RewardCard().Layout();

    /// <summary>
    /// The back comes after the face and number and covers them until PlayCardAnim switches it off
    /// halfway through the turn.
    /// </summary>
    private Node Layout() => new Node("RewardCard").Sized(Width, Height).Hidden().With(this).With(
        Kit.Image("glow", 560, 760).With(new AlphaGroup()).Bind(out lightsRect),
        Kit.Image("Art/Chests/card-front"),
        Kit.Text("", TextStyle.Title, 48).Sized(230, 64).At(0, 146).Bind(out titleText),
        Kit.Icon("gift", 180).At(0, 4).Bind(out icon),
        Kit.Twinkles(220, 110, count: 10, playsAtOnce: false).At(0, NumberY).Bind(out addCountLoopParticle),
        Kit.Text("", TextStyle.Gold, 54).Sized(190, 70).At(0, NumberY).Bind(out numText),
        Kit.SparkleBurst(130).At(0, NumberY).Bind(out addCountParticle),
        Kit.Image("Art/Chests/card-back").Bind(out bg),
        Kit.SparkleBurst(300).Configure<ParticleEffect>(effect => effect.PlayOnEnable = true).Hidden().Bind(out rectParticle),
        Kit.Twinkles(Width, Height, count: 2).Hidden().Bind(out particle));
}
