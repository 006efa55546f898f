namespace Harrowmark.Game;

/// <summary>A rideable horse. It moves itself from a throttle that its rider sets every frame.</summary>
public sealed partial class sc_horse : Component
{
    /// <summary>The team of a horse whose rider has died.</summary>
    public const int NobodysTeam = 2;

    public int health = 500;
    public int health_max = 500;
    public int team;
    public bool death;
    public sc_game? script_game;

    /// <summary>The rider.</summary>
    public sc_man_new? script_man;

    /// <summary>Metres a second.</summary>
    public float velocity;
}
