/*
 * Creates the map token of a unit and ties the two together. Create first calls Spawn, which links
 * unit and token both ways and registers the token with the game and with sc_info, then sets it up
 * as a settlement or as an army. Both set-up methods read token.global_unit, so they work only on
 * a token that Spawn has returned. Armies without a saved position are scattered around their home
 * or a settlement of their clan.
 */
namespace Harrowmark.Game;

/// <summary>Puts map units on the map: a token for each, with the components of its kind.</summary>
internal sealed class TokenMaker(sc_info info)
{
    /// <summary>How far from a settlement an army starts, along each axis.</summary>
    private const float StartScatter = 10;

    private readonly sc_global_game game = info.MapGame;

    /// <param name="position">Where an army stands; without one it starts near a settlement of its own.</param>
    public void Create(ClassGlobalMapUnit unit, Vector3? position)
    {
        var token = Spawn(unit);
        if (unit.IsSettlement)
        {
            SetUpSettlement(token, ClassBuildBuisnes.EmptySlots());
        }
        else
        {
            // A given position wins. Otherwise the home's transform_point is used, or ClanPoint
            // for an army whose home is negative.
            SetUpArmy(token, position ?? Scatter(unit.home >= 0 ? info.global_unit[unit.home].transform_point : ClanPoint(unit)));
            // SetUpArmy sets the player flag, so this test has to come after it.
            if (!token.player)
            {
                SiegeLoot.Add(token.inventory, unit);
            }
        }
    }

    public sc_global_unit Spawn(ClassGlobalMapUnit unit)
    {
        var template = info.global_unit_ob ?? throw new InvalidOperationException("The map scene has no template for a token.");
        var token = template.Spawn().Require<sc_global_unit>();
        unit.script_unit = token;
        token.index = unit.index;
        token.script_info = info;
        token.script_game = game;
        token.global_unit = unit;
        game.unit.Add(token.Entity);
        // WorldConsistency looks this list up by unit index, so tokens must be spawned in the
        // order of global_unit.
        info.global_unit_transform.Add(token.Entity);
        return token;
    }

    public void SetUpSettlement(sc_global_unit token, ClassBuildBuisnes[] businessSlots)
    {
        var settlement = token.global_unit;
        var point = game.building_points[settlement.point];
        game.buildings.Add(token);
        settlement.script_build = token.Entity.Add(
            new sc_global_build { old_buisness = new bool[game.bisnes.Length], create_buisness = businessSlots });
        token.Transform.Position = point.Transform.Position;
        token.Transform.Rotation = point.Transform.Rotation;
        token.power_index = sc_global_unit.SettlementPowerIndex;
        if (point.Get<sc_point_radius>() is { } area)
        {
            // The cast drops the fraction, so a radius of 7.9 gives a scale of 7. A point without
            // the component leaves the scale as it was.
            settlement.scale = (int)area.radius;
        }

        // A big town always gets fire stones, any other settlement one time in three.
        if (Chance.Range(0, 3) == 0 || settlement.type_level == SceneCodes.BigTown)
        {
            token.fire_stone += Chance.Range(10, 30);
        }
    }

    public void SetUpArmy(sc_global_unit token, Vector3 position)
    {
        var army = token.global_unit;
        token.Entity.Add(new sc_global_move());
        token.Transform.Position = position;
        if (army.home >= 0)
        {
            army.name_home = info.language.Text(info.language.unit_name, info.global_unit[army.home].name_index);
        }

        // The player's token takes its fire stones from the save and gets no sc_global_bot, which
        // every other army receives.
        if (army.index == ClassGlobalMapUnit.PlayerIndex)
        {
            token.fire_stone = info.save_info.fire_stone;
            token.player = true;
            game.SetPlayer(token.Entity);
        }
        else
        {
            token.Entity.Add(new sc_global_bot());
        }
    }

    /// <summary>A settlement of the army's clan, or of its friend when its clan has none.</summary>
    public Entity? ClanPoint(ClassGlobalMapUnit army)
    {
        // These lists are filled by EnterInClan, so units must be linked first. When the friend
        // holds nothing either, the result is null and Scatter works around the origin.
        var held = info.clan[army.clan].building is { Count: > 0 } own ? own : info.clan[army.friend].building;
        return held.Count > 0 ? game.building_points[info.global_unit[Chance.Pick(held)].point] : null;
    }

    public static Vector3 Scatter(Entity? around) =>
        (around?.Transform.Position ?? Vector3.Zero)
        + new Vector3(Chance.Range(-StartScatter, StartScatter), 0, Chance.Range(-StartScatter, StartScatter));
}
