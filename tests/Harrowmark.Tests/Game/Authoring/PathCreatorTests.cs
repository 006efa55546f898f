/*
 * Builds waypoint networks by simulated clicks and checks what the creator bakes from them. Click
 * feeds a downward ray to UpdateScene and then calls Create, RecPathes writes the nodes into the
 * shared sc_path, and Baked turns their neighbour numbers into text. The constructor lays the
 * ground and adds both components before a test clicks.
 */
namespace Harrowmark.Tests;

public class PathCreatorTests : EngineTest
{
    private readonly PathCreator creator = new();
    private readonly sc_path paths = new();

    public PathCreatorTests()
    {
        Yard.Ground();
        new Entity("Creator").Add(creator);
        new Entity(ObjectNames.Paths).Add(paths);
    }

    [Fact]
    public void Clicks_draw_a_chain_close_it_and_start_another_but_not_in_empty_space()
    {
        Click(0, 5, 10, 500);
        creator.find_near_point = true;
        Click(1, 15);

        // The click at 500 leaves no node. The one at 1 snaps to node 0 and closes the ring, so 15
        // starts a fourth node without neighbours, hence the empty last part.
        Assert.Equal("1 2 | 0 2 | 1 0 | ", Baked());
    }

    [Fact]
    public void A_node_is_never_linked_to_itself_and_strangers_do_not_shift_the_numbers()
    {
        creator.Entity.AddChild("lamp");
        Click(0, 5, 10);
        var nodes = creator.Nodes;
        creator.AddPoint(nodes[1].Entity, nodes[1].Entity);
        // The outsider is linked but is no node of the creator, so it must not appear among the
        // baked numbers.
        nodes[0].point.Add(new Entity("outsider").Add(new pc_point()).Entity);

        creator.ClearEnd();

        Assert.Equal("1 | 0", Baked());
    }

    [Fact]
    public void The_towns_network_comes_through_a_bake_unchanged()
    {
        creator.Load(WaypointFile.ReadTown());
        creator.RecPathes();

        Assert.Equal(WaypointFile.Write(WaypointFile.ReadTown()), WaypointFile.Write(paths.path));
    }

    private void Click(params float[] places)
    {
        foreach (var x in places)
        {
            creator.UpdateScene(new Ray(new Vector3(x, 5, 0), Vector3.Down));
            creator.Create();
        }
    }

    private string Baked()
    {
        creator.RecPathes();
        return string.Join(" | ", paths.path.Select(point => string.Join(' ', point.near_point)));
    }
}
