/*
 * Lays out the reward dialog and makes the clips for the falling chest and the tap hint. Two
 * chests share the spot at GroundY: the falling one is on show until Idle or a tap hides it, and
 * the one from OpenChestAnim, built at scale 0, takes over.
 */
namespace Homeward.Game.Rewards.Chests;

partial class OpenRewardsChestDialog
{
    private const float GroundY = -540;
    private const float LandingTime = 0.42f;
    /// <summary>
    /// The order follows the values of RedChest and WoodenChest, since SelectBox looks up type - 1.
    /// </summary>
    private static readonly string[] ChestLooks = [RewardArt.RedChest, RewardArt.WoodenChest];

    [Template(DialogUtil.TemplateFolder + nameof(OpenRewardsChestDialog))]
    private Node Layout() => Kit.BareDialog(this,
        Kit.Group("Light", Kit.Rays(1100), Kit.Glow(1100), Kit.Twinkles(800, 700)).At(0, GroundY + 290).Scaled(0).Bind(out lightImg),
        FallingChest().At(0, GroundY),
        OpenChestAnim.Build().At(0, GroundY).Bind(out openChestAnim),
        Kit.Group("Cards").At(0, 400).Bind(out cardList),
        TapHint().At(0, -650).Bind(out rewardImg),
        Kit.Layer("TapToOpen").Pressable().Configure<AnimatedButton>(button => button.hasAnim = false).Bind(out tapToOpenButton),
        Kit.Button("OK").At(0, -660).Hidden().Bind(out okButton));

    private Node FallingChest()
    {
        // Same art and bottom pivot as the opening chest, so that the change from one to the other
        // goes unnoticed.
        var chest = Kit.Image(RewardArt.RedChest).Pivoted(Anchor.Bottom).Bind(out approachImage);
        var dust = new ParticleEffect(new Emitter(Kit.Art("glow"))
        {
            Burst = 14,
            Life = (0.4f, 0.7f),
            Speed = (200, 520),
            Spread = 200,
            Area = new Vector2(520, 20),
            Drag = 4,
            Size = (110, 200),
        })
        { PlayOnEnable = false };
        // IdleDelay is also when Idle swaps the chests. The last keys lie at 1 second, so the
        // chest stands still for 0.2 seconds before the swap.
        var fall = new Clip(IdleDelay)
            .MoveY(chest, (0, 1500), (0.2f, 1100), (LandingTime - 0.03f, 120), (LandingTime, 0), (0.52f, 0), (0.66f, 70), (0.8f, 0))
            .ScaleX(chest, (0, 0.85f), (LandingTime - 0.03f, 0.88f), (0.49f, 1.18f), (0.64f, 0.95f), (0.84f, 1.06f), (1, 1))
            .ScaleY(chest, (0, 1.15f), (LandingTime - 0.03f, 1.14f), (0.49f, 0.76f), (0.64f, 1.06f), (0.84f, 0.93f), (1, 1))
            .Event(LandingTime, dust.Play);
        // Idle is scheduled in real time, so the fall must ignore the game's time scale too, or
        // the swap could cut it off.
        approach = new Animator { IsUnscaled = true }.AddState("fall", fall);
        return Kit.Group("Approach", chest, new Node("Dust").At(0, 60).With(dust)).With(approach);
    }

    private static Node TapHint()
    {
        var hand = Kit.Icon("hand", 210).At(250, 250).Rotated(25);
        var text = Kit.Heading("Tap to open", 76);
        var beat = new Clip(1, loops: true)
            .Scale(hand, (0, 1), (0.35f, 0.84f), (0.6f, 1))
            .Scale(text, (0, 1), (0.5f, 1.06f), (1, 1));
        // The beat scales the children and PlayTapToOpenAnim scales the group, so the two never
        // write the same scale.
        return Kit.Group("Hint", text, hand).With(new Animator().AddState("beat", beat));
    }
}
