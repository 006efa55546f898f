/*
 * Keeps the captions in step with the screen's lists by adding each selected index to the first
 * text of its group, so those texts must run in the same order as the icons.
 */
namespace Harrowmark.Game;

/// <summary>Says in words what the icons of the tactical screen have chosen.</summary>
public sealed class TacticalCaptions(sc_squad_controll screen) : Component
{
    public required gui_label Troops;
    public required gui_label Formation;
    public required gui_label Order;
    public required gui_label Aim;

    private (int Slot, int Members, Picture? Badge)? captioned;

    private sc_language Language => screen.script_game.language;

    protected override void OnAfterUpdate()
    {
        Formation.text = Language.Text(TacticsText.Loose + screen.list_squad_type.select_index);
        Order.text = Language.Text(TacticsText.Attack + screen.list_squad_command.select_index);
        Aim.text = Language.Text(TacticsText.AtAnything + screen.list_catapult_command.select_index);

        var slot = screen.list_squad.objects[screen.list_squad.select_num];
        // While the formation list is disabled the count is 0, even if the slot still has a squad,
        // as happens when the screen is reopened.
        var members = screen.list_squad_type.Enabled && screen.Chosen is { } squad ? squad.man.Count + squad.siege.Count : 0;
        if (captioned != (slot.index, members, slot.image_active))
        {
            captioned = (slot.index, members, slot.image_active);
            var name = Language.Text(TacticsText.Everyone + slot.index);
            // A badge without a squad means that the search found nobody. Without a badge, the
            // slot is untried or its squad is gone.
            Troops.text = members > 0 ? FormattableString.Invariant($"{name}: {members}")
                : slot is { squad: null, image_active: not null } ? $"{name}: {Language.Text(TacticsText.Nobody)}"
                : Language.Text(TacticsText.ChooseTroops);
        }
    }
}
