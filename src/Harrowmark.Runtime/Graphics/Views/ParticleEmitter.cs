namespace Harrowmark.Runtime;

/// <summary>One particle as it is now, for the renderer.</summary>
/// <param name="Velocity">In world units a second.</param>
public readonly record struct ParticleSprite(Vector3 Position, Vector3 Velocity, float Size, Color Color, ParticleStyle Style);

/// <summary>
/// Gives off particles, steadily or in bursts. A particle's path follows from its birth, so it costs nothing until it is drawn.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : View
{
    private const float ShortestLife = 0.75f;

    private readonly Queue<Particle> particles = new();
    private readonly Random random = Engine.Service<ParticleChance>().Random;
    private float due;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>While off, the steady flow stops and the particles in the air live on.</summary>
    public bool Emitting { get; set; } = true;

    public int MaxCount { get; set; } = 500;

    /// <summary>Particles given off at once when it first becomes active.</summary>
    public int Burst { get; init; }

    /// <summary>It starts as if it had been running for a while: a chimney, snowfall.</summary>
    public bool StartsFull { get; init; }

    public int Count => particles.Count;

    // Bursts may lie anywhere, so each particle is culled by itself.
    protected override (Vector3 Center, float Radius) LocalSphere => (default, float.PositiveInfinity);

    /// <summary>Gives off a burst at any place in the world, so that one emitter can serve every hit of a battle.</summary>
    public void Emit(Vector3 position, int count, Vector3 velocity = default)
    {
        for (var i = 0; i < count; i++)
        {
            Release(position, velocity, Clock.Now);
        }
    }

    public override void AddTo(DrawList list, float distance)
    {
        var now = Clock.Now;
        foreach (var particle in particles)
        {
            if (now - particle.Born < particle.Life && SpriteOf(particle, now) is var sprite
                && list.Frustum.Touches(sprite.Position, sprite.Size))
            {
                list.Particles.Add(sprite);
            }
        }
    }

    protected override void OnFirstActive()
    {
        Emit(Transform.Position, Burst);
        var steady = StartsFull && Emitting ? Math.Min(MaxCount, (int)(Rate * Style.Life)) : 0;
        for (var left = steady; left > 0; left--)
        {
            Release(Transform.Position, default, Clock.Now - (Style.Life * left / steady));
        }
    }

    protected override void OnAnimate()
    {
        var now = Clock.Now;
        while (particles.TryPeek(out var oldest) && now - oldest.Born >= oldest.Life)
        {
            particles.Dequeue();
        }

        for (due += Emitting ? Rate * Clock.Delta : 0; due >= 1; due--)
        {
            Release(Transform.Position, default, now);
        }
    }

    private void Release(Vector3 position, Vector3 velocity, float born)
    {
        if (particles.Count < MaxCount)
        {
            var start = position + Style.Offset + (InCube() * Style.Area / 2);
            velocity += Style.Velocity + (Transform.Forward * Style.ForwardSpeed) + (InCube().LimitedTo(1) * Style.Scatter);
            var luck = random.NextSingle();
            particles.Enqueue(new Particle(start, velocity, born, Style.Life * float.Lerp(ShortestLife, 1, luck), luck));
        }
    }

    private Vector3 InCube() => (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2) - Vector3.One;

    private ParticleSprite SpriteOf(in Particle particle, float now)
    {
        var age = now - particle.Born;
        var share = age / particle.Life;
        var (sin, cos) = MathF.SinCos((age * 2) + (particle.Luck * 100));
        var position = particle.Start + (particle.Velocity * age) + (Style.Pull * (age * age / 2))
            + (new Vector3(sin, 0, cos) * Style.Flutter);
        var color = Style.StartColor.BlendTo(Style.EndColor, share);
        var alpha = share < Style.FadeIn ? color.A * share / Style.FadeIn : color.A;
        var spread = float.Lerp(1 - Style.SizeSpread, 1 + Style.SizeSpread, particle.Luck);
        var size = float.Lerp(Style.StartSize, Style.EndSize, share) * spread;
        return new ParticleSprite(position, particle.Velocity + (Style.Pull * age), size, color.WithAlpha(alpha), Style);
    }

    private readonly record struct Particle(Vector3 Start, Vector3 Velocity, float Born, float Life, float Luck);

    /// <summary>Apart from the game's chance, so that the amount of rain cannot change a battle.</summary>
    private sealed class ParticleChance
    {
        public Random Random { get; } = new(1);
    }
}
