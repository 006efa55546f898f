/*
 * Lays rivers, roads and fields as thin quads just above the ground, into a mesh that the caller
 * owns. Draw is the way in: rivers go onto a patch of any spacing, roads and fields only onto one
 * no coarser than the map's grid. Ribbon turns a line of points into a strip, while Farm and Field
 * set out striped plots around settlements. All corners pass through Draped, and colour is a state
 * of the mesh, so Paint has to come before the quads it is meant for.
 */
namespace Harrowmark.Content;

/// <summary>Drapes the rivers, roads and fields of a patch over its ground.</summary>
internal sealed class GroundMarkings(SettledLand land, MapPatch patch, MeshBuilder mesh)
{
    /// <summary>
    /// The three lifts also settle what covers what where they overlap: river above road, road
    /// above field.
    /// </summary>
    private const float FieldLift = 0.12f;
    private const float RoadLift = 0.16f;
    private const float RiverLift = 0.22f;
    private const float RoadWidth = 0.6f;
    private const int Furrows = 4;

    private static readonly Vector2 FieldSize = new(3.6f, 2.8f);
    private static readonly Color Road = Color.Hex(0xbfa978);
    private static readonly Color[] Crops =
        [Color.Hex(0xd2b85c), Color.Hex(0xc4aa54), Color.Hex(0x9db255), Color.Hex(0x96794e), Color.Hex(0xb5b85e)];

    /// <summary>Coarse ground strays further from the true heights, and is seen from further off.</summary>
    private readonly float coarseness = patch.Step / MapGrid.Cell;

    public void Draw()
    {
        foreach (RiverCourse river in land.Geography.Rivers)
        {
            mesh.Paint(GroundPaint.River);
            // At one, two and three times the grid's spacing this widens a river by 1, 1.4 and 1.8
            // and lifts it by 0.22, 0.88 and 1.98, so that it stays visible and clear of the
            // rougher ground.
            Ribbon(river.Points, point => river.WidthAt(point) * (0.6f + coarseness * 0.4f), RiverLift * coarseness * coarseness);
        }

        if (coarseness > 1)
        {
            return;
        }

        mesh.Paint(Road);
        foreach (Vector2[] road in land.Roads)
        {
            Ribbon(road, _ => RoadWidth, RoadLift);
        }

        foreach (SettlementSite site in land.Sites.Where(site => site.Kind != SettlementKind.Lair && patch.Contains(site.Place)))
        {
            Farm(site);
        }
    }

    private void Ribbon(Vector2[] line, Func<int, float> widthAt, float lift)
    {
        for (int i = 1; i < line.Length; i++)
        {
            // A stretch belongs to the patch that holds its end point, so neighbouring patches
            // neither repeat it nor leave it out. It is dropped only if both its ends lie at or
            // below sea level.
            if (patch.Contains(line[i]) && MathF.Max(land.Heights.At(line[i - 1]), land.Heights.At(line[i])) > 0)
            {
                mesh.Quad(Bank(i - 1, -1), Bank(i, -1), Bank(i, 1), Bank(i - 1, 1));
            }
        }

        MeshCorner Bank(int point, int side)
        {
            // The direction runs from the point before to the point after, held within the line at
            // its ends. Two stretches that meet thus work out the same corners at their joint, and
            // no gap opens in a bend.
            Vector2 along = Vector2.Normalize(line[Math.Min(point + 1, line.Length - 1)] - line[Math.Max(point - 1, 0)]);
            return Draped(line[point] + new Vector2(along.Y, -along.X) * side * widthAt(point) / 2, lift);
        }
    }

    /// <summary>Lays a patchwork of fields around a settlement, wherever there is level and open ground.</summary>
    private void Farm(SettlementSite site)
    {
        float reach = site.Traits.Radius + (site.Kind == SettlementKind.Village ? 7 : 5);
        // A place is tilled if its speckle is below this, so castles and ports get sparser fields.
        float share = site.Kind is SettlementKind.Castle or SettlementKind.Port ? 0.3f : 0.7f;
        Matrix3x2 turned = Matrix3x2.CreateRotation(MapNoise.Speckle(site.Place, 16) * MathF.PI) * Matrix3x2.CreateTranslation(site.Place);
        int most = (int)(reach / FieldSize.Y);
        for (int row = -most; row <= most; row++)
        {
            for (int column = -most; column <= most; column++)
            {
                Matrix3x2 field = Matrix3x2.CreateTranslation(new Vector2(column + row % 2 * 0.3f, row) * FieldSize) * turned;
                Vector2 centre = field.Translation;
                // The numbers 17 here and 18 for the crop must differ. With one number for both, a
                // share of 0.3 would let through only speckles that pick the first two of the five
                // crops.
                if (Vector2.Distance(centre, site.Place) < reach && MapNoise.Speckle(centre, 17) < share && IsArable(centre))
                {
                    Field(field, Crops[(int)(MapNoise.Speckle(centre, 18) * Crops.Length)]);
                }
            }
        }
    }

    /// <summary>
    /// Judges the centre of a field only. Slope is not measured; the limit on Ranges is what keeps
    /// fields off the mountains.
    /// </summary>
    private bool IsArable(Vector2 place) =>
        land.WallDistance.At(place) > 1.6f && land.RoadDistance.At(place) > 1.7f && land.Geography.RiverDistance.At(place) > 3
        && land.Geography.Coast.At(place) > 3.5f && land.Geography.Ranges.At(place) < 2.5f;

    private void Field(Matrix3x2 field, Color crop)
    {
        Vector2 half = FieldSize * 0.45f;
        for (int furrow = 0; furrow < Furrows; furrow++)
        {
            // The cast keeps the fraction, as whole numbers would give 0 for each furrow. With 4
            // furrows over 2.52 the first runs from -1.26 to -0.63, where the next begins.
            float near = float.Lerp(-half.Y, half.Y, furrow / (float)Furrows);
            float far = float.Lerp(-half.Y, half.Y, (furrow + 1f) / Furrows);
            mesh.Paint(crop.Shaded(furrow % 2 == 0 ? 1 : 0.9f)).Quad(At(-half.X, near), At(-half.X, far), At(half.X, far), At(half.X, near));
        }

        MeshCorner At(float x, float z) => Draped(Vector2.Transform(new Vector2(x, z), field), FieldLift);
    }

    /// <summary>
    /// The normal points straight up whatever the slope, so markings are not shaded like the facets
    /// beneath them.
    /// </summary>
    private MeshCorner Draped(Vector2 place, float lift) => new(land.Surface(place) + Vector3.Up * lift) { Normal = Vector3.Up };
}
