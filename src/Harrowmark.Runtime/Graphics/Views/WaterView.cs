namespace Harrowmark.Runtime;

public enum WaterMode
{
    /// <summary>Ripples that mirror the sky and glint in the sun.</summary>
    Simple,

    /// <summary>It also mirrors the scene.</summary>
    Reflective,

    /// <summary>It also shows the bed through the shallows, bent by the ripples, and foams along the shore.</summary>
    Refractive,
}

/// <summary>
/// A sheet of water. The colours of the mesh's vertices are the water's, and their alpha lets the bed show through.
/// It mirrors the scene about the height of the top of its mesh.
/// </summary>
public sealed class WaterView(Mesh mesh) : View
{
    public Mesh Mesh { get; set; } = mesh;

    public WaterMode Mode { get; set; }

    /// <summary>What it mirrors of the scene, besides the sky.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>World units after which the pattern of ripples repeats.</summary>
    public float RippleSize { get; set; } = 14;

    /// <summary>From 0, a mirror, to about 2, a rough sea.</summary>
    public float Roughness { get; set; } = 1;

    /// <summary>In the refractive mode, the depth through which the bed can still be made out.</summary>
    public float Clarity { get; set; } = 2;

    public float Level => Transform.ToWorldPoint(Mesh.Bounds.Max).Y;

    protected override (Vector3 Center, float Radius) LocalSphere => (Mesh.Bounds.Center, Mesh.Radius);

    /// <summary>A level square of one colour, centred on its object.</summary>
    public static WaterView Square(float size, Color color) =>
        new(new MeshBuilder().Paint(color).Vary(0).Floor(default, size, size).Build());

    public override void AddTo(DrawList list, float distance)
    {
        if (list.Frustum.Touches(Mesh.Bounds.Transformed(Transform.Matrix)))
        {
            list.Waters.Add(this);
        }
    }
}
