namespace Harrowmark.Game;

// Questions about clans and settlements, asked by the rules and by the advisor.
public sealed partial class sc_global_game
{
    /// <summary>Nothing farther than this is anything's nearest.</summary>
    public const int SearchReach = 10000;

    public IEnumerable<ClassClan> ActingClans => script_info.current_mod.clans.Select(index => script_info.clan[index]);

    /// <summary>The nearest of some tokens that is closer than <paramref name="reach"/>; of two alike, the first.</summary>
    public static sc_global_unit? Nearest(IEnumerable<sc_global_unit> tokens, Vector3 point, float reach = SearchReach) =>
        tokens.Where(token => token.DistanceTo(point) < reach).MinBy(token => token.DistanceTo(point));

    public IEnumerable<sc_global_unit> SettlementsOf(ClassClan clan) => clan.building.Select(TokenOf);

    public int CalculateArmor(ClassGlobalUnit _unit, bool _weapon) => script_info.CalculateArmor(_unit, _weapon);

    /// <summary>The other clans that stand in one relation to a clan.</summary>
    public IEnumerable<ClassClan> Related(ClassClan clan, EnumClanRespectType state, IEnumerable<ClassClan> among) =>
        among.Where(other => other.index != clan.index && script_info.Relation(clan.index, other.index).state == state);

    /// <summary>The smallest realm at peace with a clan.</summary>
    public ClassClan? LowClanFriend(ClassClan _clan) => Smallest(Related(_clan, EnumClanRespectType.Peace, ActingClans));

    /// <summary>The largest realm at war with a clan.</summary>
    public ClassClan? HighClanEnemy(ClassClan _clan) =>
        Related(_clan, EnumClanRespectType.War, ActingClans).Where(HoldsLand).MaxBy(enemy => enemy.building.Count);

    /// <summary>The smallest realm at peace with a clan that pays no tribute yet.</summary>
    public ClassClan? ClanTribute(ClassClan _clan) =>
        Smallest(Related(_clan, EnumClanRespectType.Peace, script_info.ScenarioClans).Where(other => other.tribute == 0));

    /// <summary>How many clans are at peace with this one; allies do not count.</summary>
    public int ClanFriendCount(ClassClan _clan) => Related(_clan, EnumClanRespectType.Peace, ActingClans).Count();

    public int ClanEnemyCount(ClassClan _clan) => Related(_clan, EnumClanRespectType.War, ActingClans).Count();

    /// <summary>The nearest realm at peace with a clan.</summary>
    public ClassClan? NearClanFriend(ClassClan clan)
    {
        var heartland = MiddleClanPos(clan);
        float DistanceOf(ClassClan other) => MiddleClanPos(other).DistanceTo(heartland);
        return Related(clan, EnumClanRespectType.Peace, ActingClans)
            .Where(other => HoldsLand(other) && DistanceOf(other) < SearchReach)
            .MinBy(DistanceOf);
    }

    /// <summary>The mean position of a clan's settlements; the origin when it has none.</summary>
    public Vector3 MiddleClanPos(ClassClan clan) =>
        HoldsLand(clan) ? Functions.MiddlePos([.. SettlementsOf(clan).Select(settlement => settlement.Position)]) : Vector3.Zero;

    /// <summary>The nearest settlement that can be attacked.</summary>
    public sc_global_unit? FindNearBuild(Vector3 _pos, int _distance) =>
        Nearest(buildings.Where(settlement => settlement.global_unit.attack), _pos, _distance);

    /// <summary>The town or castle by which a map unit's place is told.</summary>
    public sc_global_unit? FindNearBuild(int index) => Nearest(
        buildings.Where(settlement => settlement.global_unit.attack && !settlement.IsVillage && settlement.index != index),
        TokenOf(index).Position);

    public sc_global_unit? FindNearBuildClan(int _clan, Vector3 _pos) => Nearest(SettlementsOf(script_info.clan[_clan]), _pos);

    private static bool HoldsLand(ClassClan clan) => clan.building.Count > 0;

    private static ClassClan? Smallest(IEnumerable<ClassClan> clans) => clans.Where(HoldsLand).MinBy(clan => clan.building.Count);
}
