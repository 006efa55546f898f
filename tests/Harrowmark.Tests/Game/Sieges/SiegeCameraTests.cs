namespace Harrowmark.Tests;

public sealed class SiegeCameraTests : SiegeTest
{
    /// <summary>A layer that nothing of the game uses, for shapes that only this test asks about.</summary>
    private const int Drawn = 31;

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(-21.6f, 8.4f, 53.8f, 270, 30)] // on a tower's top, the arm reaching up into its pointed roof
    [InlineData(23.2f, 0, 47.8f, 135, 30)] // in the bailey, below the eaves of a building
    public void The_lens_keeps_its_near_picture_out_of_the_castles_masonry_timber_and_roofs(
        float x, float y, float z, float yaw, float pitch)
    {
        Open(new QuickBattle { Own = Foot(Clans.France, 2), Enemy = Foot(Clans.England, 2) }, SceneNames.CastleSiege);
        var hero = Player.TakeControl();
        Player.FramePassed += () => hero.health = hero.health_max;
        var rig = hero.script_game.script_player.script_camera;
        AddDrawnSurfaces(Scene.All<sc_castle>().Single().Entity);

        hero.Transform.Position = new Vector3(x, y, z);
        (rig.Transform.Rotation, rig.rotate_y) = (Quaternion.FromYaw(yaw), pitch);
        Player.WaitFrames(30);

        var (lens, camera) = (rig.main_camera.Transform, rig.main_camera);
        Assert.All(NearPicture(camera), point => Assert.False(
            Physics.CastLine(lens.Position, point, LayerMask.Of(Drawn), out var cut),
            $"The lens at {lens.Position} cuts {cut.Point}"));
        Assert.InRange(lens.Position.DistanceTo(rig.ray_point.Transform.Position), 0.5f, 8);
    }

    /// <summary>Points all over the picture at the near plane, where it starts: nothing may lie nearer on their lines.</summary>
    private static IEnumerable<Vector3> NearPicture(Camera camera)
    {
        const int steps = 6;
        for (var across = 0; across <= steps; across++)
        {
            for (var up = 0; up <= steps; up++)
            {
                var share = (new Vector2(across, up) * 2 / steps) - Vector2.One;
                yield return camera.Transform.ToWorldPoint(new Vector3(share * camera.HalfView, 1) * camera.Near);
            }
        }
    }

    /// <summary>Shapes over every surface that the castle draws as it is now, roofs, details and all.</summary>
    private static void AddDrawnSurfaces(Entity castle)
    {
        var shown = castle.Tree().Where(part => part.IsShownInScene);
        foreach (var view in shown.SelectMany(part => part.Components.OfType<MeshView>()))
        {
            var copy = new Entity("Drawn surface") { Layer = Drawn };
            (copy.Transform.Position, copy.Transform.Rotation) = (view.Transform.Position, view.Transform.Rotation);
            var surface = new CollisionMesh(view.Mesh.CopyPositions(), view.Mesh.Indices.ToArray());
            copy.Add(new MeshShape(surface) { IsTrigger = true });
        }
    }
}
