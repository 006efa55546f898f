/*
 * The inherited attack flag holds the mode: it decides which settlements the base class lists,
 * which captions show and which order is sent. OnUpdate turns a press into an order for the
 * realm's clan_ai, either through Send or by TargetAttacked. Switching mode calls Activate again
 * to rebuild the list.
 */
namespace Harrowmark.Game;

/// <summary>The orders of a king or a warlord to the lords of his realm.</summary>
public sealed class gwn_army : OrdersPanel
{
    public required gui_button2 button_here;
    public required gui_button2 button_attack;
    public required gui_button2 button_attack_castle;

    // The two modes: attack and defence.
    public required gui_button_active button_ac;
    public required gui_button_active button_dc;

    /// <summary>The percent of the lords who are called, which the hero's leadership limits.</summary>
    public required gui_slider slider_count;

    /// <summary>
    /// May be null, in which case the calls below do nothing.
    /// </summary>
    private sc_clan_ai? Council => script_game.PlayerRealm.clan_ai;

    public override void Activate()
    {
        base.Activate();
        (button_ac.pressed, button_dc.pressed) = (attack, !attack);
        button_attack_castle.text = Text(attack ? ArmyOrderText.AttackCastle : ArmyOrderText.DefendCastle);
    }

    protected override void OnUpdate()
    {
        // Clamped on each update before any button is read, so an order cannot carry a share above
        // the hero's lider value.
        slider_count.value = Math.Clamp(slider_count.value, 0, script_info.player_unit.lider);
        if (PressedAmong([button_ac, button_dc]) is { } mode)
        {
            // The mode is the position in the array above: 0 for button_ac, 1 for button_dc.
            attack = mode == 0;
            Activate();
        }
        else if (CloseOn(button_here))
        {
            Send(EnumDoing.attack, script_game.script_unit.Position, target: null);
        }
        else if (CloseOn(button_attack))
        {
            Council?.TargetAttacked(null);
        }
        else if (CloseOn(button_attack_castle) && list.Chosen is { } settlement)
        {
            Send(attack ? EnumDoing.attack : EnumDoing.defence, Vector3.Zero, settlement);
        }

        BackOn(button_back);
    }

    /// <summary>
    /// An order names either a place with a null target, or a settlement with a zero place.
    /// </summary>
    private void Send(EnumDoing doing, Vector3 place, sc_global_unit? target) =>
        Council?.Attack(_send: false, place, doing, slider_count.value, target, _important: true, _timer: 0);
}
