/*
 * Drives the older scenes through scripted input and photographs them, in three independent
 * chapters: controllers, the squad panel and the map menus. Each opens its scene through the
 * tour's player, finds the objects it needs in the live scene, then clicks, presses or waits
 * before each picture. Where Single is used, the scene must hold exactly one such object, or the
 * chapter stops with an exception.
 */
namespace Harrowmark.Tools;

/// <summary>The older controllers in a bout and on watch, the older HUD, and the test character.</summary>
internal sealed class OlderControllersChapter : ITourChapter
{
    public string Name => "older-controllers";

    public void Play(Tour tour)
    {
        ShowBout(tour, tour.Player);
        ShowGuards(tour, tour.Player);
        ShowControls(tour, tour.Player);
        ShowTestCharacter(tour, tour.Player);
    }

    private static void ShowBout(Tour tour, ScriptedPlayer player)
    {
        player.Open(OlderBoutScene.SceneName);
        // Waits for a kick by a man who is not an archer, so the picture is taken in the middle of
        // the move.
        player.Until(() => Scene.All<sc_man>().Any(man => man.kick && !man.IsArcher), seconds: 60);
        tour.Photograph("bout");
        // The second picture needs at least two dead, then two more seconds before it is taken.
        player.Until(() => sc_game.Find().death_units.Count >= 2, seconds: 200);
        player.WaitSeconds(2);
        tour.Photograph("bout-fallen");
    }

    private static void ShowGuards(Tour tour, ScriptedPlayer player)
    {
        player.Open(OlderGuardsScene.SceneName);
        player.Until(() => sc_game.Find().bandits.Count > 0, seconds: 60);
        // Bandits must be present first; then one guard able to attack is enough. The pattern also
        // passes over guards whose script_man is null.
        player.Until(() => Scene.All<sc_warder>().Any(guard => guard.script_man is { can_attack: true }), seconds: 60);
        tour.Photograph("guards");
    }

    private static void ShowControls(Tour tour, ScriptedPlayer player)
    {
        player.Open(OlderControlsScene.SceneName).WaitSeconds(0.5f);
        var controls = Scene.All<OlderControlsDriver>().Single();
        player.Click(controls.Pace);
        player.Click(controls.Shield);
        // The pointer goes 15 across and -40 along the other axis from the stick's own position,
        // so the shot follows the stick if its layout moves.
        player.PointAt(controls.TestStick.position1 + new Vector2(15, -40));
        // The button stays down through the wait and the picture, so the stick is seen in use, and
        // is let go afterwards so that it does not carry over into the next scene.
        player.Hold(Key.MouseLeft);
        player.WaitSeconds(1);
        tour.Photograph("hud");
        player.Release(Key.MouseLeft);
    }

    private static void ShowTestCharacter(Tour tour, ScriptedPlayer player)
    {
        player.Open(TestCharacterScene.SceneName).WaitSeconds(0.5f);
        player.Hold(PlayerKeys.Forward);
        player.WaitSeconds(0.9f);
        // Forward is released before the attack, so the blow is not struck with the key still
        // held.
        player.Release(PlayerKeys.Forward);
        player.Press(PlayerKeys.Attack);
        player.WaitSeconds(0.3f);
        tour.Photograph("test-character");
        player.Press(PlayerKeys.Mount);
        player.WaitSeconds(1.5f);
        tour.Photograph("test-rider");
    }
}

/// <summary>The older squad panel, and a line formed through it.</summary>
internal sealed class OlderSquadsChapter : ITourChapter
{
    public string Name => "older-squads";

    public void Play(Tour tour)
    {
        var player = tour.Player.Open(OlderSquadsScene.SceneName);
        player.TakeControl();
        // The squad must be mustered before the panel is opened and orders are given.
        player.UntilMustered(Scene.All<sc_fight>().Single());
        player.Press(PlayerKeys.Tactics);
        var panel = Scene.All<sc_squard_menu>().Single();
        // The enum values serve as indexes into the button arrays, so the order of the buttons and
        // of the enum members must stay in step.
        player.Click(panel.but_squad[(int)MarkerFormation.Line]);
        player.Click(panel.but_command[(int)MarkerOrder.Follow]);
        player.Click(panel.but_cat_com[0]);
        tour.Photograph("panel");
        player.Press(Key.Escape);
        // Gives the men 18 seconds to carry out the order before the line is photographed.
        player.WaitSeconds(18);
        tour.Photograph("line");
        player.Press(PlayerKeys.Overhead);
        player.Window<win_global_map>();
        tour.Photograph("overhead-map");
    }
}

/// <summary>Each of the older map menus.</summary>
internal sealed class OlderMenusChapter : ITourChapter
{
    public string Name => "older-menus";

    public void Play(Tour tour)
    {
        var player = tour.Player.Open(OlderMenusScene.SceneName);
        var hub = Scene.All<sc_gui>().Single();
        player.WaitSeconds(1);
        player.Click("Army");
        // The menu is read from the hub only after its button has been clicked, and must not be
        // null by then.
        player.Click(hub.menu_unit!, control: 2);
        player.WaitSeconds(0.5f);
        tour.Photograph("army");

        player.Click("Inventory");
        player.Click(hub.menu_inventory!.inventory_ob, control: 2);
        // A fraction of the screen rather than fixed pixels: at 1920 by 1080 it is about (1286,
        // 432). The two frames after it let the pointer's move take effect before the picture.
        player.PointAt(Screen.Size * new Vector2(0.67f, 0.4f));
        player.WaitFrames(2);
        tour.Photograph("inventory");

        player.Click("Scouting");
        tour.Photograph("other-army");
        player.Click("Encounter");
        tour.Photograph("encounter");
        player.Click("Fight");
        player.WaitSeconds(4);
        tour.Photograph("siege");
    }
}
