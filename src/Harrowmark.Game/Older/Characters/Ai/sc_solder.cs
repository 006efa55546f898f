/*
 * Searches every two seconds for an enemy and hands the one found to the sc_bot, which does the
 * fighting. OnFirstActive starts the chain of timers, and each search books the next one, for
 * archers or for the rest, by what IsArcher says at that moment. IsFoe filters the people of the
 * bot's team_enemy; a fighter accepts them all.
 */
namespace Harrowmark.Game;

/// <summary>A soldier who fights the other side and, rarely, turns brawler.</summary>
public sealed class sc_solder : TownGuard
{
    /// <summary>The <see cref="ClassGlobalUnit.type"/> of which one in ten turns brawler.</summary>
    public const int RowdyType = 2;
    public const int BrawlersTeam = 2;

    /// <summary>He attacks people whatever their team.</summary>
    public bool fighter;

    private const float SearchPeriod = 2;
    private const float Sight = 30;
    private const float BusySight = 10;

    private static float HeadHeight => HumanRig.Skeleton.PlaceOf(HumanRig.Head).Y;

    private List<Entity> Opponents => script_game.team_units[script_bot.team_enemy]._transform;

    public void FindEnemy()
    {
        // Booked before any return, so that a search without a result does not end the chain.
        ScheduleSearch(SearchPeriod);
        // The player's soldiers wait until script_man.enemy, which sc_man.Damage sets to the
        // attacker, is alive. Returning here also leaves the bot's enemy alone, which Search would
        // clear.
        bool isUnprovoked = script_man.team == Teams.Player && !script_man.enemy.IsAlive();
        if (script_man.IsArcher || isUnprovoked)
        {
            return;
        }

        if (Search(Opponents, IsFoe, script_bot.other_doing || script_bot.castle ? BusySight : Sight, ChestHeight) is { } foe)
        {
            Engage(foe);
            if (script_man is { weapon.Count: > 1, weapon_index: 0 })
            {
                script_man.WeaponSelect(1);
            }
        }
    }

    public void FindEnemyArcher()
    {
        ScheduleSearch(SearchPeriod);
        if (!script_man.IsArcher)
        {
            return;
        }

        // An imposed enemy goes first, with no check of range or sight. Otherwise accuracy
        // lengthens the range: 20 gives 50.
        if (script_bot.enemy_target.Alive() is { } imposed)
        {
            script_bot.enemy = imposed;
        }
        else if (Search(Opponents, IsFoe, script_man.unit.accuracy + Sight, HeadHeight) is { } foe)
        {
            Engage(foe);
        }
    }

    public void FindNearEnemy()
    {
        script_bot.weapon_current = script_man.weapon.Count > 2 ? 2 : script_bot.weapon_current;
        (script_man.team, fighter) = (BrawlersTeam, true);
    }

    protected override void OnFirstActive()
    {
        ScheduleSearch(Chance.Range(1f, 5));
        if (script_man.unit.type == RowdyType && Chance.OneIn(10))
        {
            After(Chance.Range(1f, 10), FindNearEnemy);
        }
    }

    private void ScheduleSearch(float seconds) => After(seconds, script_man.IsArcher ? FindEnemyArcher : FindEnemy);

    /// <summary>
    /// Whoever last wounded him counts as a foe even on his own team.
    /// </summary>
    private bool IsFoe(sc_man other) => fighter || other.team != script_man.team || other.Entity == script_man.enemy;
}
