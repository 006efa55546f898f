/*
 * Covers the surroundings of settlements with small striped fields, written into a mesh that the
 * caller owns and builds. Draw picks the settlements that stand in the patch, Farm tries the
 * places of a turned grid around each, IsArable and IsLevel turn down unfit ones, and Field lays
 * the strips. Chance comes from noise at the place itself, so the same land gives the same fields
 * each time.
 */
namespace Harrowmark.Content;

/// <summary>Lays a patchwork of fields around settlements, wherever there is level and open ground.</summary>
internal sealed class FarmModel(SettledLand land, MeshBuilder mesh)
{
    private const float Lift = 0.15f;
    private const int Furrows = 5;

    private static readonly Vector2 FieldSize = new(3.3f, 2.6f);
    private static readonly Color[] Crops =
        [Color.Hex(0xcab25e), Color.Hex(0xbba558), Color.Hex(0x9aac56), Color.Hex(0x987f54), Color.Hex(0xaeb05c)];

    public void Draw(MapPatch patch)
    {
        // A settlement belongs to the patch that holds its centre, so its fields are laid once,
        // even where they spill over into the next patch.
        foreach (SettlementSite site in land.Sites.Where(site => site.Kind != SettlementKind.Lair && patch.Contains(site.Place)))
        {
            Farm(site);
        }
    }

    private void Farm(SettlementSite site)
    {
        bool village = site.Kind == SettlementKind.Village;
        float reach = site.Traits.Radius + (village ? 6.5f : 5.5f);
        Matrix3x2 turned = Matrix3x2.CreateRotation(MapNoise.Speckle(site.Place, 16) * MathF.PI)
            * Matrix3x2.CreateTranslation(site.Place);
        // Divided by the shorter side, so the grid spans the reach both ways: a reach of 10.5
        // gives 4, hence 9 by 9 places, and the distance test below rounds off the corners.
        int most = (int)(reach / FieldSize.Y);
        for (int row = -most; row <= most; row++)
        {
            for (int column = -most; column <= most; column++)
            {
                // Odd rows are shifted by 0.3 of a field to break up the grid. The remainder keeps
                // its sign, so row 1 moves by +0.99 and row -1 by -0.99.
                Matrix3x2 field = Matrix3x2.CreateTranslation(new Vector2(column + row % 2 * 0.3f, row) * FieldSize) * turned;
                Vector2 centre = field.Translation;
                bool tilled = MapNoise.Swell(centre, 9, 17) > (village ? -0.35f : -0.05f);
                if (Vector2.Distance(centre, site.Place) < reach && tilled && IsArable(centre))
                {
                    Field(field, Crops[(int)(MapNoise.Speckle(centre, 18) * Crops.Length)]);
                }
            }
        }
    }

    /// <summary>
    /// Tests the field's centre alone, so the margins have to allow for its half size of about 1.5
    /// by 1.2. The slope comes last, as it is looked up only if all else passes.
    /// </summary>
    private bool IsArable(Vector2 place) =>
        land.WallDistance.At(place) > 1.2f && land.RoadDistance.At(place) > 1.7f && land.Geography.RiverDistance.At(place) > 3.2f
        && land.Geography.Coast.At(place) > 3.5f && land.Geography.Ranges.At(place) < 2 && IsLevel(place);

    private bool IsLevel(Vector2 place)
    {
        // Ground counts from the map's corner, not from the origin, hence the subtraction.
        land.Ground.HeightAt(place - MapGrid.Corner, out Vector3 normal);
        // For a normal of length 1 this allows slopes up to about 16 degrees.
        return normal.Y > 0.96f;
    }

    private void Field(Matrix3x2 field, Color crop)
    {
        // Less than half, which leaves a gap of 8 percent between neighbouring fields.
        Vector2 half = FieldSize * 0.46f;
        for (int furrow = 0; furrow < Furrows; furrow++)
        {
            float near = float.Lerp(-half.Y, half.Y, furrow / (float)Furrows);
            float far = float.Lerp(-half.Y, half.Y, (furrow + 1f) / Furrows);
            mesh.Paint(crop.Shaded(furrow % 2 == 0 ? 1 : 0.9f));
            mesh.Quad(At(-half.X, near), At(-half.X, far), At(half.X, far), At(half.X, near));
        }

        MeshCorner At(float x, float z) => land.Surface(Vector2.Transform(new Vector2(x, z), field)) + Vector3.Up * Lift;
    }
}
