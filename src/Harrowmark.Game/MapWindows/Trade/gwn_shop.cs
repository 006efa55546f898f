namespace Harrowmark.Game;

/// <summary>The shop for what can be worn or ridden, in which the hero tries on whatever is chosen.</summary>
public sealed class gwn_shop : ItemPanel
{
    public required gui_button2 button_buy;

    /// <summary>The copy of the hero that is dressed.</summary>
    public ClassGlobalUnit unit = new();

    public sc_body_screen body_screen => script_game.body_screen;

    public override void Activate()
    {
        unit = body_screen.BeginFitting(script_info.player_unit, script_windows.body_screen_interior);
        inventory.Reset();
        inventory.HoldOffer(script_windows.sh_objects);
        inventory.Select(0);
        Describe();
    }

    protected override void OnSwitchedOff() => body_screen.Hide();

    protected override void OnUpdate()
    {
        if (Consume(ref script_windows.select_object) && Chosen != Items.Nothing)
        {
            unit.Wear(script_info.objects[Chosen].type, Chosen);
            body_screen.ShowHero(unit, mounted: true);
            Describe();
        }

        if (Pressed(button_buy))
        {
            BuyChosen(EnumInventoryType.inventory_things);
        }

        BackOn(button_back);
    }
}
