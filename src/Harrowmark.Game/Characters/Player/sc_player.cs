/*
 * Ties the player to one character and runs his frame. SetPlayer attaches camera and minimap at
 * once, but script_man stays null until InvokeSetPl fetches it after TakeoverSeconds, and until
 * then OnUpdate gives no commands. From then on OnUpdate reads the controls, heals, commands,
 * serves the horse and aims, in that order. ResetPlayer undoes the tie and cancels the delayed
 * calls.
 */
namespace Harrowmark.Game;

/// <summary>The human player in a local scene: turns controls into commands for the character, and keeps the HUD.</summary>
public sealed partial class sc_player : Component
{
    private const float SecondsFromDeathToAdvert = 3;

    /// <summary>From a character's spawning until it obeys.</summary>
    public const float TakeoverSeconds = 1;

    public Entity? player;

    /// <summary>The character under control; none for the first second of its life.</summary>
    public sc_man_new? script_man;

    /// <summary>The player rides.</summary>
    public bool horse;

    /// <summary>Keys and mouse are in use: the pointer is captured during play, and the touch controls are put away.</summary>
    public bool cursor_lock = !Input.HasSeenRealTouch;

    public required sc_camera2 script_camera;
    public required sc_game script_game;
    public required sc_info script_info;
    public required sc_input script_input;
    public sc_mp_object? script_minimap;

    /// <summary>The views that the camera key steps through.</summary>
    public required int[] cameras;
    public int cam_index;

    public sc_fight? script_fight => script_game.scrip_fight;

    /// <summary>
    /// Made on first use, because script_input is not yet set while the fields are initialised.
    /// </summary>
    private PlayerControls Controls => field ??= new PlayerControls(script_input);

    public void SetPlayer(Entity _player)
    {
        // Must come first: it cancels the calls still waiting for the last character, which would
        // otherwise run for the new one.
        ResetPlayer();
        _player.Layer = LocalLayers.Player;
        Follow(player = _player);
        SetHorse(false);
        script_camera.NextCamera(true, cameras[cam_index]);
        script_input.input_cpectator.Shown = false;
        script_game.input_child_canvas.Shown = true;
        After(TakeoverSeconds, InvokeSetPl);
        // The first search falls due together with the takeover, which is queued before it.
        Repeat(TakeoverSeconds, SearchSeconds, FindEnemy);
    }

    public void ResetPlayer()
    {
        (player, script_man, script_man_enemy, script_near_horse) = (null, null, null, null);
        CancelCalls(InvokeSetPl);
        CancelCalls(FindEnemy);
        Follow(null);
    }

    public void SetHorse(bool _index)
    {
        horse = script_camera.look_target = script_input.input_horse.Shown = _index;
        // A rider's stick answers to the slightest push; on foot a dead zone applies.
        script_input.joystick.min_magnitude = horse ? 0 : in_joystick.WalkingDeadZone;
        if (!horse)
        {
            // Moves the angle lt_angle into the camera's own rotation, then clears it so that it
            // does not count twice.
            script_camera.Transform.Turn(0, script_camera.lt_angle, 0);
            script_camera.lt_angle = 0;
        }
    }

    public void NextCamera()
    {
        // Wraps around: with three views the index goes 0, 1, 2, 0. The array must not be empty.
        cam_index = (cam_index + 1) % cameras.Length;
        script_camera.NextCamera(true, cameras[cam_index]);
    }

    public void PlayerDeath()
    {
        script_camera.NextCamera(true, sc_camera2.DeathView);
        script_input.bar_health.Share = 0;
        script_input.input_horse.Shown = false;
        // Clears the target, so that its mark and health bar go too.
        script_man_enemy = null;
        After(SecondsFromDeathToAdvert, NetworkAdsShow);
    }

    public void NetworkAdsShow() => sc_ads.instance?.ShowInterstitialAd(start_timer: true);

    protected override void OnFirstActive()
    {
        SetAimAssist(Preferences.IsOn(PreferenceKeys.Aim));
        if (script_fight is { water_fight: true })
        {
            squad_man_menu?.Shown = false;
        }
    }

    protected override void OnUpdate()
    {
        // Read even without a character; isPlaying is false while the game's controls are hidden
        // or time stands still.
        var commands = Controls.Read(isPlaying: script_game.input.IsShownInScene && Clock.Scale > 0);
        CountSoldiers();
        ShowLevel();
        Spectate();
        ServeTacticsButton();
        if (script_man.Alive() is { Enabled: true, IsDressed: true } man && !script_game.pause)
        {
            // Healing precedes ShowCondition, so the bars ease towards this frame's health.
            Heal(man);
            ShowCondition(man);
            Command(man, commands);
            ServeHorse(man, commands.Mount);
            Aim(man, commands.IsLooking);
        }

        // Outside the condition, so that the marks are also hidden once the enemy or the character
        // is gone.
        MarkTarget();
        MarkStirrup();
    }

    private void InvokeSetPl()
    {
        // A character destroyed during the wait leaves script_man null.
        script_man = player.Alive()?.Get<sc_man_new>();
        HideBlock();
    }

    private void Follow(Entity? character)
    {
        script_camera.target = character;
        script_minimap?.target = character;
    }
}
