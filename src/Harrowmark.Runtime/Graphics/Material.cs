namespace Harrowmark.Runtime;

/// <summary>How a surface is laid over what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below a half.</summary>
    Cutout,
    Transparent,
    Additive,
}

/// <summary>How a mesh takes the light. It never changes, so it can be shared: derive another with <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>Lit, opaque and in the colours of the vertices: right for nearly everything.</summary>
    public static Material Plain { get; } = new();

    /// <summary>For flames, rings on the ground and other things that need no light.</summary>
    public static Material Marker { get; } = new() { Unlit = true, Blending = Blending.Transparent, TwoSided = true };

    public Color Tint { get; init; } = Color.White;

    /// <summary>Multiplies the colours of the vertices.</summary>
    public Picture? Picture { get; init; }

    /// <summary>How many times the picture fits across texture coordinates of 0..1.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    public Blending Blending { get; init; }

    public bool Unlit { get; init; }

    /// <summary>Back faces are drawn too, lit as the front is.</summary>
    public bool TwoSided { get; init; }

    /// <summary>Drawn over everything else that its camera sees.</summary>
    public bool OnTop { get; init; }

    public bool Fogged { get; init; } = true;

    /// <summary>Light that the whole surface gives off.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Multiplies the glow of the vertices: 0 puts out a house's windows.</summary>
    public float Glow { get; init; } = 1;

    /// <summary>The least shine of any vertex, 0..1: wet ground, polished steel.</summary>
    public float Shine { get; init; }

    /// <summary>How far the wind moves a fully swaying vertex, in the mesh's own units.</summary>
    public float Sway { get; init; } = 0.12f;

    /// <summary>1 suits trees; a flag wants about 4.</summary>
    public float SwaySpeed { get; init; } = 1;

    /// <summary>Strength of a painted mottling that keeps wide faces such as ground from looking bare; about 0.2.</summary>
    public float Grain { get; init; }

    /// <summary>World units after which the grain repeats.</summary>
    public float GrainSize { get; init; } = 20;

    public bool IsSeeThrough => Blending is Blending.Transparent or Blending.Additive;
}
