namespace Harrowmark.Runtime;

/// <summary>The one or two bones that carry a vertex.</summary>
public readonly record struct SkinBinding(int Bone, int SecondBone, float SecondWeight)
{
    public static implicit operator SkinBinding(int bone) => new(bone, bone, 0);
}

/// <summary>A point of a face or surface, with whatever should differ there from the builder's brush.</summary>
public readonly record struct MeshCorner(Vector3 Position)
{
    public Color? Color { get; init; }

    public Vector2 Uv { get; init; }

    public SkinBinding? Skin { get; init; }

    public float? Sway { get; init; }

    /// <summary>The face's own normal is used where this is zero.</summary>
    public Vector3 Normal { get; init; }

    public static implicit operator MeshCorner(Vector3 position) => new(position);
}

/// <summary>A level ellipse in a loft: a waist, a wrist, the brim of a hat.</summary>
public readonly record struct LoftRing(Vector3 Center, float RadiusX, float RadiusZ)
{
    public LoftRing(float y, float radiusX, float radiusZ)
        : this(new Vector3(0, y, 0), radiusX, radiusZ)
    {
    }

    /// <summary>Colours blend from ring to ring; give two rings at one height for a sharp band.</summary>
    public Color? Color { get; init; }

    public SkinBinding? Skin { get; init; }

    /// <summary>Degrees that the ring is tipped forward about its centre.</summary>
    public float Pitch { get; init; }
}
