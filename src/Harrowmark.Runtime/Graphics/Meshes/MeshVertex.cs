using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>One corner of a mesh, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct MeshVertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Place in the material's picture: (0, 0) is its top left corner.</summary>
    public Vector2 Uv;
    public PackedColor Color;
    public DyeSlot Dye;

    /// <summary>Strength of the sun's highlight, 0..255.</summary>
    public byte Shine;

    /// <summary>How far the colour shines by itself, 0..255.</summary>
    public byte Glow;

    /// <summary>How far the wind moves this corner, 0..255 of the material's sway.</summary>
    public byte Sway;
    public byte Bone;
    public byte SecondBone;

    /// <summary>The second bone's share, 0..255.</summary>
    public byte SecondWeight;
}
