/*
 * Passes number keys to the squad as orders and keypad keys as formations, after marking it
 * active; without a squad the keys do nothing.
 */
namespace Harrowmark.Game;

// The keys that command an older squad marker, in a scene that has one.
public sealed partial class sc_player
{
    public sc_squad? squad;

    private void ServeMarkerKeys()
    {
        if (squad is null)
        {
            return;
        }

        for (var order = MarkerOrder.Hold; order <= MarkerOrder.Follow; order++)
        {
            // Adding the order's value to Digit1 needs both enums to run on without gaps.
            if (Input.WasPressed(Key.Digit1 + (int)order))
            {
                squad.activate = true;
                squad.SquadCommand(order);
            }
        }

        for (var formation = MarkerFormation.Line; formation <= MarkerFormation.Block; formation++)
        {
            if (Input.WasPressed(Key.Keypad1 + (int)formation))
            {
                squad.activate = true;
                squad.Squad(formation);
            }
        }
    }
}
