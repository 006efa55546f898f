namespace Harrowmark.Game;

/// <summary>The meeting with an enemy, where the player withdraws, fights in person or lets the map decide.</summary>
public sealed class gwn_fight : TwoSidesPanel
{
    public required gui_button2 button_units;
    public required gui_button2 button_auto_fight;

    /// <summary>Both lists report their taps alike; after one on the player's own side, the enemy's leader is meant.</summary>
    private sc_global_unit ChosenEnemy =>
        script_windows.unit_1[script_windows.list_index_0 == list_info_1.select_num ? list_info_1.select_num : 0];

    public override void Activate()
    {
        base.Activate();
        script_windows.SelectList(0, 0);
        button_fight.Enabled = button_auto_fight.Enabled = script_game.script_unit.Clan != script_windows.global_unit_1?.Clan;
    }

    protected override void OnUpdate()
    {
        if (BackOn(button_back))
        {
            // Turning away is the way out that the meeting offers: the army that caught him lets him go for a while.
            script_game.script_unit.Spare(sc_global_unit.WithdrawalTime);
        }
        else if (Pressed(button_units))
        {
            script_windows.InspectSoldiers(ChosenEnemy);
        }
        else if (Pressed(button_fight))
        {
            GiveBattle(MapWindow.BattleSetup);
        }
        else if (Pressed(button_auto_fight))
        {
            sc_ads.instance?.ShowInterstitialAd(start_timer: true);
            GiveBattle(MapWindow.AutoBattle);
        }
    }

    private void GiveBattle(MapWindow next)
    {
        script_game.Booty();
        script_game.FightInfo();
        script_windows.OpenWindow(next);
    }
}
