using static Harrowmark.Content.CastleLook;

namespace Harrowmark.Content;

/// <summary>
/// A stretch of a castle's front, for the landscape of a walled site to show what stands on it: a gatehouse between two
/// walls, a turret at each end, in grey stone under slate, flying a realm's arms.
/// </summary>
internal static class SiteWalls
{
    private const float HalfLength = 26;
    private const float TurretRadius = 3.4f;
    private const float TurretHeight = 11;

    private static readonly Lazy<Stronghold> Front = new(() => new Works().At(Vector3.Zero, front => front
        .Wall(-HalfLength, -Gates.MainSize.X / 2).Gatehouse().Wall(Gates.MainSize.X / 2, HalfLength)
        .OnBothSides((_, side) => front.At(new Vector3(side * (HalfLength + 1), 0, -1),
            turret => turret.Turret(TurretRadius, TurretHeight)))).Build());

    /// <summary>Puts the stretch with its outer face toward the stand's heading turned about.</summary>
    public static void Raise(Stand stand)
    {
        var front = Front.Value;
        var root = stand.NewEntity("Walls");
        var (roof, trim) = front.Roofs[(int)RoofShape.Pointed];
        root.Add(new MeshView(front.Stone.Body, Coat(CastleMaterials.BodyPaths, (int)Masonry.GreyStone)));
        root.Add(new MeshView(front.Plain.Body));
        root.Add(new MeshView(trim.Body));
        root.Add(new MeshView(roof.Body, Coat(CastleMaterials.RoofPaths, (int)Roofing.Slate)));
        root.Add(new MeshView(front.Cloth, Stronghold.Bunting with { Picture = Heraldry.OfClan(Clans.France) }));
    }

    private static Material Coat(string[] paths, int kind) => Resources.Load<Material>(paths[kind]) ?? Material.Plain;
}
