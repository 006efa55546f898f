/*
 * Checks the world's land against real places and against what tapping and marching on it need.
 * The ray test spawns a scenario's map template and casts down through its colliders, while the
 * other two read the height data directly and put nothing in the scene. Heights above zero count
 * as dry land throughout.
 */
namespace Harrowmark.Tests;

public sealed class GeographyTests : EngineTest
{
    [Theory]
    [InlineData(2.3f, 48.9f, "ls_g")] // Paris
    [InlineData(12, 26, "ls_d")] // Sahara
    [InlineData(56, 50.5f, "ls_g2")] // the steppe
    [InlineData(76, 66.5f, "ls_s")] // Siberia
    [InlineData(3, 56, MapTags.Water)] // North Sea
    [InlineData(51, 42, MapTags.Water)] // the Caspian, an outline within an outline
    [InlineData(60, 45, MapTags.Water)] // the Aral Sea, a lake
    [InlineData(29.25f, 41.1f, MapTags.Water)] // the Bosporus, a strait
    public void A_ray_from_above_finds_the_ground_of_the_real_place(float longitude, float latitude, string tag)
    {
        Resources.Load<Template>(ScenarioBook.Of(EnumMod.World_13th).MapResource)!.Spawn();
        var ray = new Ray(MapProjection.Project(longitude, latitude).AtHeight(500), Vector3.Down);

        // Both layers are in the mask here, so over a sea or lake the water must be what the ray
        // reports. The second cast leaves the water out and must still strike a landscape, so
        // there has to be ground beneath the water too.
        Assert.True(Physics.CastRay(ray, 1000, LayerMask.Of(MapTemplates.GroundLayer, MapTemplates.WaterLayer), out CastHit hit));
        Assert.Equal(tag, hit.Tag);
        Assert.True(Physics.CastRay(ray, 1000, LayerMask.Of(MapTemplates.GroundLayer), out hit));
        Assert.Contains(hit.Tag, MapTags.Landscapes);
    }

    [Fact]
    public void Every_landscape_is_found_on_dry_land()
    {
        Geography world = Geography.World;
        // Heights lie row by row, so the remainder by Columns is the column and the quotient the
        // row. Looking at one in seven keeps the survey short.
        IEnumerable<string> tags = Enumerable.Range(0, world.Heights.Values.Length)
            .Where(index => index % 7 == 0 && world.Heights.Values[index] > 0)
            .Select(index => LandscapeSurvey.TagAt(world, MapGrid.PlaceOf(index % MapGrid.Columns, index / MapGrid.Columns)));

        // Both sides are sorted, so this fails for a landscape that is not found as well as for a
        // tag that is not a landscape.
        Assert.Equal(MapTags.Landscapes.Order(), tags.Distinct().Order());
    }

    [Theory]
    [InlineData(EnumMod.Harrowmark_14th)]
    [InlineData(EnumMod.World_13th)]
    public void No_ground_is_too_high_to_tap_or_too_steep_to_arrive_on(EnumMod mod)
    {
        HeightField ground = ScenarioBook.Of(mod).Land.Ground;
        Assert.InRange(ground.Bounds.Max.Y, 12, 16);

        // On more than 60 degrees, both ends of a step can be farther from a point between them than the step is long.
        float leastUpright = 1;
        // The walk keeps two cells away from each edge of the map.
        for (float z = 2 * MapGrid.Cell; z < MapProjection.Depth - 2 * MapGrid.Cell; z += 1.4f)
        {
            for (float x = 2 * MapGrid.Cell; x < MapProjection.Width - 2 * MapGrid.Cell; x += 1.7f)
            {
                bool dry = ground.HeightAt(new Vector2(x, z), out Vector3 normal) > 0;
                leastUpright = dry ? MathF.Min(leastUpright, normal.Y) : leastUpright;
            }
        }

        // The Y of a unit normal is the cosine of the slope, so 0.5 stands for the 60 degrees
        // above and 1 for level ground.
        Assert.InRange(leastUpright, 0.5f, 1);
    }
}
