/*
 * Checks what the local windows share: one window at a time, the pause of the scene, choices in
 * grids, questions and the hand-over of results. Windows come from a practice lawn and are opened
 * by key or through Open, then worked by clicks. Some tests call lawn.Enter first to have a
 * character on the field; without one only the record in Info exists, and gaining a level takes
 * another path.
 */
namespace Harrowmark.Tests;

public sealed class LocalWindowTests : EngineTest
{
    private readonly PracticeLawn lawn;

    public LocalWindowTests()
    {
        SaveSlot.PrepareAll();
        lawn = new PracticeLawn(Player, new TrainingWindow(), new OverheadMapWindow(new Vector2(30, 40)));
    }

    private windows Windows => lawn.Local.Windows;

    private sc_info Info => lawn.Local.Info;

    private gui_button2[] Pluses => Windows.Panel<win_level>(LocalWindow.LevelUp).Sheet.button_plus;

    [Fact]
    public void One_window_shows_at_a_time_and_the_scene_stands_until_it_closes()
    {
        lawn.Enter();
        Player.Press(PlayerKeys.Menu);
        Assert.True(Player.Sees("Continue"));

        // The menu is still open here, so opening the next window must hide it while the scene
        // stays stopped. Escape then leads to no window and not back to the menu.
        Open(LocalWindow.Training);
        Assert.Equal((false, true, 0), (Player.Sees("Continue"), lawn.Local.Game.pause, Clock.Scale));

        Player.Press(Key.Escape);
        Assert.Equal((null, false, 1), (Windows.Current, lawn.Local.Game.pause, Clock.Scale));
    }

    [Fact]
    public void A_grid_report_is_held_to_its_list()
    {
        // There are only grids 0 and 1, so a report from grid 2 must leave both marks unset.
        Windows.SelectObject(2, [7], 0);
        Assert.False(Windows.select_object || Windows.select_object1);

        // Index 5 is past the three entries and is held to the last one, index 2 with object 12.
        // An empty list gives 0 for both index and object but still counts as a choice.
        Windows.SelectObject(0, [7, 9, 12], 5);
        Windows.SelectObject(1, [], 3);

        Assert.Equal((2, 12, true), (Windows.select_index, Windows.object_index, Windows.select_object));
        Assert.Equal((0, 0, true), (Windows.select_index1, Windows.object_index1, Windows.select_object1));
    }

    [Fact]
    public void Points_of_two_levels_add_up_and_reach_the_record_only_when_the_window_closes()
    {
        var hero = lawn.Enter();
        var (level, power) = (hero.level, hero.power);
        (Info.score, hero.health) = (0, 100);

        GainLevel();
        Player.Click(Pluses[0]);
        GainLevel();
        // The plus adds 30 to both health and its maximum, so 100 becomes 130. The record still
        // has 300 and no points, because the window keeps them until it closes.
        Assert.Equal((130, 330, 300, 0), (hero.health, hero.health_max, Info.player_unit.health, Info.score));

        Player.Click("Back");
        Assert.Equal((level + 2, 330, power + 2), (Info.player_unit.level, Info.player_unit.health, Info.player_unit.power));
        // Each level brings 9 points and one was spent: 9 - 1 + 9 = 17.
        Assert.Equal(17, Info.score);
    }

    [Fact]
    public void A_press_at_the_limit_costs_no_point()
    {
        lawn.Enter().power = 99;
        Info.score = 3;
        Open(LocalWindow.LevelUp);

        // The first press takes power from 99 to 100 and costs one of the three points; the second
        // finds the limit and must leave the other two.
        Player.Click(Pluses[1]);
        Player.Click(Pluses[1]);
        Player.Click("Back");

        Assert.Equal((100, 2), (Info.player_unit.power, Info.score));
    }

    [Fact]
    public void Without_a_character_the_record_gains_the_level()
    {
        // Nobody has entered the lawn, so the level and its 9 points go straight to the record and
        // no window opens.
        var (level, points) = (Info.player_unit.level, Info.score);

        GainLevel();

        Assert.Equal((level + 1, points + 9, null), (Info.player_unit.level, Info.score, Windows.Current));
    }

    [Fact]
    public void Saving_outside_a_battle_writes_the_player_file()
    {
        lawn.Enter();
        var file = SaveSlot.Current.PathOf(SlotFile.SM);
        // Reading also proves that the file is already there before the save, only empty.
        Assert.Empty(File.ReadAllText(file));
        Player.Press(PlayerKeys.Menu);

        Player.Click("Save");

        Assert.NotEmpty(File.ReadAllText(file));
        Assert.Null(Windows.Current);
    }

    [Fact]
    public void The_training_choice_is_left_for_the_yard()
    {
        Open(LocalWindow.Training);
        var window = Windows.Panel<win_training>(LocalWindow.Training);

        Player.Click(window.button_weapon[2]);
        Player.Click(window.button_level[3]);
        // A second press on the chosen level must not release it: the buttons act as one choice of
        // four, and index 3 stays pressed.
        Player.Click(window.button_level[3]);
        Assert.Equal([false, false, false, true], window.button_level.Select(toggle => toggle.pressed));
        Player.Click(window.button_ok);

        Assert.Equal((2, 3, true), (Windows.tr_weapon, Windows.tr_level, Windows.tr_fight));
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("Back", false)]
    [InlineData("beside", false)]
    public void A_question_is_answered_only_by_its_yes_and_leaves_the_window_open(string press, bool answered)
    {
        Open(LocalWindow.Menu);
        var question = Windows.question!;
        question.Activate(ItemQuestionText.Use);
        Player.WaitFrames(2);

        // The third case clicks near the corner of the screen, outside the question, which must
        // close it just as Back does.
        Player.ClickAt(press == "beside"
            ? new Vector2(5) : Player.PlaceOf(answered ? question.button_ok : question.button_back).Center);

        Assert.Equal((answered, false, LocalWindow.Menu), (Windows.question_pressed, question.Entity.Shown, Windows.Current));
    }

    [Fact]
    public void The_overhead_map_follows_a_drag_up_to_its_bounds()
    {
        lawn.Enter();
        Open(LocalWindow.TownMap);
        var camera = Windows.Panel<win_map>(LocalWindow.TownMap).Camera;
        var origin = camera.WorldToScreen(Vector3.Zero);

        Player.Drag(new Vector2(300, 600), new Vector2(900, 200), frames: 30);

        // The drag is long enough to reach both limits, so the camera stops at exactly the 30 and
        // 40 given to the map window.
        Assert.Equal(new Vector2(30, -40), camera.Transform.Position.Ground);
        Assert.True(camera.WorldToScreen(Vector3.Zero) - origin is { X: > 0, Y: > 0 });
    }

    private void Open(LocalWindow number)
    {
        Windows.Open(number);
        Player.WaitFrames(2);
    }

    private void GainLevel()
    {
        // With a character on the field this opens the level window, and the two frames let it
        // appear before a test clicks in it.
        Windows.AddLevel();
        Player.WaitFrames(2);
    }
}
