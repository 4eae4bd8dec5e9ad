/*
 * Builds the reward card's node tree and binds the fields that SetData animates. The trail and the
 * count hang beneath the picture, so the flight carries them along, while the halo and the burst
 * are its siblings and stay where the card appeared.
 */
namespace Homeward.Game.Shell.Flights;

partial class CollectRewardAnimation
{
    public static Node Build() => new CollectRewardAnimation().Layout();

    private static ParticleEffect Trail() => new(new Emitter(Kit.Art("sparkle"))
    {
        Rate = 14,
        Life = (0.3f, 0.6f),
        Speed = (20, 120),
        Size = (30, 64),
        Area = new Vector2(240),
        LeavesTrail = true,
    })
    { Loops = true, PlayOnEnable = false };

    private Node Layout() => Kit.Group("RewardCard",
        Kit.Group("Halo", Kit.Glow(520), Kit.Rays(560)).Scaled(0).Bind(out halo),
        Kit.SparkleBurst(280).Bind(out particle),
        new Node("Picture").With(new Image()).Bind(out image).With(
            new Node("Trail").With(Trail()).Bind(out particleTrail),
            Kit.Heading("", 64).Sized(240, 90).At(Anchor.Bottom, 0, 0).Bind(out countText))).At(0, -80).With(this);
}
