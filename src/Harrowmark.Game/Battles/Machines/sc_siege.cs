namespace Harrowmark.Game;

/// <summary>What every war machine has: a side, health, a health bar, and an end in splinters.</summary>
public sealed partial class sc_siege : Component
{
    private const float BarLift = 2;
    private const int BarsPerScreen = 40;

    public int team;
    public int health = 5000;
    public int health_max = 5000;

    /// <summary>A restart of the battle removes it.</summary>
    public bool dinamic;

    /// <summary>A castle's tower, which archers leave alone.</summary>
    public bool tower;

    /// <summary>When destroyed it is only hidden, so that it can come again.</summary>
    public bool de_activate;
    public bool death;

    /// <summary>It belongs to the player's own army.</summary>
    public bool player;

    /// <summary>What attackers aim at.</summary>
    public required Entity target_point;
    public bool draw_health;

    /// <summary>The raft that carries it in a battle on water.</summary>
    public Entity? plot;
    public sc_scuad_soldier? script_squad_gui;

    private bool registered;

    public sc_game script_game => field ??= sc_game.Find();

    public int team_enemy => Teams.Opposite(team);

    /// <summary>It stands on the field and can be harmed.</summary>
    public bool IsTarget => IsRunning && !death;

    /// <summary>Changes its side, in the scene's registries too.</summary>
    public void JoinSide(int side)
    {
        if (registered && side != team)
        {
            script_game.team_siege[team]._transform.Remove(Entity);
            script_game.team_siege[side]._transform.Add(Entity);
        }

        team = side;
    }

    public void Damage(float _damage)
    {
        if (health <= 0 || !Enabled)
        {
            return;
        }

        health = Math.Max(health - (int)Chance.Range(_damage, 1.5f * _damage), 0);
        if (health == 0)
        {
            Death();
        }
    }

    public void Dellete()
    {
        if (de_activate)
        {
            DeActivate();
            return;
        }

        script_game.siege.Remove(Entity);
        script_game.team_siege[team]._transform.Remove(Entity);
        Entity.Destroy();
    }

    public void DeActivate() => Entity.Shown = false;

    protected override void OnFirstActive()
    {
        script_game.siege.Add(Entity);
        script_game.team_siege[team]._transform.Add(Entity);
        (registered, health) = (true, health_max);
        if (script_game.scrip_fight is { water_fight: true })
        {
            plot?.Shown = true;
        }
    }

    protected override void OnGuiPass()
    {
        if (draw_health && health > 0)
        {
            Gui.Depth = MachineBar.Depth;
            var above = target_point.Transform.Position + (Vector3.Up * BarLift);
            var color = team == Teams.Player ? HealthColors.Green : HealthColors.Red;
            MachineBar.Draw(above, BarsPerScreen, script_game.textures, (float)health / health_max, color);
        }
    }
}
