/*
 * Builds one-off block effects from code-made templates. Play looks a template up by its path
 * constant, lays it over a block and sets its removal time; the path on each Template attribute
 * ties a layout to that lookup. Most layouts pair Pulse, a picture that resizes while fading, with
 * Shower, which groups particle bursts. The dice runs an Animator clip instead, and its flight
 * time also sets the length of the afterglow.
 */
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Effects;

/// <summary>The short-lived effects of blocks. Each plays by itself from the moment it is created.</summary>
public static class BlockEffects
{
    /// <summary>
    /// These paths are the keys under which layouts register, so a constant and its Template
    /// attribute must stay the same. RandomFlash is registered by RandomBlockLight.
    /// </summary>
    public const string Chips = "Prefabs/UI/Elements/Effect/WoodExp";
    public const string IceBreak = "Prefabs/UI/Elements/Effect/IceExp";
    public const string MagnetHit = "Prefabs/UI/Elements/Effect/MagnetHrightLineExp";
    public const string Explosion = "Prefabs/UI/Elements/BombCirlEndEffect";
    public const string CollectionFrame = "Prefabs/UI/Elements/Frame";
    public const string RandomFlash = "Prefabs/UI/Elements/RandomBlockEffect";
    public const string Afterglow = "Prefabs/UI/Elements/Afterglow";
    public const string FlyingDice = "Prefabs/UI/RandomBlock";

    private static readonly Color Gold = Color.Hex(0xFFE27A);
    private static readonly Color Frost = Color.Hex(0xBDEEFF);

    /// <summary>Shows an effect under a parent, at the place and size of a block, for so many seconds.</summary>
    public static Node Play(string effect, Node block, Node parent, float seconds = 1.1f)
    {
        // The block may hang under another node, so its world position is converted into the
        // parent's own space first.
        var node = Templates.Build(effect).At(parent.ToLocal(block.Position));
        // Dividing by the parent's world scale cancels what the parent will apply again: a block
        // at 0.8 under a parent at 0.5 gets 1.6 and shows at 0.8.
        node.Scale = block.WorldScale / parent.WorldScale;
        // The effect is cut off when the time runs out, so it must cover the longest part. The
        // default 1.1 outlasts the explosion's smoke, which lives up to 0.95 seconds.
        parent.Add(node).Destroy(seconds);
        return node;
    }

    [Template(Chips)]
    private static Node ChipsLayout() => new Node("Chips", Pulse(BlockArt.Load("flash-star"), 128, from: 1, to: 1.15f, 0.35f))
        .With(Shower(Debris("chip", count: 4), Sparks(Gold, count: 3)));

    [Template(IceBreak)]
    private static Node IceBreakLayout() => new Node("IceBreak", Pulse(BlockArt.Load("flash-magnet"), 128, from: 1, to: 1.3f, 0.4f))
        .With(Shower(Debris("shard", count: 10), Sparks(Frost, count: 5)));

    [Template(MagnetHit)]
    private static Node MagnetHitLayout() => new Node("MagnetHit", Pulse(BlockArt.Effect("ring"), 200, from: 0.3f, to: 1.1f, 0.4f))
        .With(Shower(Sparks(Frost, count: 8), Debris("chip", count: 3)));

    [Template(Explosion)]
    private static Node ExplosionLayout()
    {
        // Starts from the white sparks and overrides only what differs, so smoke keeps their area
        // and drag.
        var smoke = Sparks(Color.White, count: 9) with
        {
            Sprite = BlockArt.Effect("smoke"),
            Life = (0.6f, 0.95f),
            Speed = (400, 800),
            Size = (90, 170),
        };
        return new Node("Explosion",
            Pulse(BlockArt.Effect("ring"), 200, from: 0.5f, to: 4, 0.45f),
            Pulse(BlockArt.Effect("blast"), 360, from: 0.3f, to: 1.4f, 0.8f))
            .With(Shower(smoke, Debris("chip", count: 14), Sparks(Gold, count: 16)));
    }

    /// <summary>
    /// Has no sprite of its own; growth and fade run on the picture all the same.
    /// </summary>
    [Template(CollectionFrame)]
    private static Node CollectionFrameLayout() => Pulse(null, 128, from: 1, to: 1.5f, 0.7f);

    [Template(Afterglow)]
    private static Node AfterglowLayout() => Pulse(BlockArt.Load("flash-star"), 128, from: 0.95f, to: 0.8f, BoardZone.DiceFlightSeconds);

    [Template(FlyingDice)]
    private static Node FlyingDiceLayout()
    {
        // The dice starts on the fifth sprite, so the array must hold at least five.
        var faces = SpritesVars.Instance.diceElementSprites;
        var dice = BlockArt.Picture("Dice", faces[4], BlockArt.ElementSide);
        const float seconds = BoardZone.DiceFlightSeconds;
        // Size and height both peak at half time, 1.7 times and 150 up, and return to their start,
        // so the dice lands at normal size.
        var tumble = new Clip(seconds)
            .Spin(dice, -720)
            .Scale(dice, (0, 1), (seconds / 2, 1.7f), (seconds, 1))
            .MoveY(dice, (0, 0), (seconds / 2, 150), (seconds, 0));
        // Swaps the face at 0.1, 0.25, 0.4 seconds and so on until the flight ends. The draw can
        // repeat the face already showing.
        for (var turn = 0.1f; turn < seconds; turn += 0.15f)
            tumble.Event(turn, () => dice.Require<Image>().Sprite = faces[Chance.Range(0, faces.Length)]);

        return new Node("FlyingDice", BlockArt.Picture("Shadow", BlockArt.Load("drop-shadow"), 110).At(0, -10), dice)
            .With(new Animator().AddState("tumble", tumble));
    }

    /// <summary>A picture that changes size while it fades away.</summary>
    private static Node Pulse(Sprite? sprite, float side, float from, float to, float seconds)
    {
        // The tweens run on the inner picture, because Play sets the scale of the outer node and
        // the two would otherwise overwrite each other.
        var picture = BlockArt.Picture("Picture", sprite, side).Scaled(from);
        picture.TweenScale(to, seconds).WithEase(Ease.OutCubic);
        picture.Require<Image>().TweenFade(0, seconds).WithEase(Ease.InQuad);
        return new Node("Pulse", picture);
    }

    private static ParticleEffect Shower(params Emitter[] emitters) => new(emitters) { PlayOnEnable = true };

    private static Emitter Debris(string art, int count) => new(BlockArt.Effect(art))
    {
        Burst = count,
        Area = new Vector2(60),
        Life = (0.5f, 0.9f),
        Speed = (220, 560),
        Direction = 90,
        Spread = 220,
        Gravity = 1700,
        Size = (18, 36),
        Spin = (-540, 540),
    };

    private static Emitter Sparks(Color color, int count) => new(BlockArt.Effect("spark"))
    {
        Burst = count,
        Area = new Vector2(70),
        Life = (0.35f, 0.7f),
        Speed = (80, 320),
        Drag = 3,
        Size = (26, 54),
        Colors = [color, Color.White],
    };
}
