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
            right = Vector3.Cross(particle.Velocity, particle.Position - scene.Eye).Direction * particle.Size / 2;
            up = particle.Velocity * style.Smear / 2;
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
