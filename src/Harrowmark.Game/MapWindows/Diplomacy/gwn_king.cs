/*
 * Serves two ranks with one set of buttons: Activate enables either the king's or the warlord's,
 * and OnUpdate polls them all alike. Abdicating and resigning only raise a question here, to be
 * answered elsewhere, while a bid for the throne goes ahead at once.
 */
namespace Harrowmark.Game;

/// <summary>The menu of a king, who rules, or of a warlord, who may reach for the crown or resign.</summary>
public sealed class gwn_king : DiplomacyPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_army;
    public required gui_button2 button_war;
    public required gui_button2 button_peace;
    public required gui_button2 button_diplomacy;

    /// <summary>To abdicate.</summary>
    public required gui_button2 button_throne;

    /// <summary>To become king.</summary>
    public required gui_button2 button_king;

    /// <summary>To resign as warlord.</summary>
    public required gui_button2 button_warlord;

    public override void Activate()
    {
        // A player without a rank has no use for either set, so every window closes and the
        // buttons are left untouched.
        if (!script_game.PlayerHasRank)
        {
            script_windows.CloseAll();
            return;
        }

        var isKing = script_game.PlayerIsKing;
        button_war.Enabled = button_peace.Enabled = button_diplomacy.Enabled = button_throne.Enabled = isKing;
        button_king.Enabled = button_warlord.Enabled = !isKing;
    }

    protected override void OnUpdate()
    {
        CloseOn(button_back);
        OpenOn(button_army, MapWindow.ArmyOrders);
        ChooseClanOn(button_war, button_peace);
        OpenOn(button_diplomacy, MapWindow.Diplomacy);
        if (Pressed(button_throne))
        {
            script_windows.Ask(MapQuestion.Abdicate, MapMessage.AskAbdicate);
        }
        else if (Pressed(button_warlord))
        {
            script_windows.Ask(MapQuestion.ResignAsWarlord, MapMessage.AskResignAsWarlord);
        }
        else if (Pressed(button_king))
        {
            // The windows close before the application starts, so that CloseAll cannot shut
            // anything the application may open.
            script_windows.CloseAll();
            script_windows.ApplyForThrone();
        }
    }
}
