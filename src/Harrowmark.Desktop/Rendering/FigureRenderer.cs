using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>
/// Draws all figures with one instanced call, and one more for each picture that they wear, however different they look.
/// A shadow needs only the pictures with holes in them: the solid ones are drawn with the bare parts. An instance is a
/// fixed number of runs; a run names a few triangles of the pool, their bones and their dyes.
/// </summary>
internal sealed class FigureRenderer(GpuDevice device)
{
    private const int RunsPerInstance = 32;

    private static readonly Material Bare = new() { Sway = 0.06f, SwaySpeed = 3 };
    private static readonly Material Painted = Bare with { Blending = Blending.Cutout };

    private readonly TableBuffer runTable = new(device, TextureSlot.FigureRuns, SizedInternalFormat.Rgba32ui);
    private readonly TableBuffer boneTable = new(device, TextureSlot.FigureBones, SizedInternalFormat.Rgba32f);
    private readonly List<Run> rows = [];
    private readonly List<Picture?> pictures = [];
    private readonly List<int> starts = [];

    public FigureMeshPool Pool { get; } = new(device);

    public void Draw(DrawList list, ShaderFeatures pass)
    {
        if (list.FigureParts.Count == 0)
        {
            return;
        }

        ListRuns(list.FigureParts, SurfaceShader.Has(pass, ShaderFeatures.DepthOnly));
        Pool.Send();
        runTable.Send<Run>(CollectionsMarshal.AsSpan(rows));
        boneTable.Send(list.Poses.Bones);
        SurfaceShader.SetFront(device, pass, mirrored: false);
        for (var i = 0; i < pictures.Count; i++)
        {
            var material = pictures[i] is null ? Bare : Painted;
            SurfaceShader.Use(device, material, pass | ShaderFeatures.Figure, pictures[i]).Set("firstRun", starts[i]);
            device.DrawUnfed(RunsPerInstance * FigureMeshPool.TrianglesPerRun, (starts[i + 1] - starts[i]) / RunsPerInstance);
        }
    }

    /// <summary>The table begins with the dyes of each part; then come the runs, picture by picture.</summary>
    /// <param name="depthOnly">Only the shape counts, so a picture without holes goes with the bare parts.</param>
    private void ListRuns(List<PosedPart> parts, bool depthOnly)
    {
        rows.Clear();
        pictures.Clear();
        starts.Clear();
        foreach (var part in parts)
        {
            rows.Add(Unsafe.BitCast<Dyes, Run>(part.Dyes));
            if (DrawnWith(part.Picture, depthOnly) is var picture && !pictures.Contains(picture))
            {
                pictures.Add(picture);
            }
        }

        foreach (var picture in pictures)
        {
            starts.Add(rows.Count);
            AddRuns(parts, picture, depthOnly);
            while ((rows.Count - starts[^1]) % RunsPerInstance != 0)
            {
                rows.Add(default);
            }
        }

        starts.Add(rows.Count);
    }

    private static Picture? DrawnWith(Picture? picture, bool depthOnly) =>
        depthOnly && picture is { IsSolid: true } ? null : picture;

    private void AddRuns(List<PosedPart> parts, Picture? picture, bool depthOnly)
    {
        var all = CollectionsMarshal.AsSpan(parts);
        for (var index = 0; index < all.Length; index++)
        {
            ref readonly var part = ref all[index];
            if (DrawnWith(part.Picture, depthOnly) == picture)
            {
                var start = Pool.StartOf(part.Mesh);
                for (var run = 0; run < FigureMeshPool.RunsOf(part.Mesh); run++)
                {
                    rows.Add(new Run(start + (run * FigureMeshPool.CornersPerRun), part.BoneRow, index));
                }
            }
        }
    }

    [StructLayout(LayoutKind.Sequential, Size = 16)]
    private readonly record struct Run(int FirstCorner, int BoneRow, int DyeRow);
}
