namespace Harrowmark.Runtime;

public enum ParticleShape
{
    /// <summary>A soft cloud: smoke, dust, flame.</summary>
    Puff,

    /// <summary>A small hard-edged dot: snow, chips, drops.</summary>
    Speck,

    /// <summary>Drawn out along its motion: rain, sparks.</summary>
    Streak,

    /// <summary>A soft round flake that smears into a streak as fast as it moves across the eye: snow.</summary>
    Flake,
}

/// <summary>How the particles of an emitter start, move and look. Derive from the common ones with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    public static ParticleStyle Smoke { get; } = new()
    {
        Life = 5,
        Velocity = new(0, 0.9f, 0),
        Scatter = 0.18f,
        Pull = new(0.16f, 0, 0.05f),
        StartSize = 0.4f,
        EndSize = 2.4f,
        StartColor = new(0.62f, 0.6f, 0.58f, 0.45f),
        EndColor = new(0.8f, 0.8f, 0.8f, 0),
        FadeIn = 0.1f,
    };

    public static ParticleStyle Fire { get; } = new()
    {
        Life = 0.8f,
        Area = new(0.45f, 0.05f, 0.45f),
        Velocity = new(0, 0.9f, 0),
        Scatter = 0.2f,
        Pull = new(0, 1.4f, 0),
        StartSize = 0.6f,
        EndSize = 0.12f,
        StartColor = new(1, 0.62f, 0.18f, 0.9f),
        EndColor = new(0.9f, 0.16f, 0.03f, 0.3f),
        FadeIn = 0.15f,
        Glow = 0.7f,
    };

    public static ParticleStyle Sparks { get; } = new()
    {
        Shape = ParticleShape.Streak,
        Life = 0.4f,
        Velocity = new(0, 1.5f, 0),
        Scatter = 4,
        Pull = new(0, -9, 0),
        StartSize = 0.035f,
        EndSize = 0.015f,
        StartColor = new(1, 0.9f, 0.6f),
        EndColor = new(1, 0.4f, 0.1f, 0.4f),
        Glow = 0.7f,
    };

    public static ParticleStyle Dust { get; } = new()
    {
        Life = 0.9f,
        Velocity = new(0, 0.5f, 0),
        Scatter = 0.8f,
        StartSize = 0.3f,
        EndSize = 1.1f,
        StartColor = new(0.72f, 0.63f, 0.5f, 0.55f),
        EndColor = new(0.76f, 0.7f, 0.6f, 0),
    };

    /// <summary>
    /// Falls around an emitter that follows the camera: many faint, thin streaks, shorter and fainter at random, which stay
    /// hairlines however near they pass.
    /// </summary>
    public static ParticleStyle Rain { get; } = new()
    {
        Shape = ParticleShape.Streak,
        Life = 0.5f,
        Area = new(14, 9, 14),
        Offset = new(0, 3.5f, 0),
        Velocity = new(1.5f, -16, 0),
        StartSize = 0.02f,
        EndSize = 0.02f,
        SizeSpread = 0.5f,
        Smear = 0.03f,
        Hairline = 1 / 260f,
        StartColor = new(0.82f, 0.87f, 0.95f, 0.5f),
        EndColor = new(0.82f, 0.87f, 0.95f, 0.5f),
    };

    /// <summary>Falls around an emitter that follows the camera.</summary>
    public static ParticleStyle Snow { get; } = new()
    {
        Shape = ParticleShape.Flake,
        Life = 3,
        Area = new(20, 10, 20),
        Offset = new(0, 3, 0),
        Velocity = new(0.4f, -1.4f, 0),
        Scatter = 0.3f,
        Flutter = 0.2f,
        StartSize = 0.07f,
        EndSize = 0.06f,
        SizeSpread = 0.45f,
        Smear = 0.012f,
        EndColor = new(1, 1, 1, 0.5f),
        FadeIn = 0.1f,
    };

    public ParticleShape Shape { get; init; }

    /// <summary>The longest life in seconds; some live a quarter less.</summary>
    public float Life { get; init; } = 1;

    /// <summary>The size of the box, along the world's axes, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>From the emitter to the middle of that box.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>At birth, along the world's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>At birth, along the emitter's forward axis.</summary>
    public float ForwardSpeed { get; init; }

    /// <summary>The greatest further speed in a random direction.</summary>
    public float Scatter { get; init; }

    /// <summary>Acceleration: weight, lift or wind.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Flutter { get; init; }

    public float StartSize { get; init; } = 0.2f;

    public float EndSize { get; init; } = 0.2f;

    /// <summary>How much larger or smaller than the size one particle may be, as a share of it.</summary>
    public float SizeSpread { get; init; } = 0.2f;

    /// <summary>A streak or a flake is drawn out along the way that it travels in this many seconds.</summary>
    public float Smear { get; init; } = 0.035f;

    /// <summary>
    /// Above 0 a streak is drawn this share of the picture's half height wide, near or far: fainter where it is thinner
    /// than that, and shorter and fainter the more it is drawn thinner than its size.
    /// </summary>
    public float Hairline { get; init; }

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White.WithAlpha(0);

    /// <summary>The share of its life that a particle takes to appear.</summary>
    public float FadeIn { get; init; }

    /// <summary>Above 0 it needs no light; toward 1 it adds its own to what lies behind and hides less of it.</summary>
    public float Glow { get; init; }
}
