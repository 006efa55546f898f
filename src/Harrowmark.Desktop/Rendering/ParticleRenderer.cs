using System.Runtime.InteropServices;

namespace Harrowmark.Desktop;

/// <summary>Draws every particle of a view, turned to the eye, in one call.</summary>
internal sealed class ParticleRenderer(GpuDevice device)
{
    /// <summary>A streak is as long as the way that it travels in this many seconds.</summary>
    private const float StreakSeconds = 0.035f;

    private const float SpeckHardness = 6;

    private readonly QuadStream<Vertex> stream = new(device, layout => layout.Floats(3).Floats(4).Shares());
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
        if (particle.Style.Shape == ParticleShape.Streak)
        {
            right = Vector3.Cross(particle.Velocity, particle.Position - scene.Eye).Direction * particle.Size / 2;
            up = particle.Velocity * StreakSeconds / 2;
        }

        var hardness = particle.Style.Shape == ParticleShape.Puff ? 1 : SpeckHardness;
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, 1), (1, -1)])
        {
            var look = new Vector4(x, y, hardness, particle.Style.Glow);
            vertices.Add(new Vertex(particle.Position + (right * x) + (up * y), look, particle.Color));
        }
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector3 Position, Vector4 Look, PackedColor Color);
}
