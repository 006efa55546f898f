/*
 * Starts a campaign for each scenario in turn and compares the running map with the fixed sizes
 * and relations that are listed here. ProblemsOf gathers the results of four groups of proofs: the
 * map's controller, its ground, its clans and the tokens that stand on it. A proof is a pair of a
 * condition and the words for what it demands, and Unmet from RecordProofs turns such pairs into
 * lines under a heading. A new proof therefore needs only another pair in the right group.
 */
using static Harrowmark.Tools.RecordProofs;

namespace Harrowmark.Tools;

/// <summary>Starts a campaign in each scenario, and proves that the map holds what its rules take for granted.</summary>
internal sealed class MapSceneCheck : IContentCheck
{
    private const int WaterQualities = 6;
    private const int WaterMasks = 3;
    private const int Shares = 5;
    private const int StatementIcons = 22;
    private const int DefenceEntries = 4;

    /// <summary>Map units between the points at which the ground is sampled.</summary>
    private const int SampleStep = 12;

    public IEnumerable<string> Problems() => ScenarioBook.All.SelectMany(ProblemsOf);

    /// <summary>
    /// Returns a finished list rather than an iterator, so that all proofs are read while the
    /// player is still open; it is disposed on return.
    /// </summary>
    private static List<string> ProblemsOf(Scenario scenario)
    {
        using var player = new ScriptedPlayer();
        var game = new QuickCampaign { Scenario = scenario.Mod }.Start();
        player.WaitFrames();
        return
        [
            .. Unmet(nameof(MapScene), OfController(game)),
            .. Enum.GetValues<MapWindow>().SelectMany(number =>
                Unmet(nameof(MapScene), (game.script_windows.window[(int)number] is not null, $"a panel for {number}"))),
            .. Unmet(scenario.Path, [.. OfGround(game), .. OfClans(game.script_info)]),
            .. game.unit.Select(token => token.Require<sc_global_unit>())
                .SelectMany(token => Unmet($"{scenario.Path}: {token.global_unit.name}", OfToken(token))),
        ];
    }

    /// <summary>
    /// The words name what should be there, not what is wrong. All the pairs are worked out before
    /// any is reported, so one unmet condition does not keep the later ones from being tested.
    /// </summary>
    private static (bool, string)[] OfController(sc_global_game game) =>
    [
        (game.water.Length == WaterQualities && game.layer_mask_water.Length == WaterMasks, "a water for each quality"),
        (game.color_info.Length > (int)Enum.GetValues<NewsColor>().Max(), "a colour for each kind of news"),
        (game.lab_money_add.Entity.Get<SoundSource>() is not null, "the sound of coins"),
        (game.bisnes.Length == Shares, $"{Shares} kinds of share"),
        (game.script_windows.icons_profit.Length == StatementIcons, $"{StatementIcons} icons for the statement"),
    ];

    /// <summary>
    /// Samples the map on a grid instead of looking at every spot, so a gap or a patch smaller than
    /// SampleStep can lie between the points.
    /// </summary>
    private static (bool, string)[] OfGround(sc_global_game game)
    {
        List<Vector3> samples =
        [
            .. from x in Across(MapProjection.Width) from z in Across(MapProjection.Depth) select new Vector3(x, 0, z),
        ];
        // A point with no ground adds null to the set. Since the set must equal the expected tags
        // exactly, a single hole, a stray surface or a missing kind of ground breaks the proof.
        var tags = samples
            .Select(point => sc_global_game.FindGround(point, game.lm_landscape, out var ground) ? ground.Tag : null).ToHashSet();
        return
        [
            (tags.SetEquals([MapTags.Water, .. MapTags.Landscapes]), "water and every kind of ground, and no other surface"),
            (samples.TrueForAll(point => game.SectorAt(point) is not null), "sectors that cover the map"),
            (game.target.Count > 0, "a wander area"),
        ];
    }

    /// <summary>
    /// The middles of the steps, centred on zero: a length of 120 gives ten points, from -54 to 54.
    /// A remainder shorter than a step adds no point.
    /// </summary>
    private static IEnumerable<float> Across(float length) =>
        Enumerable.Range(0, (int)(length / SampleStep)).Select(step => ((step + 0.5f) * SampleStep) - (length / 2));

    /// <summary>
    /// The player's clan must come first in both lists, as the last proof skips one entry to reach
    /// the other realms. Relations are counted once for each unordered pair, a clan with itself
    /// included: 3 clans need 3 * 4 / 2 = 6.
    /// </summary>
    private static (bool, string)[] OfClans(sc_info info)
    {
        var (all, acting, names) = (info.current_mod.all_clans, info.current_mod.clans, info.current_mod.clan_name);
        return
        [
            (all is [Clans.Player, ..] && acting is [Clans.Player, _, ..], "the player's clan first, and another that acts"),
            (acting.TrueForAll(all.Contains), "every acting clan among its clans"),
            (info.current_mod.clan_respect.Count == all.Count * (all.Count + 1) / 2, "one relation for each pair of clans"),
            (all.TrueForAll(clan => info.Relation(clan, clan).state == EnumClanRespectType.Union), "clan-mates to be allies"),
            (names.Count(row => Enum.IsDefined((ClanNameText)row)) == info.clan.Count, "a name for each clan"),
            (acting.Skip(1).All(clan => info.clan[clan].player_history.Length > 0), "start histories for each realm on offer"),
        ];
    }

    /// <summary>
    /// Many of these proofs bind only some tokens, and are written as "exempt, or the condition
    /// holds". A negative home means none, so it is not looked up; villages alone must have a town
    /// or castle near them; and the height of the ground matters only for settlements.
    /// </summary>
    private static (bool, string)[] OfToken(sc_global_unit token)
    {
        var (game, unit) = (token.script_game, token.global_unit);
        // The player's token and those that do not attack may stand without soldiers.
        var needsSoldiers = unit.attack && !token.player;
        // A squad number beyond the list gives null, which fails the pattern below and is reported
        // instead of throwing.
        var composition = token.ClanOfOrigin.squad_type.ElementAtOrDefault(unit.squad);
        return
        [
            (game.script_info.current_mod.all_clans.Contains(unit.clan), "a clan of the scenario"),
            (unit.flag < game.script_info.flag.Length, "a banner that exists"),
            (!needsSoldiers || (unit.unit_count > 0 && composition is { procent.Count: > 0 }), "soldiers and reinforcements"),
            (unit.IsSettlement || unit.home < 0 || game.TokenOf(unit.home).IsSettlement, "a settlement for its home"),
            (unit.IsArmy || EarnsIncome(unit.type_level), "the scene of a castle, village, big town or port"),
            (unit.tower.Length == DefenceEntries && unit.type_castle.Length == DefenceEntries, "four towers and four looks"),
            (!token.IsVillage || game.FindNearBuild(token.index) is not null, "a town or castle to be found by"),
            (unit.IsArmy || token.Position.Y <= sc_global_player.HighestGround, "ground low enough to be tapped"),
        ];
    }

    /// <summary>
    /// The scenes that a settlement may have; any other code on a token that is not an army is a
    /// problem.
    /// </summary>
    private static bool EarnsIncome(int scene) =>
        scene is SceneCodes.Castle or SceneCodes.Village or SceneCodes.BigTown or SceneCodes.Port;
}
