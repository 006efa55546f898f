/*
 * Builds a small mesh for each kind of tree, bush or boulder in four tones, 44 in all, when the
 * class is first used. Of only looks them up, so thousands of trees can share these few meshes.
 * Build picks a shape for the kind, with Trunk, Broadleaf, Conifer and Palm as its parts, and then
 * darkens the whole toward the ground.
 */
namespace Harrowmark.Content;

/// <summary>What is scattered over the map.</summary>
internal enum TreeKind
{
    Oak,
    Birch,
    Fir,
    SnowyFir,
    Olive,
    Cypress,
    Acacia,
    Palm,
    Teak,
    Bush,
    Boulder,
}

/// <summary>The map's trees: about 3 high, and of few triangles since thousands are in view.</summary>
internal static class TreeModels
{
    private static readonly Color Bark = Color.Hex(0x5d4630);
    /// <summary>
    /// Factors on the leaf colour; white leaves it as it is.
    /// </summary>
    private static readonly Color[] Tones =
        [new(0.86f, 0.9f, 0.9f), Color.White, new(1.08f, 1.06f, 0.96f), new(1.2f, 1.08f, 0.86f)];

    /// <summary>
    /// Must stay below Bark and Tones, which Build and this line read while static fields are being
    /// set. The outer index is the kind's number, so TreeKind has to count up from 0 without gaps.
    /// </summary>
    private static readonly Mesh[][] ByKind =
        [.. Enum.GetValues<TreeKind>().Select(kind => Array.ConvertAll(Tones, tone => Build(kind, tone)))];

    /// <param name="tone">From 0, the darkest, up to 1.</param>
    public static Mesh Of(TreeKind kind, float tone) => ByKind[(int)kind][(int)(tone * Tones.Length)];

    private static Mesh Build(TreeKind kind, Color tone)
    {
        MeshBuilder mesh = new MeshBuilder((int)kind).Vary(0.06f);
        // A kind without an arm here becomes a boulder. Boulders take only the green part of the
        // tone, which changes their brightness but not their hue, and the snow on a fir ignores
        // the tone.
        MeshBuilder tree = kind switch
        {
            TreeKind.Oak => Broadleaf(mesh, Color.Hex(0x55803a) * tone, radius: 1.25f, height: 2.7f),
            TreeKind.Birch => Broadleaf(mesh, Color.Hex(0x7a9a42) * tone, radius: 0.9f, height: 2.9f),
            TreeKind.Olive => Broadleaf(mesh, Color.Hex(0x6e8a4e) * tone, radius: 1.1f, height: 2),
            TreeKind.Teak => Broadleaf(mesh, Color.Hex(0x3c7a3c) * tone, radius: 1.45f, height: 3),
            TreeKind.Fir => Conifer(mesh, Color.Hex(0x386446) * tone, Color.Hex(0x41704a) * tone),
            TreeKind.SnowyFir => Conifer(mesh, Color.Hex(0x4d7060) * tone, Color.Hex(0xdfe8ea)),
            TreeKind.Cypress =>
                mesh.Paint(Color.Hex(0x3b5e3a) * tone).Lathe([new(0.15f, -0.2f), new(0.55f, 0.9f), new(0, 3.3f)], 4),
            TreeKind.Acacia =>
                Trunk(mesh, 2.4f).Paint(Color.Hex(0x6b8640) * tone).Lathe([new(0, 1.5f), new(1.4f, 2), new(0, 2.45f)], 6),
            TreeKind.Palm => Palm(mesh, Color.Hex(0x4f8a3e) * tone),
            TreeKind.Bush => mesh.Paint(Color.Hex(0x969c58) * tone).Dome(default, new(1, 0.85f, 0.85f), 5, 2),
            _ => mesh.Paint(Color.Hex(0xc0a077).Shaded(tone.G)).Dome(new(0, -0.1f, 0), new(1.5f, 1.15f, 1), 4, 2).Roughen(0.2f),
        };
        return tree.DarkenTowardGround(2.2f, 0.25f).Build();
    }

    /// <summary>
    /// Starts below the ground, so that no gap shows under it on a slope.
    /// </summary>
    private static MeshBuilder Trunk(MeshBuilder mesh, float height) =>
        mesh.Paint(Bark).Cone(new(0, -0.3f, 0), 0.26f, height, sides: 3, caps: false);

    /// <summary>
    /// The trunk comes before Scale, which would otherwise stretch it too. The crown's outline is
    /// in shares of radius and height: an oak is widest, 1.25, at 0.58 * 2.7, or about 1.57 up.
    /// </summary>
    private static MeshBuilder Broadleaf(MeshBuilder mesh, Color leaves, float radius, float height) =>
        Trunk(mesh, height * 0.8f).Paint(leaves).Scale(radius, height, radius)
            .Lathe([new(0.85f, 0.28f), new(1, 0.58f), new(0.55f, 0.9f), new(0, 1)], 5)
            .Roughen(0.16f);

    /// <summary>
    /// The upper cone starts at 1.5, inside the lower one, which ends at 2.5. Its turn of 36
    /// degrees is half of one of five sides, so its edges fall between those below.
    /// </summary>
    private static MeshBuilder Conifer(MeshBuilder mesh, Color skirt, Color top) =>
        mesh.Paint(skirt).Cone(new(0, 0.2f, 0), 1.1f, 2.3f, sides: 5, caps: false)
            .Paint(top).Yaw(36).Cone(new(0, 1.5f, 0), 0.78f, 2, sides: 5, caps: false);

    /// <summary>
    /// Move shifts the origin to the tip of the leaning stem, from where six fronds spread. Each
    /// rises by 0.2 and then droops to 0.35 below the tip.
    /// </summary>
    private static MeshBuilder Palm(MeshBuilder mesh, Color leaves) =>
        mesh.Paint(Bark.Shaded(1.4f)).Rod(new(0, -0.2f, 0), new(0.3f, 2.4f, 0), 0.17f, 0.1f, sides: 3, caps: false)
            .Paint(leaves).Move(0.3f, 2.4f, 0).Around(6, (frond, _) => frond
                .Triangle(Vector3.Zero, new Vector3(-0.3f, 0.2f, 0.7f), new Vector3(0.3f, 0.2f, 0.7f))
                .Triangle(new Vector3(-0.3f, 0.2f, 0.7f), new Vector3(0, -0.35f, 1.45f), new Vector3(0.3f, 0.2f, 0.7f)));
}
