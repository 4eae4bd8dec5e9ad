/*
 * Builds the opening chest from one picture per lid position, of which ShowLid shows one at a
 * time, with a light and a burst of coins at its mouth. The animator stays in its waiting state
 * until Idle or Open sets a trigger. Each opening clip calls OnOpenProgress at ThrowTime, which
 * releases a card and plays the burst, and OnOpenEnd when it is over.
 */
namespace Homeward.Game.Rewards.Chests;

partial class OpenChestAnim
{
    private const float MouthY = 340;
    private const float OpeningSeconds = 0.9f;
    /// <summary>
    /// The lid value climbs from 0 at 0.24 seconds to 3 here. ShowLid rounds it, so the fully open
    /// picture appears at about 0.39, just before the card is thrown.
    /// </summary>
    private const float ThrowTime = 0.42f;

    /// <summary>The node's position is the ground under the chest.</summary>
    public static Node Build() => new OpenChestAnim().Layout();

    private Node Layout()
    {
        // The bottom pivot keeps the chest on the ground while it is squashed and stretched.
        Node[] frames = [.. LidPositions.Select(position => Kit.Image(RewardArt.RedChest + position).Pivoted(Anchor.Bottom))];
        lidFrames = [.. frames.Select(frame => frame.Require<Image>())];
        ShowLid(0);

        var shine = Kit.Group("Shine",
            Kit.Image("glow", 760, 520).Bind(out Image pool),
            Kit.Image("glow", 420, 1000).At(0, 200).Bind(out Image beam)).At(0, MouthY).With(new AlphaGroup { Alpha = 0 });
        lights = [pool, beam];
        // Rattle and Opening read figure while they build their clips, so it must be set before
        // the animator is.
        figure = Kit.Group("Figure", frames).With(new OpenChestSprite());
        // A repeated opening starts with the lid at the last position and slams it shut within
        // 0.12 seconds, where the first starts closed.
        chestAnim = new Animator { BlendTime = 0.06f }
            .AddState("waiting")
            .AddState(IdleTrigger, Rattle())
            .AddState(OpenTrigger, Opening(shine, lidFrom: 0))
            .AddState(OpenAgainTrigger, Opening(shine, lidFrom: LidPositions.Length - 1));
        return Kit.Group("Chest", figure, shine, Fountain().At(0, MouthY).Hidden().Bind(out openParticle)).Scaled(0).With(this, chestAnim);
    }

    /// <summary>Something inside wants out.</summary>
    private Clip Rattle() => new Clip(1.8f, loops: true)
        .ScaleY(figure, (0, 1), (0.15f, 0.94f), (0.3f, 1.05f), (0.65f, 0.97f), (0.8f, 1))
        .Rotate(figure, (0.15f, 0), (0.27f, 3), (0.4f, -3), (0.52f, 2), (0.65f, 0))
        .MoveY(figure, (0.15f, 0), (0.36f, 22), (0.6f, 0))
        .Value(ShowLid, Curve.Linear((0, 0), (0.26f, 0), (0.3f, 1), (0.46f, 1), (0.5f, 0)));

    /// <summary>The chest crouches with its lid down, then leaps and flings it open.</summary>
    private Clip Opening(Node shine, int lidFrom) => new Clip(OpeningSeconds)
        .ScaleX(figure, (0, 1), (0.24f, 1.14f), (0.38f, 0.92f), (0.62f, 1.05f), (0.8f, 1))
        .ScaleY(figure, (0, 1), (0.24f, 0.8f), (0.38f, 1.12f), (0.62f, 0.95f), (0.8f, 1))
        .MoveY(figure, (0.26f, 0), (0.42f, 50), (0.6f, 0))
        .Fade(shine, (0, 0), (0.28f, 0), (ThrowTime, 1), (OpeningSeconds, 0.6f))
        .Value(ShowLid, Curve.Linear((0, lidFrom), (0.12f, 0), (0.24f, 0), (ThrowTime, LidPositions.Length - 1)))
        .Event(ThrowTime, OnOpenProgress)
        .Event(OpeningSeconds, OnOpenEnd);

    private static Node Fountain()
    {
        var coins = new Emitter(Kit.Art("coin"))
        {
            Burst = 12,
            Life = (0.7f, 0.95f),
            Speed = (900, 1500),
            Spread = 70,
            Area = new Vector2(260, 20),
            Gravity = 3200,
            Size = (44, 70),
            Spin = (-300, 300),
        };
        var sparkles = coins with { Sprite = Kit.Art("sparkle"), Burst = 18, Spread = 120, Gravity = 400, Drag = 2.5f };
        // OnOpenProgress activates the node and then calls Play itself, so activation alone must
        // not start the burst.
        return new Node("Fountain").With(new ParticleEffect(coins, sparkles) { PlayOnEnable = false });
    }
}
