namespace Harrowmark.Game;

// The player's soldiers: commanding them from the tactical screen, and watching them after his death.
public sealed partial class sc_player
{
    private const float MourningSeconds = 5;

    /// <summary>The tactical screen.</summary>
    public Entity? squad_menu;

    /// <summary>A panel of squads, which a battle on water does without.</summary>
    public Entity? squad_man_menu;
    public required gui_button2 but_spec_next;
    public required gui_button2 but_spec_back;

    /// <summary>Whom the camera watches, among the living of the player's side.</summary>
    public int cam_spec_index;

    private float timer_next_target;

    /// <summary>The tactical screen can be opened now.</summary>
    public bool HasTactics => squad_menu is not null && script_fight is { near_battle: false } fight
        && !(fight.castle && fight.tactic_team == Teams.Player) && fight.fight_sit[Teams.Player].create;

    private void ServeTacticsButton()
    {
        script_input.ui_but_squad.Entity.Shown = HasTactics;
        if (HasTactics && script_game.input.IsShownInScene
            && (script_input.ui_but_squad.TakePress() || Input.TakePress(PlayerKeys.Tactics)))
        {
            script_game.input.Shown = false;
            squad_menu?.Shown = true;
            squad_menu?.Get<sc_squad_controll>()?.Activate(true);
        }
    }

    private void Spectate()
    {
        var friends = script_game.team_units[Teams.Player]._transform;
        if (script_camera.target is null || friends.Count == 0)
        {
            return;
        }

        if (script_camera.target.Alive()?.Get<Combatant>() is null or { death: true })
        {
            Mourn(friends);
        }
        else if (but_spec_next.TakePress())
        {
            Watch(friends, cam_spec_index + 1 < friends.Count ? cam_spec_index + 1 : 0);
        }
        else if (but_spec_back.TakePress())
        {
            Watch(friends, (cam_spec_index > 0 ? Math.Min(cam_spec_index, friends.Count) : friends.Count) - 1);
        }
    }

    private void Mourn(List<Entity> friends)
    {
        timer_next_target += Clock.Delta;
        if (timer_next_target > MourningSeconds)
        {
            timer_next_target = 0;
            script_input.input_cpectator.Shown = true;
            Watch(friends, Chance.Range(0, friends.Count));
        }
    }

    private void Watch(List<Entity> friends, int index) => (cam_spec_index, script_camera.target) = (index, friends[index]);
}
