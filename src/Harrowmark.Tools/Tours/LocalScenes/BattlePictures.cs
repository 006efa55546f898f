namespace Harrowmark.Tools;

/// <summary>How the tour photographs a battle's place: at its best, and from anywhere.</summary>
internal static class BattlePictures
{
    private const int HighPreset = 8;

    /// <summary>Opens a battle in fine weather and high quality, with a hero who cannot be killed.</summary>
    public static sc_fight Begin(this Tour tour, string scene, QuickBattle battle)
    {
        LocalScene.PrepareDirectStart();
        GraphicsPresets.All[HighPreset].Store(HighPreset);
        var fight = (battle with { FieldSize = 160 }).Start(scene);
        tour.Player.UntilMustered(fight);
        Scene.All<sc_weather_new>().Single().Weather(EnumWeather.sunny);
        fight.EnemyPointer!.Entity.Shown = false;
        fight.EnemyPointer = null;
        var hero = tour.Player.TakeControl();
        hero.health = hero.health_max = 100_000;
        return fight;
    }

    /// <summary>
    /// Stands the hero, who cannot be killed meanwhile, somewhere near a spot where nobody else stands, and has him and his
    /// view face a point: on the ground beneath the spot, or at its own height.
    /// </summary>
    public static void Stand(this ScriptedPlayer player, Vector3 from, Vector3 point, bool onGround = true)
    {
        var hero = player.TakeControl();
        hero.health = hero.health_max = 100_000;
        var camera = hero.script_game.script_player.script_camera;
        hero.Transform.Position = Staging.FreeSpot(hero, from, onGround);
        hero.Transform.Angles = camera.Transform.Angles = new Vector3(0, (point - from).Yaw, 0);
        player.WaitFrames(20);
    }

    /// <summary>Takes the camera off the hero for one picture.</summary>
    public static void Photograph(this Tour tour, string name, Vector3 from, Vector3 point)
    {
        var rig = sc_game.Find().script_player.script_camera;
        var lens = rig.main_camera.Transform;
        (rig.Enabled, rig.Transform.Position) = (false, from);
        lens.Position = from;
        lens.LookAt(point);
        tour.Player.WaitFrames(2);
        tour.Photograph(name);
        (rig.Enabled, lens.LocalPosition, lens.LocalRotation) = (true, default, Quaternion.Identity);
    }
}
