/*
 * Sends a collision of two map tokens either to Clash, when neither is the player's, or to an
 * encounter that opens a window. Meet builds a list of friends and a list of foes, each with its
 * leader first, and widens them only when the two clans are at war. HandOverSides then copies both
 * into script_windows and script_fight, where FightInfo and Booty read them. The window is chosen
 * last, because that choice may replace the opponent just stored. GoTo stands apart: it fills the
 * window's lists for viewing and leaves script_fight alone.
 */
namespace Harrowmark.Game;

// What happens when the player's army meets another token: who takes part, and which window opens.
public sealed partial class sc_global_game
{
    /// <summary>Armies nearer than this join a battle of the player's.</summary>
    private const float GatheringDistance = 25;

    /// <summary>One token has reached another.</summary>
    public void HitUnit(sc_global_unit _unit1, sc_global_unit _unit2)
    {
        _unit1.script_move?.Stop();
        if (_unit1.player)
        {
            Meet(_unit1, _unit2);
            return;
        }

        _unit2.script_move?.Stop();
        if (_unit2.player)
        {
            // The tokens are swapped because Meet takes the player first, whoever did the
            // reaching. Clash keeps the order, since it treats its first token as the one
            // arriving.
            Meet(_unit2, _unit1);
        }
        else
        {
            Clash(_unit1, _unit2);
        }
    }

    /// <summary>The player has tapped a token: shows it, and the armies inside it.</summary>
    public void GoTo(Entity _unit1, Entity _unit2)
    {
        var tapped = _unit2.Require<sc_global_unit>();
        // A first entity that carries no token leaves this list empty.
        script_windows.unit_0 = _unit1.Get<sc_global_unit>() is { } tapper ? [tapper] : [];
        script_windows.unit_1 = [tapped, .. tapped.Garrison];
        script_windows.OpenWindow(MapWindow.UnitInfo);
    }

    private void Meet(sc_global_unit player, sc_global_unit other)
    {
        // Only a default, so it must come before GatherSides: JoinPlayer switches it when a
        // besieged settlement takes the player's side.
        script_fight.team = sc_fight_info.OtherSide;
        if (other.IsSettlement)
        {
            script_fight.DescribeSettlement(other.global_unit);
            if (other.global_unit.owner >= 1 && OwnerOf(other.global_unit) is { } lord)
            {
                script_fight.flag = lord.flag;
            }
        }

        List<sc_global_unit> friends = [player];
        List<sc_global_unit> foes = [other];
        // Without war both lists keep their single leader, so neither neighbours nor a garrison
        // are drawn in.
        if (AtWar(player.Clan, other.Clan))
        {
            GatherSides(friends, foes);
            foes.AddRange(other.Garrison);
        }

        // Must precede HandOverSides, which counts the siege stock from the inventories of the
        // tokens.
        player.inventory = script_info.Inventory(EnumInventoryType.inventory_siege_weapons);
        HandOverSides(friends, foes);
        script_windows.OpenWindow(ChooseEncounterWindow(player, other));
    }

    /// <summary>Adds to each side, which starts with its leader alone, those nearby who have reason to join it.</summary>
    private void GatherSides(List<sc_global_unit> friends, List<sc_global_unit> foes)
    {
        var (player, enemy) = (friends[0], foes[0]);
        foreach (var token in unit.Select(entity => entity.Require<sc_global_unit>()))
        {
            var toPlayer = script_info.Relation(player.Clan, token.Clan).state;
            var toEnemy = script_info.Relation(enemy.Clan, token.Clan).state;
            // Skipping equal stances also keeps a token from joining both sides. One in union with
            // the enemy and neither at war nor in union with the player passes only the first test
            // below; one at war with the enemy and in union with the player passes only the
            // second.
            if (token == player || token == enemy || toPlayer == toEnemy)
            {
                continue;
            }

            var opposesPlayer = toPlayer == EnumClanRespectType.War || toEnemy == EnumClanRespectType.Union;
            if (opposesPlayer && token.IsInTheField && token.DistanceTo(player.Position) < GatheringDistance)
            {
                foes.Add(token);
            }

            var opposesEnemy = toEnemy == EnumClanRespectType.War || toPlayer == EnumClanRespectType.Union;
            if (opposesEnemy && token.DistanceTo(enemy.Position) < GatheringDistance)
            {
                JoinPlayer(token, enemy, friends);
            }
        }
    }

