namespace Harrowmark.Game;

/// <summary>
/// The controller of every person in a local scene. It owns his body, equipment, horse and combat state, and a driver (the
/// player, the battle AI or a townsperson's mind) steers it every frame. Its object carries a <see cref="Figure"/>.
/// </summary>
public sealed partial class sc_man_new : Component
{
    public required ClassGlobalUnit unit;
    public required sc_info script_info;
    public required sc_game script_game;

    /// <summary>The battle's queue entry that he was spawned for.</summary>
    public ClassFU? fight_unit;
    public sc_fight? script_fight;
    public sc_arena? script_arena;
    public sc_bot_new? script_bot;
    public sc_scuad_soldier? script_squad_gui;

    public bool player;
    public bool death;
    public int team;
    public int team_enemy;
    public int clan;
    public int type;
    public int health = 100;
    public int health_max = 100;
    public int level = 1;
    public int power;
    public int accuracy;
    public int lider;

    /// <summary>The item that is his body.</summary>
    public int body_random;

    // Both are there from his creation on.
    public Animator animator = null!;
    public Figure Figure { get; private set; } = null!;
}
