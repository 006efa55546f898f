namespace Harrowmark.Game;

/// <summary>A window in which the player picks a settlement for his realm's lords to attack or defend.</summary>
public abstract class OrdersPanel : MapPanel
{
    public required gui_button2 button_back;
    public required gui_clan_towns list;

    /// <summary>The enemies' settlements are listed instead of the realm's own.</summary>
    public bool attack = true;

    public int player_clan => script_game.player_global_unit.clan;

    public override void Activate()
    {
        if (attack)
        {
            AddEnemy();
        }
        else
        {
            AddCastles();
        }
    }

    public void AddCastles() => Offer(ArmyOrderText.YourCastles, [script_game.PlayerRealm]);

    public void AddEnemy() => Offer(ArmyOrderText.EnemyCastles, script_info.current_mod.clans
        .Where(clan => clan != player_clan && script_game.AtWar(player_clan, clan))
        .Select(clan => script_info.clan[clan])
        .Where(clan => clan.building.Count > 0));

    private void Offer(ArmyOrderText heading, IEnumerable<ClassClan> clans)
    {
        list.Reset();
        list.text = Text(heading);
        list.clan.AddRange(clans);
    }
}
