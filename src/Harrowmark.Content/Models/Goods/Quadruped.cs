using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>A four-legged beast by its proportions, in metres, facing +z.</summary>
/// <param name="Barrel">The radii of its trunk.</param>
/// <param name="Legs">From the ground to the middle of the trunk.</param>
/// <param name="Poll">The top of its neck, from the middle of the trunk.</param>
internal sealed record Quadruped(Color Coat, Color Points, Vector3 Barrel, float Legs, Vector3 Poll, float HeadLength)
{
    /// <summary>How far down a leg its knee is.</summary>
    public const float KneeShare = 0.58f;

    private const int Sides = 7;

    public static Quadruped Horse { get; } =
        new(Color.Hex(0x8A5230), Soot, new(0.3f, 0.34f, 0.76f), 1.08f, new(0, 0.76f, 0.98f), 0.56f)
        {
            Mane = true,
        };

    public float Ears { get; init; } = 0.15f;

    public bool Mane { get; init; }

    /// <summary>How far the head hangs below the level, in degrees.</summary>
    public float Droop { get; init; } = 42;

    public Color? Muzzle { get; init; }

    /// <summary>Drawn in the head's space, whose z runs from the poll to the nose.</summary>
    public Action<MeshBuilder>? OnHead { get; init; }

    /// <summary>Drawn in the trunk's space.</summary>
    public Action<MeshBuilder>? OnTrunk { get; init; }

    /// <summary>As a share of a cow's.</summary>
    public float TailLength { get; init; } = 1;

    public bool BushyTail { get; init; }

    public float Back => Legs + Barrel.Y;

    /// <summary>The root of its neck, from the middle of the trunk.</summary>
    public Vector3 Withers => new(0, -0.03f, Barrel.Z * 0.62f);

    /// <summary>The root of its tail, from the middle of the trunk.</summary>
    public Vector3 Dock => new(0, Barrel.Y * 0.6f, -Withers.Z - (Barrel.Y * 0.7f));

    /// <summary>The top of a right leg, from the middle of the trunk.</summary>
    public Vector3 Hip(bool fore) => new(Barrel.X * 0.6f, 0, Withers.Z * (fore ? 1 : -1.1f));

    /// <summary>Draws it bound to the bones of <see cref="BeastRig"/>, which a still model ignores.</summary>
    /// <param name="stride">The angle, in radians, of its place in a trot; none when it stands.</param>
    public void Draw(MeshBuilder b, float? stride = null) => b.At(new(0, Legs, 0), trunk =>
    {
        trunk.Bone(BeastRig.Trunk).Paint(Coat).Sphere(default, Barrel, Sides + 1, 5);
        trunk.Sphere(new(0, 0.02f, -Withers.Z), Barrel with { Z = Barrel.Y }, Sides, 4);
        trunk.Part(part => OnTrunk?.Invoke(part));
        trunk.Bone(BeastRig.Neck).Rod(Withers, Poll, Barrel.X * 0.92f, Barrel.X * 0.46f, Sides);
        trunk.Bone(BeastRig.Head).At(Poll, Head);
        trunk.Mirror((side, left) =>
        {
            float? phase = stride + (left ? MathF.PI : 0);
            Leg(side, left ? 2 : 0, phase);
            Leg(side, left ? 3 : 1, phase + MathF.PI);
        });
        Hair(trunk);
    });

    private void Head(MeshBuilder b)
    {
        float width = Barrel.X * 0.5f;
        b.Turn(Droop, 0, 0).Paint(Coat).Sphere(default, width * 1.08f, Sides, 4);
        b.Rod(default, new(0, -0.02f, HeadLength * 0.78f), width, width * 0.64f, Sides);
        b.Mirror(side =>
            side.Rod(new(width * 0.55f, width * 0.5f, 0), new(width, width + Ears, -Ears * 0.7f), width * 0.36f, 0.008f, 4));
        b.Paint(Muzzle ?? Coat.Shaded(0.7f));
        b.Rod(new(0, -0.02f, HeadLength * 0.78f), new(0, -0.02f, HeadLength), width * 0.68f, width * 0.56f, Sides);
        b.Paint(Soot).Mirror(side => side.Box(new(width * 0.82f, width * 0.35f, HeadLength * 0.25f), new(width * 0.24f)));
        OnHead?.Invoke(b);
    }

    private void Leg(MeshBuilder b, int leg, float? phase)
    {
        var (hip, first) = (Hip(BeastRig.IsFore(leg)), b.VertexCount);
        float swing = phase is { } now ? MathF.Sin(now) * Legs * 0.36f : 0;
        float lift = phase is { } then ? MathF.Max(0, MathF.Cos(then)) * Legs * 0.24f : 0;
        float thigh = Barrel.X * 0.44f;
        var hoof = hip + new Vector3(0, lift - Legs, swing);
        var knee = Vector3.Lerp(hip, hoof, KneeShare) + new Vector3(0, 0, lift + (hip.Z < 0 ? -0.09f * Legs : 0));
        Vector3[] joints = [hip, knee, hoof + new Vector3(0, 0.06f, 0)];
        b.Paint(Coat).Tube(joints, share => thigh * (share == 0 ? 1.15f : 0.58f - (share * 0.2f)), 5, caps: false);
        b.Paint(Points).Cone(hoof, thigh * 0.56f, Legs * 0.09f, 5, thigh * 0.42f);
        b.SkinBy(point => new(BeastRig.Shank(leg), BeastRig.Thigh(leg), Maths.ShareOf(0.2f, 0.64f, point.Y / Legs)), first);
    }

    private void Hair(MeshBuilder b)
    {
        float length = Legs * TailLength;
        Vector3[] tail = [Dock, Dock + (new Vector3(0, -0.1f, -0.2f) * length), Dock + (new Vector3(0, -0.65f, -0.24f) * length)];
        b.Bone(BeastRig.Tail).Paint(BushyTail ? Coat : Points);
        b.Tube(tail, share => Mane || BushyTail ? 0.1f - MathF.Abs(share - 0.55f) * 0.12f : 0.022f, 4);
        if (Mane)
        {
            b.Bone(BeastRig.Neck)
                .Beam(new(0, Barrel.Y * 0.8f, Withers.Z * 0.55f), Poll + new Vector3(0, 0.1f, -0.08f), 0.08f, 0.2f);
        }
    }
}
