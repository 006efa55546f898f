/*
 * Checks that the street network survives writing and reading, that a faulty text is refused, and
 * that markers placed in a scene join the network of sc_path.
 */
namespace Harrowmark.Tests;

public class WaypointTests : EngineTest
{
    [Fact]
    public void The_towns_file_is_written_back_as_it_was_read_and_so_are_the_rarer_fields()
    {
        Assert.Equal(DataFiles.ReadText(WaypointFile.Town).ReplaceLineEndings("\n"), WaypointFile.Write(WaypointFile.ReadTown()));

        ClassPathPoint[] odd =
            [new() { _rotation = new(0, 90, 0), stop = true, tunnel = true, create = false, man = 3, radius = 0.25f }];
        Assert.Equivalent(odd, WaypointFile.Read(WaypointFile.Write(odd), "odd"));
    }

    /// <summary>
    /// The faults are a first index other than 0, a position with two coordinates, and a link to a
    /// point that does not exist.
    /// </summary>
    [Theory]
    [InlineData("""[{ "index": 1, "at": [0, 0, 0], "radius": 1, "links": [] }]""")]
    [InlineData("""[{ "index": 0, "at": [0, 0], "radius": 1, "links": [] }]""")]
    [InlineData("""[{ "index": 0, "at": [0, 0, 0], "radius": 1, "links": [1] }]""")]
    public void A_faulty_network_is_refused(string text) =>
        Assert.Throws<InvalidDataException>(() => WaypointFile.Read(text, "faulty"));

    [Fact]
    public void Markers_join_the_network_with_one_way_links_and_areas_tag_those_strictly_inside()
    {
        var network = new Entity(ObjectNames.Paths).Add(new sc_path { path = [new()], target = [new()] });
        var first = Yard.Placed(new Vector3(10, 0, 0)).Add(new sc_path_point());
        first.near_point = [Yard.Placed(new Vector3(12, 0, 0)).Add(new sc_path_point())];
        // The area's centre is at 5 + 5 = 10 along x, so it tags the marker at 10 but not the one
        // at 12, exactly 2 away; the height of 9 does not count.
        Yard.Placed(new Vector3(5, 0, 0)).Add(new sc_target { size_point = new(2), point_position = new(5, 9, 0) });
        Player.WaitFrames(3);

        // The network's own point keeps index 0 and the markers get 1 and 2; the link from 1 to 2
        // has no way back.
        Assert.Equal([[], [2], []], network.path.Select(point => point.near_point));
        Assert.Equal([0, 1, 0], network.path.Select(point => point.target));
    }
}
