/*
 * Polls its buttons each frame and turns presses into commands for the squad markers and the
 * player's catapults. The chosen group, solder, indexes both squad_menu, which remembers that
 * group's formation and order, and squad_ob, whose marker receives the commands. A group,
 * formation or order press changes this state first, and ActivateParam then shows it on the
 * buttons. Catapult presses go straight to the machines and leave no record here beyond the
 * pressed button.
 */
namespace Harrowmark.Game;

/// <summary>The older squad panel: a group, its formation and its order, and what the catapults do.</summary>
public sealed class sc_squard_menu : Component
{
    // The kinds of CatapultCommand.
    public const int CatapultMovement = 0;
    public const int CatapultAim = 1;

    public required sc_game script_game;

    /// <summary>The HUD, which comes back when the panel closes.</summary>
    public required Entity input;
    public required Component but_squad_player;
    public required gui_button_active[] but_solder;
    public required gui_button_active[] but_squad;
    public required gui_button_active[] but_command;

    /// <summary>Stand, then drive.</summary>
    public required gui_button_active[] but_cat_com;
    public required gui_button_active[] but_cat_tar;
    public required TouchWidget but_close;

    /// <summary>By group.</summary>
    public required sc_squad[] squad_ob;
    public readonly ClassSquadMenu[] squad_menu = [new(), new(), new()];
    public MarkerGroup solder;

    /// <summary>The archers have not been taken out of the common formation.</summary>
    public bool all_squad = true;

    private ClassSquadMenu Chosen => squad_menu[(int)solder];

    private sc_squad Marker => squad_ob[(int)solder];

    /// <summary>
    /// With _activate false every button is released, so a group that is not under command shows
    /// neither formation nor order.
    /// </summary>
    public static void ActivateButtons(gui_button_active[] _buttons, int _index, bool _activate)
    {
        for (int i = 0; i < _buttons.Length; i++)
        {
            _buttons[i].pressed = _activate && i == _index;
        }
    }

    public void ActivateParam()
    {
        ActivateButtons(but_solder, (int)solder, true);
        ActivateButtons(but_squad, (int)Chosen.squad, Chosen.activate);
        ActivateButtons(but_command, (int)Chosen.command, Chosen.activate);
    }

    /// <summary>
    /// Puts the chosen group under command and releases what it overrides. All overrides Melee and
    /// Ranged, but gives way only when both of these are active: after Melee alone All stays
    /// active, and Ranged next clears it.
    /// </summary>
    public void ActivateSquadMenu()
    {
        const int all = (int)MarkerGroup.All, melee = (int)MarkerGroup.Melee, ranged = (int)MarkerGroup.Ranged;
        Chosen.activate = true;
        if (solder == MarkerGroup.All)
        {
            squad_menu[melee].activate = squad_menu[ranged].activate = squad_ob[ranged].activate = false;
        }
        else if (squad_menu[melee].activate && squad_menu[ranged].activate)
        {
            squad_menu[all].activate = false;
        }

        // Melee switches on the marker of All; only Ranged switches on its own.
        squad_ob[solder == MarkerGroup.Ranged ? ranged : all].activate = true;
    }

    public void CatapultCommand(int _type, int _index)
    {
        // Reaches the machines that are in the list now; those that are dead or have no
        // sc_catapult are passed over.
        foreach (Entity machine in script_game.team_siege[Teams.Player]._transform)
        {
            var catapult = machine.Alive()?.Get<sc_catapult>();
            if (_type == CatapultAim)
            {
                catapult?.Prefer((CatapultTarget)_index);
            }
            else if (_index is 0 or 1)
            {
                // Index 0 sets other_doing and 1 clears it; a higher index changes nothing.
                catapult?.other_doing = _index == 0;
            }
        }
    }

    protected override void OnFirstActive() => ActivateParam();

    protected override void OnUpdate()
    {
        ServeSoldiers();
        ServeCatapults(but_cat_com, CatapultMovement);
        ServeCatapults(but_cat_tar, CatapultAim);
        if (but_close.TakePress())
        {
            Entity.Shown = false;
            but_squad_player.Enabled = input.Shown = true;
        }
    }

    private void ServeSoldiers()
    {
        // At most one press is acted on in a frame, a group before a formation or an order, and a
        // frame without one skips the redraw.
        if (TouchWidget.TakeFirstPress(but_solder) is { } group)
        {
            solder = (MarkerGroup)group;
            Marker.Solders(solder);
        }
        else if (TouchWidget.TakeFirstPress(but_squad) is { } formation)
        {
            Form((MarkerFormation)formation);
        }
        else if (TouchWidget.TakeFirstPress(but_command) is { } order)
        {
            Order((MarkerOrder)order);
        }
        else
        {
            return;
        }

        ActivateParam();
    }

    private void Form(MarkerFormation formation)
    {
        Chosen.squad = formation;
        ActivateSquadMenu();
        Marker.Squad(formation);
        all_squad &= solder != MarkerGroup.Ranged;
    }

    private void Order(MarkerOrder order)
    {
        Chosen.command = order;
        ActivateSquadMenu();
        // When the archers were last formed apart, the whole group takes up its own formation
        // again before it gets the order. Setting the flag spares later orders from repeating
        // this.
        if (!all_squad && solder == MarkerGroup.All)
        {
            Marker.Squad(Chosen.squad);
            all_squad = true;
        }

        Marker.SquadCommand(order);
    }

    private void ServeCatapults(gui_button_active[] buttons, int kind)
    {
        if (TouchWidget.TakeFirstPress(buttons) is { } choice)
        {
            ActivateButtons(buttons, choice, true);
            CatapultCommand(kind, choice);
        }
    }
}
