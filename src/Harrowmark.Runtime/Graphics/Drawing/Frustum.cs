/*
 * Culls shapes against planes taken once from a view's matrix; a shape is rejected only when
 * wholly behind one plane, so one outside near a corner may still pass.
 */
using System.Runtime.CompilerServices;

namespace Harrowmark.Runtime;

/// <summary>The part of the world that a view takes in: six planes that face inward.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="worldToClip">With depth from 0 to 1.</param>
    public Frustum(Matrix4x4 worldToClip)
    {
        var m = Matrix4x4.Transpose(worldToClip);
        // A point is inside where -w ≤ x ≤ w, likewise y, and 0 ≤ z ≤ w, so the near plane is Z
        // alone.
        ReadOnlySpan<Vector4> sides = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        for (var i = 0; i < sides.Length; i++)
        {
            // Unit normals make the dot products below distances in world units, comparable with a
            // radius.
            planes[i] = sides[i] / sides[i].AsVector3().Length();
        }
    }

    public bool Touches(Vector3 center, float radius)
    {
        var point = new Vector4(center, 1);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, point) < -radius)
            {
                return false;
            }
        }

        return true;
    }

    public bool Touches(Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), box.Size / 2);
        foreach (var plane in planes)
        {
            // The box's reach along the normal: normal (0.6, 0.8, 0) and half size (1, 2, 1) give
            // 2.2.
            if (Vector4.Dot(plane, center) < -Vector3.Dot(Vector3.Abs(plane.AsVector3()), half))
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
