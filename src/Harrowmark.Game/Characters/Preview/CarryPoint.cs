namespace Harrowmark.Game;

/// <summary>A place on a bone where a weapon hangs while it is put away.</summary>
public sealed record CarryPoint(int Bone, Vector3 Place, Vector3 Angles)
{
    public Matrix4x4 Offset => Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(Angles)) with { Translation = Place };
}
