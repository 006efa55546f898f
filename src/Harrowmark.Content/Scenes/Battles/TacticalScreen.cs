/*
 * Assembles a battle's tactical screen under one hidden root: the controller, its squads, a camera
 * from above, the HUD and the captions. The HUD is made first because the controller takes its
 * lists and buttons, while the HUD in turn reports its free area back to the controller.
 * BattleScene calls Build, then lets the battle's own scene supply fog and weather.
 */
namespace Harrowmark.Content;

/// <summary>Builds the tactical screen of a battle, closed.</summary>
internal static class TacticalScreen
{
    private const float CameraHeight = 80;

    /// <param name="reach">How far from the origin its camera may go.</param>
    public static sc_squad_controll Build(LocalScene scene, float reach)
    {
        var root = new Entity("Tactical screen") { Shown = false };
        var pad = new Rect();
        // Still null while the HUD is constructed, so an area reported that early is only kept in
        // pad.
        sc_squad_controll? screen = null;
        var hud = new TacticalHud(root, area => FitPad(screen, pad = area));
        screen = root.Add(new sc_squad_controll
        {
            script_game = scene.Game,
            script_squad = root.Add(new sc_squad_new { script_game = scene.Game, squad_ob = SquadMarkers.Squad }),
            script_camera = scene.Camera,
            main_camera = AddCamera(root),
            size_max_x = new Vector2(-reach, reach),
            size_max_y = new Vector2(-reach, reach),
            zoom_max = new Vector2(12, 130),
            target_arrow = SquadMarkers.AddArrow(root.AddChild("Target arrow")).Entity,
            texture = [Icons.Tick, Icons.Cross],
            list_squad = hud.Troops,
            list_squad_type = hud.Formations,
            list_squad_command = hud.Orders,
            list_catapult_command = hud.Aims,
            but_back = hud.Back,
            button_zoom_plus = hud.ZoomIn,
            button_zoom_minus = hud.ZoomOut,
            but_target_close = hud.EndPlacement,
            joystick = hud.Placing,
            enemy_arrow = hud.FoePointer.Entity,
        });
        // Applies the last area kept in pad, since a report made before the controller existed
        // changed no limits.
        FitPad(screen, pad);
        root.Add(new TacticalCaptions(screen)
        {
            Troops = hud.TroopsCaption,
            Formation = hud.FormationCaption,
            Order = hud.OrderCaption,
            Aim = hud.AimCaption,
        });
        return screen;
    }

    /// <summary>
    /// Does nothing while screen is null; otherwise turns the area into fractions of the screen, so
    /// that 400 of 1600 pixels becomes 0.25.
    /// </summary>
    private static void FitPad(sc_squad_controll? screen, Rect pad)
    {
        screen?.limits_target_x = new Vector2(pad.X, Screen.Width - pad.Right) / Screen.Width;
        screen?.limits_target_y = new Vector2(pad.Bottom / Screen.Height, pad.Y / Screen.Width);
    }

    private static Camera AddCamera(Entity root)
    {
        var lens = root.AddChild("Tactical camera", Vector3.Up * CameraHeight);
        // Pitched straight down, which makes the camera's forward point at the ground: the ears,
        // 80 - 12 = 68 along it, hang 12 above.
        lens.Transform.Angles = new Vector3(90, 0, 0);

        // The ears hang just above the ground, so that the battle is still heard.
        lens.AddChild("Ears", Vector3.Forward * (CameraHeight - 12)).Add(new SoundListener());
        // The view's breadth comes from OrthographicSize, not from height; Far is 160, reaching 80
        // below the ground.
        return lens.Add(new Camera { Orthographic = true, OrthographicSize = 32, Near = 1, Far = 2 * CameraHeight });
    }
}
