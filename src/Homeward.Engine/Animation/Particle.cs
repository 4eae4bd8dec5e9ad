using Homeward.Engine.Drawing;

namespace Homeward.Engine.Animation;

/// <summary>A particle at one moment. It follows from its seed and age alone, so nothing is stored, or simulated while unseen.</summary>
internal readonly record struct Particle(Vector2 Position, float Size, float Rotation, Color Color)
{
    /// <summary>None once its life is over. It leaves within one slice of the fan, so that a small burst does not clump.</summary>
    public static Particle? At(Emitter emitter, int seed, float age, int slice, int slices)
    {
        var dice = new Dice((uint)seed);
        float life = age / dice.Within(emitter.Life);
        if (life is not (>= 0 and < 1))
            return null;

        var origin = emitter.Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f);
        float heading = emitter.Direction + emitter.Spread * ((slice + dice.Next()) / slices - 0.5f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        var position = origin + Travel(emitter, new Vector2(cos, sin) * dice.Within(emitter.Speed), age);
        float size = dice.Within(emitter.Size) * (emitter.SizeOverLife?.Evaluate(life) ?? 1);
        float rotation = emitter.Spin == default ? 0 : 360 * dice.Next() + dice.Within(emitter.Spin) * age;
        var color = emitter.Colors[(int)(dice.Next() * emitter.Colors.Count)];
        return new Particle(position, size, rotation, color.WithAlpha(color.A * emitter.AlphaOverLife.Evaluate(life)));
    }

    private static Vector2 Travel(Emitter emitter, Vector2 velocity, float age)
    {
        var gravity = new Vector2(0, -emitter.Gravity);
        if (emitter.Drag <= 0)
            return velocity * age + gravity * (age * age / 2);

        float coasting = (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag;
        return velocity * coasting + gravity * ((age - coasting) / emitter.Drag);
    }

    /// <summary>A hash used as a generator: decoration must not use up the game's own random numbers.</summary>
    private struct Dice(uint seed)
    {
        private uint state = Mix(seed);

        public float Next() => (Mix(state += 0x9E3779B9) >> 8) / (float)(1 << 24);

        public float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next());

        private static uint Mix(uint bits)
        {
            bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
            bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
            return bits ^ (bits >> 16);
        }
    }
}
