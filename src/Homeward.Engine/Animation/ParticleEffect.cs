using Homeward.Engine.Drawing;

namespace Homeward.Engine.Animation;

/// <summary>Sprite particles around a node. A frame only advances a clock; the particles are worked out when they are drawn.</summary>
public sealed class ParticleEffect(params Emitter[] emitters) : Graphic
{
    private const int MostShowers = 6;
    private const int TrailFrames = 128;

    // Particles are numbered on from their shower's seed; these keep the numbers of showers and emitters apart.
    private const int ShowerStride = 62_710_561;
    private const int EmitterStride = 799_819;

    private readonly List<Shower> showers = [];
    private readonly Vector2[]? trail = emitters.Any(emitter => emitter.LeavesTrail) ? new Vector2[TrailFrames] : null;
    private int trailHead;

    public IReadOnlyList<Emitter> Emitters => emitters;

    /// <summary>The length of one round: how long particles are let out, and how often a looping effect repeats its bursts.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Switching it off also stops a loop that is running.</summary>
    public bool Loops
    {
        get;
        set
        {
            if (field && !value)
                Stop();
            field = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>True while particles are being let out or may still be in the air.</summary>
    public bool IsPlaying => showers.Count > 0;

    /// <summary>Starts a round; particles of earlier rounds fly on. A loop that is running just goes on.</summary>
    public void Play()
    {
        if (showers is [.., { End: double.PositiveInfinity }])
            return;

        if (showers.Count == 0 && Node is not null)
            trail.AsSpan().Fill(Node.Position);
        if (showers.Count == MostShowers)
            showers.RemoveAt(0);
        showers.Add(new Shower(Scope.Get<Seeds>().Next++ * ShowerStride, 0, Loops ? double.PositiveInfinity : Duration));
    }

    /// <summary>Lets out no more particles; those in the air fly on.</summary>
    public void Stop()
    {
        for (int i = 0; i < showers.Count; i++)
            showers[i] = showers[i] with { End = Math.Min(showers[i].End, showers[i].Time) };
    }

    /// <summary>Stops, and removes every particle at once.</summary>
    public void Clear() => showers.Clear();

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected internal override void OnDisabled() => Clear();

    protected internal override void OnLateUpdate()
    {
        if (showers.Count == 0)
            return;

        float step = Clock.DeltaTime;
        if (trail is not null && step > 0)
            RecordTrail(trail);

        for (int i = showers.Count - 1; i >= 0; i--)
        {
            showers[i] = showers[i] with { Time = showers[i].Time + step };
            if (IsOver(showers[i]))
                showers.RemoveAt(i);
        }
    }

    protected internal override void Paint(Painter painter)
    {
        foreach (Shower shower in showers)
        {
            for (int i = 0; i < emitters.Length; i++)
            {
                Shower own = shower with { Seed = shower.Seed + i * EmitterStride, Time = shower.Time - emitters[i].Delay };
                PaintBursts(painter, emitters[i], own);
                PaintStream(painter, emitters[i], own);
            }
        }
    }

    private void RecordTrail(Vector2[] places)
    {
        // The node is often placed only after it has begun to play.
        if (showers[0].Time == 0)
            Array.Fill(places, Node.Position);
        trailHead = (trailHead + 1) % TrailFrames;
        places[trailHead] = Node.Position;
    }

    private bool IsOver(Shower shower)
    {
        foreach (Emitter emitter in emitters)
        {
            double lastBirth = emitter.Rate > 0 || shower.End > Duration ? shower.End : 0;
            if (shower.Time < emitter.Delay + lastBirth + emitter.Life.Max)
                return false;
        }

        return true;
    }

    private void PaintBursts(Painter painter, Emitter emitter, Shower shower)
    {
        if (emitter.Burst == 0)
            return;

        int round = (int)Math.Max(0, Math.Ceiling((shower.Time - emitter.Life.Max) / Duration));
        for (; shower.HasLetOut((double)round * Duration); round++)
        {
            double age = shower.Time - (double)round * Duration;
            for (int i = 0; i < emitter.Burst; i++)
                PaintParticle(painter, emitter, shower.Seed - 1 - (round * emitter.Burst + i), age, i, emitter.Burst);
        }
    }

    private void PaintStream(Painter painter, Emitter emitter, Shower shower)
    {
        if (emitter.Rate <= 0)
            return;

        int index = (int)Math.Max(0, (shower.Time - emitter.Life.Max) * emitter.Rate);
        for (; shower.HasLetOut(index / (double)emitter.Rate); index++)
            PaintParticle(painter, emitter, shower.Seed + index, shower.Time - index / (double)emitter.Rate);
    }

    private void PaintParticle(Painter painter, Emitter emitter, int seed, double age, int slice = 0, int slices = 1)
    {
        if (Particle.At(emitter, seed, (float)age, slice, slices) is not { Size: > 0, Color.A: > 0 } particle)
            return;

        Vector2 position = particle.Position;
        if (emitter.LeavesTrail)
        {
            int framesAgo = Math.Min((int)(age * Clock.StepsPerSecond), TrailFrames - 1);
            position += Node.ToLocal(trail![(trailHead - framesAgo + TrailFrames) % TrailFrames]);
        }

        if (emitter.Floor is { IsAlive: true } floor)
            position.Y = MathF.Max(position.Y, Node.ToLocal(floor.Position).Y);

        Vector2 size = emitter.Sprite.Size * (particle.Size / emitter.Sprite.Size.X);
        Color tint = new(Color.R * particle.Color.R, Color.G * particle.Color.G, Color.B * particle.Color.B, Alpha * particle.Color.A);
        painter.DrawSprite(emitter.Sprite, position, size, particle.Rotation, tint);
    }

    /// <summary>One playing of the effect: how long it has run, and when it stops letting particles out.</summary>
    private readonly record struct Shower(int Seed, double Time, double End)
    {
        public bool HasLetOut(double birth) => birth <= Time && birth < End;
    }

    private sealed class Seeds
    {
        public int Next { get; set; }
    }
}
