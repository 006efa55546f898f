using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>A part of a figure in a view.</summary>
/// <param name="BoneRow">The row of the <see cref="PoseStore"/> at which its bone 0 begins.</param>
public readonly record struct PosedPart(Mesh Mesh, Picture? Picture, int BoneRow, Dyes Dyes);

/// <summary>The bones, in world space, of every figure in one picture; shadows and mirror images share them.</summary>
public sealed class PoseStore
{
    private readonly List<AffineRows> bones = [];

    public ReadOnlySpan<AffineRows> Bones => CollectionsMarshal.AsSpan(bones);

    /// <summary>Counts the pictures begun.</summary>
    public long Picture { get; private set; } = 1;

    public void BeginPicture()
    {
        bones.Clear();
        Picture++;
    }

    /// <summary>Poses a figure unless this picture has done so already, and returns the row of its first bone.</summary>
    internal int Store(FigureView figure)
    {
        if (figure.Stored.Picture != Picture)
        {
            figure.BeforeDraw?.Invoke();
            figure.Stored = (Picture, bones.Count * AffineRows.Count);
            var place = figure.Transform.Matrix;
            foreach (ref readonly var bone in figure.Bones.AsSpan())
            {
                bones.Add(new AffineRows(bone * place));
            }
        }

        return figure.Stored.Row;
    }
}
