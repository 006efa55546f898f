using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>A placement as a shader wants it: each row, dotted with (x, y, z, 1), gives one coordinate.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly struct AffineRows(in Matrix4x4 matrix)
{
    public const int Count = 3;

    public readonly Vector4 X = new(matrix.M11, matrix.M21, matrix.M31, matrix.M41);
    public readonly Vector4 Y = new(matrix.M12, matrix.M22, matrix.M32, matrix.M42);
    public readonly Vector4 Z = new(matrix.M13, matrix.M23, matrix.M33, matrix.M43);
}

/// <summary>One copy of a mesh, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct MeshInstance(AffineRows Place, PackedColor Tint, Dyes Dyes);

/// <summary>The copies of one mesh and material in a view: one draw call.</summary>
/// <param name="mirrored">Their scale is negative, which turns every triangle over.</param>
public sealed class MeshBatch(Mesh mesh, Material material, bool mirrored)
{
    private readonly List<MeshInstance> instances = [];

    public Mesh Mesh => mesh;

    public Material Material => material;

    public bool Mirrored => mirrored;

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>The distance of the nearest copy.</summary>
    public float Distance { get; private set; } = float.PositiveInfinity;

    /// <summary>The last picture that drew it.</summary>
    internal long UsedIn { get; set; }

    internal void Add(in MeshInstance instance, float distance)
    {
        instances.Add(instance);
        Distance = MathF.Min(Distance, distance);
    }

    internal void Clear()
    {
        instances.Clear();
        Distance = float.PositiveInfinity;
    }
}
