namespace Harrowmark.Game;

// Looking for someone to fight.
public sealed partial class sc_bot_new
{
    /// <summary>The scene's projectile that archers shoot at machines.</summary>
    private const int FireArrow = 2;

    private bool IsCloseQuarters => castle || script_fight is { near_battle: true };

    private List<Entity> Enemies => ListOfEnemy(script_game.team_units);

    public void FindEnemy()
    {
        if (script_fight is not { } battle)
        {
            return;
        }

        After(Chance.Range(2f, 3), FindEnemy);
        if (castle && script_man is { fight: false, IsArcher: false, shield_index: 0 })
        {
            script_man.Shield(1);
        }

        if (IsCloseQuarters && script_man.team != battle.tactic_team && !HoldsPosition
            && enemy.Alive()?.Transform.Position.DistanceTo(Position) > NearSight)
        {
            enemy = null;
            return;
        }

        if (NearestEnemyInSight() is { } found && !(castle && Chance.OneIn(5)))
        {
            Face(found);
        }
        else if (script_man.IsArcher)
        {
            FindSiege();
        }
        else
        {
            enemy = null;
        }
    }

    /// <summary>Makes a man the one whom he fights.</summary>
    public void Face(sc_man_new foe)
    {
        (enemy, script_man_enemy, script_siege) = (foe.Entity, foe, null);
        script_man.Enemy(foe);
        script_man.arrow = 0;
    }

    public void FindSiege()
    {
        Lookout lookout = Engine.Service<Lookout>();
        if (enemy.Alive() is not { } machine || script_siege is null
            || machine.Transform.Position.DistanceTo(Position) >= SiegeSight
            || !Lookout.Sees(script_man, machine, Sighting.Machine))
        {
            foreach (Entity candidate in ListOfEnemy(script_game.team_siege))
            {
                if (candidate.Get<sc_siege>() is { tower: false })
                {
                    lookout.Consider(candidate, candidate.Transform.Position - Position, SiegeSight);
                }
            }

            enemy = lookout.NearestSeenBy(script_man, Sighting.Machine);
            (script_siege, script_man_enemy) = (enemy?.Get<sc_siege>(), null);
        }

        script_man.arrow = enemy is null ? 0 : FireArrow;
    }

    private sc_man_new? NearestEnemyInSight()
    {
        bool shoots = script_man.IsArcher;
        float sight = shoots
            ? script_man.unit.accuracy + ArcherSightBeyondAccuracy
            : other_doing || IsCloseQuarters ? NearSight : FieldSight;
        var weights = new Vector3(1, shoots ? 1 : ClimbWeight, 1);

        // In a crowd the one he takes mostly stands at hand, so those within a stride are tried first and the rest of his
        // sight only when none of them is seen. Those are the nearest of all, so he takes the same man as by one search over
        // his whole sight, having read and ordered far fewer.
        float hand = MathF.Min(HandSearch, sight);
        return NearestSeenBetween(0, hand, weights) ?? (hand < sight ? NearestSeenBetween(hand, sight, weights) : null);
    }

    /// <summary>The nearest enemy whom he sees, of those no nearer than one distance and nearer than another.</summary>
    private sc_man_new? NearestSeenBetween(float from, float to, Vector3 weights)
    {
        Vector3 position = Position;
        Lookout lookout = Engine.Service<Lookout>();
        var (near, orders) = (lookout.Nearby, lookout.NearbyOrders);
        SideGrid.AddNear(Enemies, position, to, near, orders);
        for (int i = 0; i < near.Count; i++)
        {
            lookout.Consider(near[i], (near[i].Transform.Position - position) * weights, to, orders[i], from);
        }

        near.Clear();
        orders.Clear();
        return lookout.NearestSeenBy(script_man, Sighting.Man)?.Get<sc_man_new>();
    }

    private List<Entity> ListOfEnemy(ClassTransformList[] teams) =>
        script_game.IsSide(script_man.team_enemy) ? teams[script_man.team_enemy]._transform : [];
}
