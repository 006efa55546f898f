/*
 * Tallies wars, peaces, battles and changes of ownership by comparing each look at the world with
 * the one before. Watch takes a fresh snapshot, counts the differences and then keeps it as the
 * base for the next call, so whatever begins and ends between two calls goes unseen.
 */
namespace Harrowmark.Tools;

/// <summary>Counts what happens in a campaign, by looking at the world at least once in every fight's two seconds.</summary>
internal sealed class CampaignChronicle(sc_global_game start)
{
    /// <summary>
    /// The starting state is the first base, so wars that already stand at the outset are not
    /// counted.
    /// </summary>
    private EnumClanRespectType[] relations = RelationsOf(start);
    private int[] holders = HoldersOf(start);
    private HashSet<sc_global_fight> fights = [];
    private int wars;
    private int peaces;
    private int battles;
    private int captures;
    private int villagesCaptured;
    private int revolts;

    public bool HasSeenEverything => wars > 0 && peaces > 0 && battles > 0 && captures > 0;

    public void Watch(sc_global_game game)
    {
        var (newRelations, newHolders) = (RelationsOf(game), HoldersOf(game));
        wars += Changes(relations, newRelations).Count(state => state == EnumClanRespectType.War);
        peaces += Changes(relations, newRelations).Count(state => state == EnumClanRespectType.Peace);

        // Units in the same fight share one object, so the set counts a battle once however many
        // take part.
        var fighting = game.script_info.global_unit.Select(unit => unit.script_unit?.fight).OfType<sc_global_fight>().ToHashSet();
        battles += fighting.Count(fight => !fights.Contains(fight));

        // A settlement that changes hands without having been in a fight has revolted.
        foreach (var settlement in game.buildings.Where((_, position) => holders[position] != newHolders[position]))
        {
            // Asks the fights of the previous look, as the one that decided the settlement may be
            // over by now.
            var besieged = fights.Any(fight => fight.units_all_2.Contains(settlement));
            captures += besieged ? 1 : 0;
            villagesCaptured += besieged && settlement.IsVillage ? 1 : 0;
            revolts += besieged ? 0 : 1;
        }

        (relations, holders, fights) = (newRelations, newHolders, fighting);
    }

    public override string ToString() =>
        $"{wars} wars, {peaces} peaces, {battles} battles, "
        + $"{captures} settlements taken ({villagesCaptured} villages), {revolts} revolts";

    private static EnumClanRespectType[] RelationsOf(sc_global_game game) =>
        [.. game.script_info.current_mod.clan_respect.Select(pair => pair.state)];

    private static int[] HoldersOf(sc_global_game game) => [.. game.buildings.Select(settlement => settlement.Clan)];

    /// <summary>
    /// Pairs are matched by position, so both arrays need the same order, also across a reload.
    /// </summary>
    private static IEnumerable<T> Changes<T>(T[] before, T[] after) => after.Where((now, i) => !Equals(now, before[i]));
}
