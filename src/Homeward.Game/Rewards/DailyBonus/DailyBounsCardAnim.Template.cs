/*
 * Builds a golden egg with its reward, lights, shards and hammer, and binds them to the fields of
 * the component. The crack, reward, lights and hammer start hidden, transparent or at scale 0, so
 * at first the whole egg is what shows.
 */
namespace Homeward.Game.Rewards.DailyBonus;

partial class DailyBounsCardAnim
{
    /// <summary>An egg at the right edge of the screen has its hammer on the left, where there is room to swing it.</summary>
    public static Node Build(bool isHammerOnLeft) => new DailyBounsCardAnim().Layout(isHammerOnLeft);

    private Node Layout(bool isHammerOnLeft)
    {
        // The egg has a canvas of its own, so its sorting order can differ from its neighbours'.
        myCanvas = new Canvas(SortingLayer.UI, RestingOrder);
        // White with no alpha: a fade needs to change only the alpha to bring out the picture's
        // own colours.
        var clear = Color.White.WithAlpha(0);
        return new Node("GoldenEgg").Sized(Width, Height).With(this, myCanvas).With(
            Kit.Image("rays", 560, 560).At(EggPos).Tinted(clear).Bind(out lightBg),
            new Node("Egg").Sized(Width, Height).Pressable().Bind(out myButton).With(
                Kit.Image("Art/Eggs/egg-0").At(EggPos).Bind(out goldenEgg).With(Kit.Image("Art/Eggs/crack").Hidden().Bind(out crack))),
            Kit.Group("Reward",
                Kit.Image("Art/Eggs/shell").At(EggPos),
                Kit.Icon(RewardArt.Coins, 170).At(0, 52).Bind(out rewardImage),
                Kit.Heading("", 62).Sized(Width, 80).At(0, -104).Bind(out rewardCount)).Hidden().Bind(out cardGroup),
            Kit.Group("Burst", Kit.Glow(520), Kit.Image("Art/Eggs/ring", 620, 620).Tinted(clear).Bind(out LightRing))
                .At(EggPos).Scaled(0).Bind(out lightParent),
            Shards().At(0, 70).Bind(out goldenEggParticles),
            Kit.SparkleBurst(280).At(EggPos).Bind(out iconParticle),
            Hammer(isHammerOnLeft));
    }

    /// <summary>It turns about its grip, and at the strike angle its head rests on top of the egg.</summary>
    private Node Hammer(bool isOnLeft)
    {
        // The pivot is at mid-width, 12% up the picture, so turning it swings the head and leaves
        // the grip in place.
        var picture = Kit.Image("Art/Eggs/hammer").Pivoted(new Vector2(0.5f, 0.12f)).Rotated(120);
        // Each level has one job: the picture holds its fixed 120 degree tilt, "Hammer" is bound
        // for the swing and starts 15 degrees short of StrikeAngle, and "HammerSide" only mirrors.
        var side = Kit.Group("HammerSide", Kit.Group("Hammer", picture).At(186, 192).Rotated(StrikeAngle - 15).Hidden().Bind(out hammer));
        // Scaling X by -1 mirrors both the place, 186 to -186, and the direction of the swing, so
        // the same angles serve both sides.
        side.Scale = new Vector2(isOnLeft ? -1 : 1, 1);
        return side;
    }

    /// <summary>
    /// One burst of 11 shards that fly out and fall under gravity. PlayOnEnable is off, so they
    /// wait for an explicit play rather than bursting when the egg appears.
    /// </summary>
    private static Node Shards() => new Node("Shards").With(new ParticleEffect(new Emitter(Sprite.Load("Art/Eggs/shard"))
    {
        Burst = 11,
        Life = (0.5f, 0.8f),
        Speed = (400, 850),
        Spread = 190,
        Area = new Vector2(110, 110),
        Gravity = 2400,
        Size = (30, 68),
        Spin = (-500, 500),
    })
    { PlayOnEnable = false });
}
