/*
 * Gathers the men and catapults of one side that fit a category into a newly spawned squad.
 * AddSquad filters the side's registries, places the squad at its first member, facing the enemy,
 * and hands it its members and teams. The squad gets no slots here; they are laid out once it is
 * given a formation or an order that needs one.
 */
namespace Harrowmark.Game;

/// <summary>Forms the squads of one side.</summary>
public sealed class sc_squad_new : Component
{
    public int team;
    public required sc_game script_game;
    public required Template squad_ob;
    public readonly List<sc_squad_soldiers> squad = [];

    /// <summary>A new squad of all who belong to a category now, or none when nobody does.</summary>
    public sc_squad_soldiers? AddSquad(SquadCategory type)
    {
        List<sc_man_new> men =
            [.. Members<sc_man_new>(script_game.team_units).Where(man => TakesOrders(man) && Belongs(man, type))];
        // Everyone differs from Soldiers only in these catapults. Siege machines without an
        // sc_catapult are left out.
        List<sc_siege> catapults = type is SquadCategory.Everyone or SquadCategory.Catapults
            ? [.. Members<sc_catapult>(script_game.team_siege).Select(catapult => catapult.script_siege)
                .Where(siege => !siege.death)]
            : [];
        if (men.Count + catapults.Count == 0)
        {
            return null;
        }

        // For Catapults the list of men is empty, because Belongs rejects them all, so the first
        // catapult gives the place.
        var place = men.Count > 0 ? men[0].Transform.Position : catapults[0].Transform.Position;
        var made = squad_ob.Spawn(place, Quaternion.FromYaw(HeadingFrom(place))).Require<sc_squad_soldiers>();
        (made.man, made.siege, made.horses) = (men, catapults, men.Exists(IsMounted));
        (made.script_game, made.team, made.team_enemy) = (script_game, team, Teams.Opposite(team));
        squad.Add(made);
        return made;
    }

    /// <summary>
    /// Leaves out anyone without a bot, and those who still have a living position_point.
    /// </summary>
    private static bool TakesOrders(sc_man_new man) => man.script_bot is { can_command: true } && !man.position_point.IsAlive();

    private static bool IsMounted(sc_man_new man) => man.script_horse.IsAlive();

    private static bool Belongs(sc_man_new man, SquadCategory category)
    {
        // The comparison with Horse is evaluated first. For FootMelee it is false, so only a man
        // on foot suits; for HorseMelee it is true, so only a rider does.
        var mountSuits = IsMounted(man) == category >= SquadCategory.Horse;
        var ranged = man.IsArcher;
        var pole = man.weapon_current.info.type2 == WeaponClasses.Pole;
        return category switch
        {
            SquadCategory.Everyone or SquadCategory.Soldiers => true,
            SquadCategory.Foot or SquadCategory.Horse => mountSuits,
            SquadCategory.FootMelee or SquadCategory.HorseMelee => mountSuits && !ranged,
            SquadCategory.FootSwords or SquadCategory.HorseSwords => mountSuits && !ranged && !pole,
            SquadCategory.FootSpears or SquadCategory.HorseSpears => mountSuits && !ranged && pole,
            SquadCategory.FootArchers or SquadCategory.HorseArchers => mountSuits && ranged,
            _ => false,
        };
    }

    private IEnumerable<T> Members<T>(ClassTransformList[] registry)
        where T : Component => registry[team]._transform.Select(member => member.Get<T>()).OfType<T>();

    /// <summary>
    /// Faces the first foe in the list, not the nearest. With no foes left it takes the angle of
    /// friend_point, or 0 without one.
    /// </summary>
    private float HeadingFrom(Vector3 place) => script_game.team_units[Teams.Opposite(team)]._transform is [var foe, ..]
        ? (foe.Transform.Position - place).Yaw
        : script_game.scrip_fight?.friend_point?.Transform.Angles.Y ?? 0;
}
