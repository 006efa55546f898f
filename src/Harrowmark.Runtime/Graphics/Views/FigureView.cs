namespace Harrowmark.Runtime;

/// <summary>One piece of a figure: a body, a helmet, a sword.</summary>
/// <param name="levels">Near, middle and far. A null entry is not drawn; the last entry serves any further level.</param>
public sealed class FigurePart(params Mesh?[] levels)
{
    public Mesh?[] Levels { get; set; } = levels;

    public bool Visible { get; set; } = true;

    /// <summary>Added to the bone numbers in the mesh, so that a mesh without any rides on this bone.</summary>
    public int FirstBone { get; set; }

    /// <summary>Takes the place of the figure's dyes for this part.</summary>
    public Dyes? Dyes { get; set; }

    /// <summary>Multiplies the part's colours. Each picture in view costs a draw call; all other parts share one.</summary>
    public Picture? Picture { get; set; }
}

/// <summary>Draws parts that are bent and carried by bones: a man, a horse, a machine.</summary>
public sealed class FigureView : View
{
    /// <summary>For each bone, from the space in which the meshes were built to the posed figure in its object's space.</summary>
    public Matrix4x4[] Bones { get; set; } = [Matrix4x4.Identity];

    public List<FigurePart> Parts { get; } = [];

    public Dyes Dyes { get; set; } = Dyes.Plain;

    /// <summary>Called once for each picture in which the figure shows, just before its bones are read.</summary>
    public Action? BeforeDraw { get; set; }

    /// <summary>The middle of a sphere, in the object's own space, that holds every pose.</summary>
    public Vector3 Center { get; set; } = Vector3.UnitY;

    public float Radius { get; set; } = 1.6f;

    /// <summary>Where the middle level of detail begins.</summary>
    public float MiddleDistance { get; set; } = 14;

    /// <summary>Where the far level of detail begins.</summary>
    public float FarDistance { get; set; } = 42;

    /// <summary>The picture for which its bones were last stored, and where.</summary>
    internal (long Picture, int Row) Stored { get; set; }

    protected override (Vector3 Center, float Radius) LocalSphere => (Center, Radius);

    public override void AddTo(DrawList list, float distance)
    {
        var level = distance < MiddleDistance ? 0 : distance < FarDistance ? 1 : 2;
        var firstRow = list.Poses.Store(this);
        foreach (var part in Parts)
        {
            if (part.Visible && part.Levels.Length > 0 && part.Levels[Math.Min(level, part.Levels.Length - 1)] is { } mesh)
            {
                var boneRow = firstRow + (part.FirstBone * AffineRows.Count);
                list.FigureParts.Add(new PosedPart(mesh, part.Picture, boneRow, part.Dyes ?? Dyes));
            }
        }
    }
}
