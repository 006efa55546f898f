/*
 * Prepares the battle and drives it frame by frame. OnCreated finds the shared game objects, then
 * reads the options and the armies handed over by the map; OnFirstActive takes in the fire stones
 * and schedules AddUnits. OnUpdate then checks the outcome, and either preloads equipment or
 * creates fighters from the queue. The small helpers at the end give the other parts of the
 * controller one way to reach each side's lists.
 */
namespace Harrowmark.Game;

// The start of the scene: the hand-over from the map, the player's options, and the order of a frame.
public sealed partial class sc_fight
{
    private const int ScaleWithoutOption = 20;
    private const float LoadingDelay = 1;

    /// <summary>The touch controls, which show once the units are loaded.</summary>
    public Entity? input_canvas_ob;
    public windows? script_windows;

    /// <summary>The arrow before the camera that shows the way to some enemy.</summary>
    public sc_exit_arrow? EnemyPointer;

    // Both are found at creation, and only by a controller that is switched on.
    public sc_game script_game = null!;
    public sc_info script_info = null!;

    protected override void OnCreated()
    {
        if (!Enabled)
        {
            return;
        }

        script_game = sc_game.Find();
        script_info = Scene.Require<sc_info>(ObjectNames.Info);
        ReadOptions();
        ReadHandOver();
        lab_lr?.Enabled = load_recources;
    }

    protected override void OnFirstActive()
    {
        LoadSiegeWeapon();
        After(LoadingDelay, AddUnits);
    }

    protected override void OnUpdate()
    {
        ReadDeveloperKeys();
        PointAtEnemy();
        if (update_solders)
        {
            UpdateSolders();
        }

        // Preloading and creation exclude each other, so no queued soldier appears before the
        // queue's equipment is loaded. LoadRecources clears the flag itself, and creation starts
        // on the next frame.
        if (load_recources)
        {
            LoadRecources();
        }
        else
        {
            CreateFight();
        }

        ShowMuster();
    }

    private void ReadOptions()
    {
        fight_scale = Math.Min(Preferences.GetInt(PreferenceKeys.FightScale, ScaleWithoutOption), fight_scale_max);
        fight_dis = Preferences.GetInt(PreferenceKeys.FightDistance);
        if (!castle && !near_battle && Preferences.IsOn(PreferenceKeys.FightTime))
        {
            (fight_time, ready_to_fight) = (true, false);
        }

        // An option can only switch a feature off: what the scene has already disabled stays
        // disabled.
        horses &= Preferences.IsOn(PreferenceKeys.Horses);
        catapults_active &= Preferences.IsOn(PreferenceKeys.CatapultsActive);
        rams_active &= Preferences.IsOn(PreferenceKeys.RamsActive);
        towers_active &= Preferences.IsOn(PreferenceKeys.TowersActive);
        fire_stone_active &= Preferences.IsOn(PreferenceKeys.FireStoneActive);
    }

    private void ReadHandOver()
    {
        script_fi = Scene.Find(ObjectNames.FightInfo)?.Get<sc_fight_info>();
        if (script_fi is not null)
        {
            (tactic_team, FU_0, FU_1) = (script_fi.team, script_fi.FU_0, script_fi.FU_1);
            script_gate?.health = script_fi.gate * SiegeRules.GateHealthPerLevel;
        }

        // Follows the hand-over, which replaces both lists; set earlier, the windows would keep
        // the old ones.
        script_windows?.global_unit_0 = FU_0;
        script_windows?.global_unit_1 = FU_1;
    }

    /// <summary>
    /// This is the game's own list, not a copy, so copy it before a loop that may change it, as the
    /// developer keys do.
    /// </summary>
    private List<Entity> Living(int team) => script_game.team_units[team]._transform;

    private List<ClassFU> Reserve(int team) => team == Teams.Player ? FU_all_0 : FU_all_1;

    private int Share(int team) => team == Teams.Player ? unit_0_scale : unit_1_scale;

    private bool Defends(int team) => castle && team == tactic_team;

    private void PointAtEnemy()
    {
        // A living target is kept, so the arrow doesn't jump between enemies. With nobody left the
        // target is null, and the search repeats each frame.
        if (EnemyPointer is { } arrow && arrow.target.Alive()?.Get<sc_man_new>() is not { death: false })
        {
            arrow.target = Living(Teams.Enemy) is { Count: > 0 } enemies ? Chance.Pick(enemies) : null;
            arrow.Entity.Shown = true;
        }
    }
}
