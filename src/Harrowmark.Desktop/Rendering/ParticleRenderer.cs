using System.Runtime.InteropServices;

namespace Harrowmark.Desktop;

/// <summary>Draws every particle of a view, turned to the eye, in one call.</summary>
internal sealed class ParticleRenderer(GpuDevice device)
{
    private const float SpeckHardness = 6;

    /// <summary>A flake's core is small and its edge wide, so that it reads as soft and round.</summary>
    private const float FlakeHardness = 1.6f;

    /// <summary>Slower than this across the eye, in world units a second, a flake stays round.</summary>
    private const float StillestSmear = 0.05f;

    /// <summary>How steeply a hairline streak shortens and fades near the eye, against how much thinner it is drawn.</summary>
    private const float NearStreakFading = 0.35f;

    private readonly QuadStream<Vertex> stream = new(device, layout => layout.Floats(3).Floats(4).Floats(1).Shares());
    private readonly List<Vertex> vertices = [];

    public void Draw(DrawList list, in SceneUniforms scene)
    {
        if (list.Particles.Count == 0)
        {
            return;
        }

        vertices.Clear();
        foreach (var particle in list.Particles)
        {
            Add(particle, scene);
        }

        device.Use("particle.vert", "particle.frag");
        device.Configure(blends: true, testsDepth: true, writesDepth: false);
        stream.Send(CollectionsMarshal.AsSpan(vertices));
        stream.Draw(0, list.Particles.Count);
    }

    private void Add(in ParticleSprite particle, in SceneUniforms scene)
    {
        var (right, up) = (scene.EyeRight * particle.Size / 2, scene.EyeUp * particle.Size / 2);
        var (stretch, color) = (0f, particle.Color);
        var style = particle.Style;
        if (style.Shape == ParticleShape.Streak)
        {
            (right, up, stretch, color) = Streak(particle, scene);
        }
        else if (style.Shape == ParticleShape.Flake)
        {
            (right, up, stretch, color) = Smeared(particle, scene);
        }

        var hardness = style.Shape switch
        {
            ParticleShape.Puff => 1,
            ParticleShape.Flake => FlakeHardness,
            _ => SpeckHardness,
        };
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, 1), (1, -1)])
        {
            var look = new Vector4(x, y, hardness, style.Glow);
            vertices.Add(new Vertex(particle.Position + (right * x) + (up * y), look, stretch, color));
        }
    }

    /// <summary>
    /// A line along its way. A hairline keeps its width in the picture, as a capsule with a straight middle: one far off
    /// that would be thinner is as faint as it covers less; one near the eye, that would be drawn as a thick rod, is
    /// shorter and fainter the more it lost.
    /// </summary>
    private static (Vector3 Right, Vector3 Up, float Stretch, Color Color) Streak(
        in ParticleSprite particle, in SceneUniforms scene)
    {
        var (size, color, style) = (particle.Size, particle.Color, particle.Style);
        var across = Vector3.Cross(particle.Velocity, particle.Position - scene.Eye).Direction;
        var depth = Vector3.Dot(particle.Position - scene.Eye, scene.EyeForward);
        if (style.Hairline <= 0 || depth <= 0 || size <= 0)
        {
            return (across * size / 2, particle.Velocity * style.Smear / 2, 0, color);
        }

        var width = depth * scene.HalfViewHeight * style.Hairline;
        var thinning = MathF.Min(width / size, 1);
        var light = MathF.Pow(thinning, NearStreakFading) * MathF.Min(size / width, 1);
        var (radius, half) = (width / 2, particle.Velocity.Length() * style.Smear * MathF.Pow(thinning, NearStreakFading) / 2);
        var along = particle.Velocity.Direction * (radius + half);
        return (across * radius, along, half / (radius + half), color.WithAlpha(color.A * light));
    }

    /// <summary>
    /// A round flake drawn out along its way across the eye into a capsule. The light of one flake spreads over the whole
    /// way, so a fast one is fainter.
    /// </summary>
    private static (Vector3 Right, Vector3 Up, float Stretch, Color Color) Smeared(
        in ParticleSprite particle, in SceneUniforms scene)
    {
        var radius = particle.Size / 2;
        var toEye = (scene.Eye - particle.Position).Direction;
        var across = particle.Velocity - (toEye * Vector3.Dot(particle.Velocity, toEye));
        var speed = across.Length();
        if (speed < StillestSmear)
        {
            return (scene.EyeRight * radius, scene.EyeUp * radius, 0, particle.Color);
        }

        var along = across / speed;
        var half = speed * particle.Style.Smear / 2;
        var right = Vector3.Cross(along, toEye).Direction * radius;
        var faded = particle.Color.WithAlpha(particle.Color.A * MathF.Sqrt(radius / (radius + half)));
        return (right, along * (radius + half), half / (radius + half), faded);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector3 Position, Vector4 Look, float Stretch, PackedColor Color);
}
