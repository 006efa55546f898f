namespace Harrowmark.Game;

/// <summary>The shop for armour and weapons, in which a copy of the hero tries on whatever is chosen.</summary>
public sealed class win_shop : BagItemPanel
{
    public required gui_button2 button_buy;
    public required sc_body_screen body_screen;

    /// <summary>The copy of the hero that is dressed.</summary>
    public ClassGlobalUnit unit = new();

    public override void Activate()
    {
        script_game.player.Alive()?.Shown = false;
        script_game._camera.Shown = false;
        Clock.Scale = 1;
        unit = body_screen.BeginFitting(script_info.player_unit, PreviewBackgrounds.Hall);
        ShowOffer(script_windows.sh_objects);
    }

    protected override void OnSwitchedOff() => body_screen.Hide();

    protected override void OnUpdate()
    {
        if (Consume(ref script_windows.select_object))
        {
            TryOn();
            Describe();
        }

        if (Pressed(button_buy))
        {
            BuyChosen();
        }
        else if (Pressed(button_back))
        {
            CloseAndSave();
        }
    }

    private void TryOn()
    {
        if (Chosen != Items.Nothing && ItemKinds.IsWornOnFoot(ChosenItem.type))
        {
            unit.Wear(ChosenItem.type, Chosen);
            body_screen.ShowHero(unit, mounted: false);
        }
    }
}
