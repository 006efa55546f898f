/*
 * Passes the marker's formation and orders on to its soldiers by writing fields of their
 * sc_bot_new components. Squad changes the formation and either hands out slots or, for a loose
 * crowd, repeats the current order through CommandRanSquad. SquadCommand calls CommandRanSquad as
 * well, but only while the squad is loose.
 */
namespace Harrowmark.Game;

// What the marker tells its soldiers.
public sealed partial class sc_squad
{
    /// <summary>A loose crowd spreads one metre to each side for so many men.</summary>
    private const int MenToTheMetre = 5;

    private List<Entity> Friends => script_game.team_units[team]._transform;

    /// <summary>
    /// Evaluated afresh at each loop, so changes to can_command, solders or a man's post count from
    /// the next order on. For Melee the last comparison is with false, which picks those who are
    /// not archers.
    /// </summary>
    private IEnumerable<sc_bot_new> Soldiers => Friends
        .Select(soldier => soldier.Get<sc_bot_new>())
        .OfType<sc_bot_new>()
        .Where(bot => bot is { can_command: true, script_man.set_position: false })
        .Where(bot => solders == MarkerGroup.All || bot.script_man.IsArcher == (solders == MarkerGroup.Ranged));

    public void Squad(MarkerFormation _squad)
    {
        (speed, speed_timer) = (0, 0);
        // Still tests the old formation, as squad is assigned further down: the marker jumps to
        // its men only when a loose crowd forms up, not when a line becomes a block.
        if (squad_ran && _squad != MarkerFormation.Loose)
        {
            SquadPos();
        }

        if (!start_command)
        {
            StartCommand();
        }

        squad = _squad;
        if (squad_ran)
        {
            CommandRanSquad(command);
            return;
        }

        // Zip stops at the shorter side: with 11 entries, 10 slots are usable, and of 12 soldiers
        // the last two keep their former orders.
        foreach (var (bot, slot) in Soldiers.Zip(type[(int)squad]._transform.Skip(1)))
        {
            (bot.target_enemy, bot.squad_target) = (null, slot);
            (bot.target, bot.other_doing, bot.stop_distance) = (true, true, 1);
        }
    }

    public void CommandRanSquad(MarkerOrder _command)
    {
        // Whole-number division over the entire side: 23 men give 4, and fewer than 5 give 0,
        // which sends them all to the rally point itself.
        int spread = Friends.Count / MenToTheMetre;
        Vector3 rally = _command == MarkerOrder.Follow && Player is { } leader
            ? leader.Position
            : Transform.ToWorldPoint(Vector3.Forward * Stride);
        foreach (sc_bot_new bot in Soldiers)
        {
            (bot.squad_target, bot.other_doing, bot.stop_distance) = (null, _command != MarkerOrder.Attack, 1);
            if (_command == MarkerOrder.Hold)
            {
                bot.target = false;
                continue;
            }

            // A soldier who kept his quarry would walk after it, and not to where he is sent.
            bot.target_enemy = null;
            if (_command != MarkerOrder.Attack)
            {
                bot.target = true;
                bot.target_position = rally + new Vector3(Chance.Range(-spread, spread), 0, Chance.Range(-spread, spread));
            }
        }
    }

    /// <summary>Lets its soldiers go, for good.</summary>
    public void CanCommand()
    {
        foreach (sc_bot_new bot in Soldiers)
        {
            bot.can_command = false;
        }
    }

    /// <summary>Goes to one of its side's men, and faces an enemy.</summary>
    public void SquadPos()
    {
        if (Friends.Count > 0)
        {
            // Passes over the first man unless he is the only one: with one man the range is 0 to
            // 1, with more it starts at 1.
            Entity anchor = Friends[Chance.Range(Math.Min(1, Friends.Count - 1), Friends.Count)];
            Transform.Position = (HasPost(anchor) ? Friends.Find(man => !HasPost(man)) ?? anchor : anchor).Transform.Position;
        }

        if (Enemies.Count > 0)
        {
            // Measured from the new position, so the move has to come first.
            Transform.Rotation = Quaternion.FromYaw((Chance.Pick(Enemies).Transform.Position - Transform.Position).Yaw);
        }
    }

    private static bool HasPost(Entity soldier) => soldier.Get<sc_man_new>() is { set_position: true };
}