    private void JoinPlayer(sc_global_unit token, sc_global_unit enemy, List<sc_global_unit> friends)
    {
        // A settlement comes in only if the enemy is already in a fight that it leads; merely
        // being near is not enough.
        if (token.IsInTheField)
        {
            friends.Add(token);
        }
        else if (token.IsSettlement && enemy.fight is { } siege && siege.IsLedBy(leader => leader == token))
        {
            script_fight.team = sc_fight_info.PlayerSide;
            // Replaces whatever Meet described, as the battle is now about this settlement.
            script_fight.DescribeSettlement(token.global_unit);
            friends.Add(token);

            // The player may himself be among the garrison, and must not be counted twice.
            friends.AddRange(token.Garrison.Where(army => !army.player && AtWar(enemy.Clan, army.Clan)));
        }
    }

    private void HandOverSides(List<sc_global_unit> friends, List<sc_global_unit> foes)
    {
        // Index 0 must be the leader on both sides. The window lists that follow are separate
        // copies, so taking a token off unit_0 or unit_1 leaves the full side in unit_all_0 or
        // unit_all_1.
        script_windows.global_unit_0 = friends[0];
        script_windows.global_unit_1 = foes[0];
        (script_windows.unit_0, script_windows.unit_all_0) = ([.. friends], [.. friends]);
        (script_windows.unit_1, script_windows.unit_all_1) = ([.. foes], [.. foes]);
        // Foes come after friends, so a settlement among the foes decides the scene even when the
        // player's side has one too.
        script_windows.level = friends.Concat(foes).LastOrDefault(token => token.IsSettlement)?.global_unit.type_level
            ?? SceneCodes.Field;

        // The sides are appended to, so clearing has to come first.
        script_fight.ClearSides();
        script_fight.FU_0.AddRange(friends.Select(token => token.global_unit));
        script_fight.FU_1.AddRange(foes.Select(token => token.global_unit));
        CountSiegeStock(friends, script_fight.team_set[sc_fight_info.PlayerSide], script_fight.siege_weapon_0);
        CountSiegeStock(foes, script_fight.team_set[sc_fight_info.OtherSide], script_fight.siege_weapon_1);
        script_fight.siege_weapon_player.AddRange(
            friends[0].inventory.Where(item => script_info.objects[item].type == ItemKinds.Catapult));
    }

    /// <summary>
    /// Adds to the stock without resetting it. Rams, towers and fire stones become counts, while
    /// catapults are kept as item numbers, one entry for each piece carried. Other items are passed
    /// over.
    /// </summary>
    private void CountSiegeStock(List<sc_global_unit> side, ClassFightTeam stock, List<int> catapults)
    {
        foreach (var item in side.SelectMany(token => token.inventory))
        {
            switch (script_info.objects[item])
            {
                case { type: ItemKinds.Ram, type2: 0 }:
                    stock.siege_ram++;
                    break;
                case { type: ItemKinds.Ram, type2: 1 }:
                    stock.siege_ram2++;
                    break;
                case { type: ItemKinds.SiegeTower }:
                    stock.siege_tower++;
                    break;
                case { type: ItemKinds.FireStones }:
                    stock.fire_stone += ItemKinds.FireStonesPerItem;
                    break;
                case { type: ItemKinds.Catapult }:
                    catapults.Add(item);
                    break;
            }
        }
    }

    private MapWindow ChooseEncounterWindow(sc_global_unit player, sc_global_unit other)
    {
        var sameClan = player.Clan == other.Clan;
        var commanded = PlayerRules(other.Clan) || other.player_controll;
        var hostile = AtWar(player.Clan, other.Clan);
        // Tested before the window table, which would otherwise show a besieged settlement as if
        // at peace. The stored opponent changes from the settlement to the first token of units1,
        // which must not be empty.
        if (other.IsSettlement && (commanded || sameClan) && other.fight is { } siege)
        {
            script_windows.global_unit_1 = siege.units1[0];
            return MapWindow.Defence;
        }

        // The order of the arms matters: a commanded army or settlement opens its own window even
        // if the clans are at war. Sharing a clan is enough for an army only; a village of the
        // player's clan that he does not command opens ForeignVillage when there is no war.
        return other.global_unit.type switch
        {
            EnumGlobalUnitType.army when commanded || sameClan => MapWindow.OwnLord,
            EnumGlobalUnitType.town when commanded => MapWindow.OwnTown,
            EnumGlobalUnitType.village when commanded => MapWindow.OwnVillage,
            EnumGlobalUnitType.castle when commanded => MapWindow.OwnCastle,
            _ when hostile => MapWindow.Encounter,
            EnumGlobalUnitType.town => MapWindow.ForeignTown,
            EnumGlobalUnitType.village => MapWindow.ForeignVillage,
            EnumGlobalUnitType.castle => MapWindow.ForeignCastle,
            _ => MapWindow.ForeignLord,
        };
    }
}
