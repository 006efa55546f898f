/*
 * Restart drops the player and the movable siege machines at once and sets a flag. While it is
 * set, each update calls StepRestart, which destroys at most one living and one dead character, so
 * 30 living and 12 dead take 30 updates. When both lists are empty, the flag falls and the next
 * round is scheduled.
 */
namespace Harrowmark.Game;

// Clearing the field for another round, a little in every frame.
public sealed partial class sc_game
{
    private const float NextRoundDelay = 1;

    /// <summary>The last round is being cleared away.</summary>
    public bool restart;

    public void Restart()
    {
        player = null;
        script_player.ResetPlayer();
        restart = true;
        // The copy made by ToList keeps the loop valid even if Dellete changes the siege list.
        foreach (var machine in siege.Select(entry => entry.Alive()?.Get<sc_siege>()).ToList())
        {
            if (machine is { dinamic: true, de_activate: false })
            {
                machine.Dellete();
            }
        }
    }

    private static void RemoveFirst(List<Entity> characters)
    {
        if (characters is [var first, ..])
        {
            characters.RemoveAt(0);
            first.Alive()?.Get<sc_man_new>()?.script_horse?.Entity.Destroy();
            first.Destroy();
        }
    }

    private void StepRestart()
    {
        RemoveFirst(units);
        RemoveFirst(death_units);
        if (units.Count == 0 && death_units.Count == 0)
        {
            RestartClear();
        }
    }

    private void RestartClear()
    {
        // RemoveFirst takes characters out of the list it is given only, so the sides' lists are
        // emptied here.
        foreach (var side in team_units)
        {
            side._transform.Clear();
        }

        restart = false;
        After(NextRoundDelay, StartNextRound);
        GC.Collect();
    }

    private void StartNextRound()
    {
        if (script_arena is not null)
        {
            script_arena.StartPlayerGame();
        }
        else
        {
            scrip_fight?.AddUnits();
        }
    }
}
