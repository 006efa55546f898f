/*
 * Builds each side's reserve with one entry per soldier, shares out the field, and moves random
 * entries into the queue FU. LoadFightUnits runs these steps in order, because both the first wave
 * and the catapults are sized by the shares. Reinforce later draws on the same reserves through
 * Enqueue. Setting loaded comes last, since it lets the checks for the battle's end begin.
 */
namespace Harrowmark.Game;

// Turns the two sides' armies into reserves, and queues the first wave.
public sealed partial class sc_fight
{
    private const int NearDistance = 0;
    private const int SoldiersPerCatapult = 10;

    /// <summary>Widens the block in which a side appears.</summary>
    public float squad_width = 1;

    /// <summary>The units of this fight have been queued, so an empty field means that they have fallen.</summary>
    private bool loaded;

    /// <summary>Divides the places on the field by the sizes of the sides; the smaller one gets at least a fifth.</summary>
    public static (int Own, int Enemy) ShareField(int places, int ownReserve, int enemyReserve)
    {
        // With 20 places and reserves of 90 and 10, least is 4, the proportional 18 is clamped to
        // 16, and the result is 16 and 4. Places must not be negative, or the clamp's bounds could
        // cross and throw, so the caller passes at least 0.
        var all = ownReserve + enemyReserve;
        var least = places / 5;
        var own = Math.Clamp(all == 0 ? 0 : (int)((float)places / all * ownReserve), least, places - least);
        own = Math.Min(own, ownReserve);
        var enemy = Math.Min(places - own, enemyReserve);
        // Places the enemy can't fill go to the player's side: of 20 places against 2 enemies it
        // gets 18. That may exceed its own reserve, so CreateFightUnits limits the wave again.
        own = places - enemy;
        // A side with any soldiers gets at least one place, even if the two shares then add up to
        // more than places.
        return (Math.Max(own, Math.Sign(ownReserve)), Math.Max(enemy, Math.Sign(enemyReserve)));
    }

    public void AddUnits() => LoadFightUnits();

    public void LoadFightUnits()
    {
        input_canvas_ob?.Shown = true;
        var (point_0, point_1) = ChooseSpawnPoints();
        (friend_point, enemy_point) = (point_0, point_1);
        point_0.Transform.LookAt(point_1.Transform.Position);
        point_1.Transform.LookAt(point_0.Transform.Position);

        FillReserve(Teams.Player, FU_0, point_0);
        FillReserve(Teams.Enemy, FU_1, point_1);
        unit_all_scale = FU_all_0.Count + FU_all_1.Count;
        (unit_0_scale, unit_1_scale) = ShareField(Math.Max(fight_scale, 0), FU_all_0.Count, FU_all_1.Count);

        CreateFightUnits();
        AddCatapults(point_0, point_1);
        CalculateUnits();
        loaded = true;
    }

    public void CreateFightUnits()
    {
        for (var team = 0; team < Teams.Count; team++)
        {
            var reserve = Reserve(team);
            var wave = Math.Min(Share(team), reserve.Count);
            fight_sit[team].SizeFor(wave, squad_width);
            for (var taken = 0; taken < wave; taken++)
            {
                // FillReserve puts the hero's stack first, so position 0 is the hero's as long as
                // that stack isn't empty. Later draws are random.
                var isHero = team == Teams.Player && taken == 0;
                Enqueue(reserve, isHero ? 0 : Chance.Range(0, reserve.Count));
            }
        }

        CreateSiegeWeapons();
    }

    public void AddCatapults(Entity point_0, Entity point_1)
    {
        if (near_battle)
        {
            return;
        }

        // The option binds only the player's side; the enemy's catapults are queued regardless.
        if (catapults_active)
        {
            QueueCatapults(Teams.Player, script_fi?.siege_weapon_0, script_fi?.siege_weapon_player.Count ?? 0, point_0);
        }

        QueueCatapults(Teams.Enemy, script_fi?.siege_weapon_1, playersOwn: 0, point_1);
    }

    public void CalculateUnits()
    {
        (unit_count_0, unit_count_1) = (Recount(FU_0), Recount(FU_1));
        // Set only while still zero, so the recounts after losses keep the starting strength that
        // SaveUnits compares with the enemy's dead.
        unit_start_count_0 = unit_start_count_0 == 0 ? unit_count_0 : unit_start_count_0;
        unit_start_count_1 = unit_start_count_1 == 0 ? unit_count_1 : unit_start_count_1;
    }

    private static int Recount(List<ClassGlobalMapUnit> armies)
    {
        armies.ForEach(army => army.ColculateSolders());
        return armies.Sum(army => army.unit_count);
    }

    private (Entity Own, Entity Enemy) ChooseSpawnPoints()
    {
        if (!castle && fight_dis == NearDistance)
        {
            return (spawn_near_fight[0], spawn_near_fight[1]);
        }

        var pair = Chance.Pick(spawn_combination).value;
        // In a castle the defender gets the pair's entry at Teams.Enemy and the attacker the one
        // at Teams.Player, whichever of them the player is. In the open, chance decides.
        var own = castle ? Teams.Opposite(tactic_team) : Chance.Range(0, Teams.Count);
        return (spawn_unit[pair[own]], spawn_unit[pair[Teams.Opposite(own)]]);
    }

    private void FillReserve(int team, List<ClassGlobalMapUnit> armies, Entity point)
    {
        foreach (var army in armies)
        {
            foreach (var stack in army.unit)
            {
                var entry = new ClassFU
                {
                    unit = script_info.SoldierType(stack),
                    global_unit = stack,
                    player = team == Teams.Player && army == armies[0] && stack == army.unit[0],
                    team = team,
                    flag = army.flag,
                    point = point,
                };
                // The same entry is repeated, not copied, so stacks are drawn in proportion to
                // their size: with 30 and 10 soldiers, the first draw takes the larger stack three
                // times in four. A change to an entry, such as support, holds for its whole stack.
                Reserve(team).AddRange(Enumerable.Repeat(entry, Math.Max(stack.count, 0)));
            }
        }
    }

    private ClassFU Enqueue(List<ClassFU> reserve, int position)
    {
        var entry = reserve[position];
        reserve.RemoveAt(position);
        FU.Add(entry);
        return entry;
    }

    /// <param name="stock">Without a hand-over there is none, and no limit.</param>
    private void QueueCatapults(int team, List<int>? stock, int playersOwn, Entity point)
    {
        // A share of 25 allows two catapults, fewer if the stock is smaller, and a castle's
        // defender gets none. The first playersOwn of them are marked as the player's.
        var count = Defends(team) ? 0 : Math.Min(Share(team) / SoldiersPerCatapult, stock?.Count ?? int.MaxValue);
        for (var i = 0; i < count; i++)
        {
            FU.Add(new ClassFU
            {
                catapult = true,
                catapult_index = stock?[i] ?? Items.DefaultCatapult,
                player_unit = i < playersOwn,
                team = team,
                point = point,
            });
        }
    }
}
