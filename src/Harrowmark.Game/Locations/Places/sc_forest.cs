namespace Harrowmark.Game;

/// <summary>The woodcutting yard, which lends the player an axe and pays him for every fifth tree.</summary>
public sealed class sc_forest : LocationKeeper
{
    private const int Tunic = 231;
    private const int Boots = 586;
    private const int Axe = 56;

    public required Entity spawn_player;
    public required sc_object_score script_score;
    public ClassGlobalUnit? player;

    /// <summary>Puts the axe in his hand.</summary>
    public void AfterStart() => script_man.WeaponSelect(Math.Max(0, script_man.weapon.FindIndex(weapon => weapon.index == Axe)));

    protected override void OnFirstActive()
    {
        player = Dressed(script_info.player_unit, Items.Nothing, Tunic, Boots, Items.Nothing, Axe, Items.Nothing);
        SpawnPlayer(spawn_player, team: 0, player);
        After(DressingSeconds, AfterStart);
    }

    protected override void OnUpdate()
    {
        if (script_score.score >= Economy.TreesPerForestWage)
        {
            script_player.AddMoney(Economy.ForestWage, true);
            script_score.score = 0;
            script_game.Save();
        }
    }
}
