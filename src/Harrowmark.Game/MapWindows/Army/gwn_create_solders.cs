namespace Harrowmark.Game;

/// <summary>The soldier types of the player's own state: he can equip them, recruit them and raise their budgets.</summary>
public sealed class gwn_create_solders : PreviewPanel
{
    /// <summary>Of one budget level.</summary>
    public int price = 30000;
    public int max_price_level = 5;

    public required gui_button2 button_back;
    public required gui_button2 button_edit;
    public required gui_button2 button_recruit;
    public required gui_button2 button_up_level;
    public required gui_label lab_price;
    public required gui_list list;

    /// <summary>The offer of a budget level, with its button.</summary>
    public required Entity up_level;

    /// <summary>The list leaves out the hero, who is type 0.</summary>
    private int ChosenType => list.select_num + 1;

    public override void Activate()
    {
        var clan = script_info.PlayerClan;
        list.Reset();
        list.names.AddRange(clan.units.Skip(1).Select(type => $"{Text(type.soldier_type)}-{clan.nation}"));
        lab_price.text = Valued(TradeText.Price, price);
        up_level.Shown = script_info.max_price_level < max_price_level;
        script_windows.body_screen_interior = PreviewBackgrounds.Hall;
        OpenStage(PreviewControls.TurnOnly, script_info.player_global_unit.flag);
        ShowChoice();
    }

    protected override void OnUpdate()
    {
        if (Consume(ref list.selected))
        {
            ShowChoice();
        }
        else if (Pressed(button_edit))
        {
            script_windows.create_solder_type = ChosenType;
            script_windows.OpenWindow(MapWindow.SoldierDesigner);
        }
        else if (Pressed(button_recruit))
        {
            script_windows.OfferSoldiers(script_windows.unit_1[0].Stock.my_soldiers, Economy.CustomPrice);
        }
        else if (Pressed(button_up_level) && CanAfford(price))
        {
            up_level.Shown = ++script_info.max_price_level < max_price_level;
            script_game.AddMoney(-price, false);
        }

        BackOn(button_back);
    }

    private void ShowChoice() => Portray(script_info.PlayerClan.units[ChosenType]);
}
