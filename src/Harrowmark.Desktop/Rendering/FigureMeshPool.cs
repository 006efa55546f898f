using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>The triangles of every figure part met in this scene, in one table and cut into runs of equal length.</summary>
internal sealed class FigureMeshPool(GpuDevice device)
{
    public const int TrianglesPerRun = 4;
    public const int CornersPerRun = TrianglesPerRun * 3;

    /// <summary>Some 48 megabytes. Only a scene that keeps building new meshes gets here.</summary>
    private const int MostCorners = 1_500_000;

    private readonly TableBuffer table = new(device, TextureSlot.FigureCorners, SizedInternalFormat.Rgba32ui);
    private readonly Dictionary<Mesh, int> starts = [];

    // The first run is empty, and fills up the last instance of a draw.
    private readonly List<Corner> corners = [.. new Corner[CornersPerRun]];
    private bool changed = true;

    public static int RunsOf(Mesh mesh) => (mesh.TriangleCount + TrianglesPerRun - 1) / TrianglesPerRun;

    /// <summary>The index of the mesh's first corner.</summary>
    public int StartOf(Mesh mesh)
    {
        if (!starts.TryGetValue(mesh, out var start))
        {
            starts[mesh] = start = corners.Count;
            foreach (var index in mesh.Indices)
            {
                corners.Add(new Corner(mesh.Vertices[index]));
            }

            corners.AddRange(new Corner[(RunsOf(mesh) * CornersPerRun) - mesh.Indices.Length]);
            changed = true;
        }

        return start;
    }

    public void Send()
    {
        if (changed)
        {
            table.Send<Corner>(CollectionsMarshal.AsSpan(corners));
            changed = false;
        }

        if (corners.Count > MostCorners)
        {
            Clear();
        }
    }

    public void Clear()
    {
        starts.Clear();
        CollectionsMarshal.SetCount(corners, CornersPerRun);
    }

    /// <summary>A vertex squeezed into two rows of the table.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly struct Corner(in MeshVertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly PackedColor Color = vertex.Color;
        public readonly uint Normal = Bytes(Signed(vertex.Normal.X), Signed(vertex.Normal.Y), Signed(vertex.Normal.Z), 0);
        public readonly uint Uv = Fine(vertex.Uv.X) | (Fine(vertex.Uv.Y) << 16);
        public readonly uint Skin = Bytes(vertex.Bone, vertex.SecondBone, vertex.SecondWeight, (byte)vertex.Dye);
        public readonly uint Look = Bytes(vertex.Shine, vertex.Glow, vertex.Sway, 0);

        private static uint Bytes(uint a, uint b, uint c, uint d) => a | (b << 8) | (c << 16) | (d << 24);

        private static byte Signed(float value) => PackedColor.ToByte((value + 1) / 2);

        private static uint Fine(float share) => (uint)(Maths.Clamp01(share) * ushort.MaxValue);
    }
}
