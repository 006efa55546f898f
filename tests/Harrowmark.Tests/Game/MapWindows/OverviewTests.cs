/*
 * Checks the overview map: dragging, zooming, ordering a march in target mode and placing names.
 * The constructor runs before each test, leaves the settlement and opens the map from the menu
 * bar. GroundAt turns a screen point into a place in the world, by which the tests compare what is
 * seen with where the army is sent.
 */
namespace Harrowmark.Tests;

public sealed class OverviewTests : CampaignTest
{
    public OverviewTests()
    {
        LeaveOnly();
        Player.Click(Windows.button[(int)MenuBarText.Map]);
    }

    private gwn_map Map => Windows.Panel<gwn_map>(MapWindow.Overview);

    [Fact]
    public void The_map_follows_a_drag_as_far_as_its_edge_and_gives_no_order()
    {
        var (from, to) = (Screen.Size * new Vector2(0.7f, 0.5f), Screen.Size * new Vector2(0.5f, 0.4f));
        var grabbed = GroundAt(from);

        Player.Drag(from, to);
        Assert.InRange(GroundAt(to).DistanceTo(grabbed), 0, 1);

        for (var drag = 0; drag < 10; drag++)
        {
            Player.Drag(to, from);
        }

        // Ten drags to the right are enough to reach the edge. The map's left edge stops beside
        // the legend, not at the screen's edge, so it is measured at the legend's right side.
        Assert.Equal(-MapProjection.Width / 2, GroundAt(new Vector2(Map.LegendArea.Right, 0)).X, tolerance: 1);
        Assert.False(Game.script_unit_move.move);
    }

    [Fact]
    public void In_target_mode_a_click_on_the_map_sends_the_army_but_one_on_the_controls_does_not()
    {
        Player.Click(Map.button_target);
        Player.ClickAt(Screen.Size * new Vector2(0.95f, 0.1f));
        Player.ClickAt(Map.LegendArea.Center);
        Assert.False(Game.script_unit_move.move);

        var place = Screen.Size * new Vector2(0.7f, 0.4f);
        Player.ClickAt(place);
        Assert.True(Map.icon_target.Shown);
        Assert.InRange((Game.script_unit_move.target_position with { Y = 0 }).DistanceTo(GroundAt(place)), 0, 1);

        Player.Press(Key.Escape);
        Assert.Equal((null, true, false), (Windows.Current, Game.script_unit_move.move, Map.button_target.pressed));
    }

    [Fact]
    public void Realms_are_named_only_from_far_off()
    {
        int Mentions() => Player.TextsSeen.Count(text => text == "FRANCE");
        // The count is taken before zooming in. One mention remains even close up, so a plain
        // check that the text is seen would not tell the two states apart.
        var farOff = Mentions();

        Player.TurnWheel(30);

        Assert.Equal((Map.distance.X, 1), (Map._camera.OrthographicSize, Mentions()));
        Assert.True(farOff > 1);
    }

    [Fact]
    public void Names_keep_clear_of_one_another_of_the_pins_and_of_the_buttons()
    {
        Player.Click(Map.button_target);
        // The march ordered here puts the target's pin on the map, as a second mark for the names
        // to avoid.
        Player.ClickAt(Screen.Size * new Vector2(0.6f, 0.35f));
        Player.Click(Map.button_target);
        Player.WaitFrames(2);

        Entity[] pins = [Map.script_icon_player.Entity, Map.icon_target];
        Rect[] marks = [.. pins.Select(pin => pin.Require<OverviewPin>().Area!.Value)];
        var names = Gui.Shown.Texts()
            .Where(text => text.Owner == Map && !text.Bounds.Overlaps(Map.LegendArea))
            .Select(text => (text.Text, text.Bounds))
            .ToList();

        // The checks below would pass on an empty list, so there must be enough names first.
        Assert.True(names.Count > 10);
        Assert.All(names, name => Assert.DoesNotContain(marks.Append(Map.ButtonArea), name.Bounds.Overlaps));
        // A name overlaps itself, so exactly one hit means that it is clear of the others.
        Assert.All(names, name => Assert.Single(names, other => other.Bounds.Overlaps(name.Bounds)));
    }

    /// <summary>
    /// Dropping the height of the ray's origin gives the point on the ground only while the camera
    /// looks straight down.
    /// </summary>
    private Vector3 GroundAt(Vector2 pixel) => Map._camera.RayThrough(Screen.FlipY(pixel)).Origin with { Y = 0 };
}
