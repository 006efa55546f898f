namespace Harrowmark.Game;

/// <summary>What every war machine has: a side, health, a health bar, and an end in splinters.</summary>
public sealed partial class sc_siege : Component
{
    public int team;
    public int team_enemy;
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
    public sc_scuad_soldier? script_squad_gui;
}
