/*
 * Checks that the map's ground fills the view from above at several zooms, with neither holes nor
 * triangles turned away. LookDownOn gathers what a camera would draw, and UpwardArea adds up the
 * surface around one place.
 */
namespace Harrowmark.Tests;

public sealed class MapSceneryTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(60)]
    [InlineData(400)]
    [InlineData(900)]
    public void The_ground_covers_the_view_and_faces_up_at_every_zoom(float halfHeight)
    {
        MapTemplates.AddScenery(new Entity("Map"), ScenarioBook.Of(EnumMod.World_13th).Land);
        Vector2 aegean = MapProjection.Project(25, 38);
        DrawList list = LookDownOn(aegean, halfHeight);

        // Land and sea together, as seen from above, within a square that has plenty of shore.
        const float Side = 110;
        // Keeps meshes whose lowest point lies at height zero, within a hundredth.
        float area = list.Batches.Select(batch => batch.Mesh).Where(mesh => mesh.Bounds.Min.Y is > -0.01f and < 0.01f)
            .Sum(mesh => UpwardArea(mesh, centre => Vector2.LessThanAll(Vector2.Abs(centre - aegean), new Vector2(Side / 2))));
        // A full cover gives about 1. Triangles count whole or not at all by their centre, so
        // those on the square's edge shift the sum a little.
        Assert.InRange(area / (Side * Side), 0.93f, 1.15f);
    }

    private static float UpwardArea(Mesh mesh, Func<Vector2, bool> counts)
    {
        // Half the Y of the cross product is a triangle's signed area seen from above: level sides
        // of 2 and 3 at a right angle give 3, or -3 when it faces down.
        Vector3[] positions = mesh.CopyPositions();
        return mesh.Indices.ToArray().Select(index => positions[index]).Chunk(3)
            .Where(corners => counts((corners[0] + corners[1] + corners[2]).Ground / 3))
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2);
    }

    private static DrawList LookDownOn(Vector2 place, float halfHeight)
    {
        var camera = new Entity("Camera").Add(new Camera { Orthographic = true, OrthographicSize = halfHeight });
        camera.Transform.Position = place.AtHeight(300);
        camera.Transform.Angles = new Vector3(90, 0, 0);
        var list = new DrawList(new PoseStore());
        list.Gather(camera);
        return list;
    }
}
