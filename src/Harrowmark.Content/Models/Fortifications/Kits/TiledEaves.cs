namespace Harrowmark.Content;

/// <summary>
/// Hipped roofs of tiles as the East lays them: the slopes hollow, steep at the ridge and nearly flat at the eaves, and the
/// corners swept up. Each sits on the origin with its ridge along z; a roof whose ridge is nought comes to a point, as a
/// pagoda's tiers and a pavilion's do.
/// </summary>
internal static class TiledEaves
{
    private const int Rings = 5;

    /// <summary>Points on each side of a ring, between one corner and the next.</summary>
    private const int SidePoints = 4;

    /// <summary>Hollowness of the slopes: the height climbs as this power of the way up.</summary>
    private const float Hollow = 1.7f;

    private const float EaveThickness = 0.16f;
    private const float HipRadius = 0.11f;

    /// <summary>The outline and the shape of a roof, in metres.</summary>
    /// <param name="Eaves">The plan at the eaves, overhang included.</param>
    /// <param name="Ridge">The ridge's length; nought for a roof that comes to a point.</param>
    /// <param name="Upturn">How high the corners of the eaves are swept above the middle of their sides.</param>
    public readonly record struct Outline(Vector2 Eaves, float Rise, float Ridge, float Upturn);

    /// <summary>The slopes in rows of tiles, the hips and the ridge, with dragons' tails at the ridge's ends.</summary>
    public static MeshBuilder SweptHip(this MeshBuilder b, Outline roof, Color tile, Color ridge)
    {
        var rings = new MeshCorner[Rings + 2][];
        rings[0] = Ring(roof, 0, Vector3.Down * EaveThickness, tile.Shaded(0.7f));
        for (var row = 0; row <= Rings; row++)
        {
            var shade = row % 2 == 0 ? 1 : 0.9f;
            rings[row + 1] = Ring(roof, (float)row / Rings, default, tile.Shaded(shade * b.Between(0.95f, 1.04f)));
        }

        b.Vary(0.05f).Loft(rings);
        b.Paint(ridge).Vary(0.04f);
        for (var corner = 0; corner < 4; corner++)
        {
            var hip = Array.ConvertAll(rings[1..], ring => ring[corner * SidePoints].Position + (Vector3.Up * HipRadius * 0.6f));
            b.Tube(hip, HipRadius, sides: 4);
            b.Box(hip[0] + (Vector3.Up * 0.1f), new(0.16f, 0.22f, 0.16f));
        }

        if (roof.Ridge <= 0)
        {
            return b;
        }

        var top = Vector3.Up * (roof.Rise + HipRadius);
        var half = Vector3.Forward * roof.Ridge / 2;
        b.Block(top - (Vector3.Up * 0.12f), new(0.26f, 0.32f, roof.Ridge), underside: false);
        return b.Around(2, (end, _) => end.Beam(top - half, top - half + new Vector3(0, 0.5f, -0.25f), 0.18f, 0.26f)
            .Box(top - half + new Vector3(0, 0.55f, -0.12f), new(0.18f, 0.22f, 0.3f)));
    }

    /// <summary>A closed ring around the roof at a share of the way from the eaves to the ridge.</summary>
    private static MeshCorner[] Ring(Outline roof, float up, Vector3 offset, Color color)
    {
        const float tip = 0.08f;
        var across = float.Lerp(roof.Eaves.X / 2, tip, up);
        var along = float.Lerp(roof.Eaves.Y / 2, MathF.Max(roof.Ridge / 2, tip), up);
        var (height, sweep) = (roof.Rise * MathF.Pow(up, Hollow), roof.Upturn * MathF.Pow(1 - up, 2));
        var ring = new MeshCorner[4 * SidePoints];
        for (var side = 0; side < 4; side++)
        {
            for (var point = 0; point < SidePoints; point++)
            {
                var way = -1 + (2f * point / SidePoints);
                var (x, z) = side switch
                {
                    0 => (way * across, -along),
                    1 => (across, way * along),
                    2 => (-way * across, along),
                    _ => (-across, -way * along),
                };
                var cornerness = way * way;
                var flare = 1 + (0.06f * cornerness * (1 - up));
                var at = new Vector3(x * flare, height + (sweep * cornerness * cornerness), z * flare) + offset;
                ring[(side * SidePoints) + point] = new MeshCorner(at) { Color = color };
            }
        }

        return ring;
    }
}
