/*
 * Changes the player's luck on the campaign map by setting game state directly and calling the
 * game's methods. MonkeyCampaign.Act draws one entry of All at a time, and the last entry draws
 * again from Tidings, so each of the five tidings comes up once in fifty draws against once in ten
 * for any other entry. An entry whose conditions do not hold does nothing and does not tell the
 * caller.
 */
namespace Harrowmark.Tools;

/// <summary>Strokes of luck that take a player who clicks at random to places and ranks that he would never reach.</summary>
internal static class Fortunes
{
    /// <summary>What the calendar would bring, if a monkey ever left the map running.</summary>
    private static readonly Action<sc_global_game>[] Tidings =
    [
        game => game.Profit(),
        game => game.Tribute(),
        game => game.PlayerTownAttack(Clans.Bandits, game.buildings[0]),
        Dishearten,
        TakePrisoners,
    ];

    /// <summary>Each is for a running map with no window open.</summary>
    public static readonly Action<sc_global_game, Monkey>[] All =
    [
        (game, monkey) => Visit(game, monkey, token => token.IsSettlement),
        (game, monkey) => Visit(game, monkey, token => token.global_unit.type == EnumGlobalUnitType.town),
        (game, monkey) => Visit(game, monkey, token => token.IsSettlement && token.Clan == game.PlayerRealm.index),
        (game, monkey) => Visit(game, monkey, token => token.IsInTheField),
        (game, monkey) => Visit(game, monkey, token => token.IsInTheField && token.Clan == game.PlayerRealm.index),
        (game, monkey) => Visit(game, monkey, token => token.IsSettlement && token.fight is not null),
        (game, _) => Enrich(game),
        Crown,
        FindUnguarded,
        (game, monkey) => monkey.Pick(Tidings)(game),
    ];

    private static void Dishearten(sc_global_game game)
    {
        game.script_info.spirit = 0;
        game.Deserters();
    }

    /// <summary>
    /// Each call adds a separate entry of two bandits, without looking for one already in the list.
    /// </summary>
    private static void TakePrisoners(sc_global_game game) =>
        game.player_global_unit.prisoner.Add(new ClassGlobalTypeUnit { clan = Clans.Bandits, count = 2 });

    private static void Visit(sc_global_game game, Monkey monkey, Func<sc_global_unit, bool> wanted)
    {
        // The tokens are filtered before the draw, so one that fits is found if there is any. Pick
        // would fail on an empty list, hence the count below.
        var tokens = game.unit.Select(entity => entity.Require<sc_global_unit>())
            .Where(token => !token.player && wanted(token)).ToList();
        if (tokens.Count > 0 && !game.script_unit.hide)
        {
            game.Visit(monkey.Pick(tokens));
        }
    }

    /// <summary>A settlement that falls to a single bout, for a monkey seldom presses one button many times.</summary>
    private static void FindUnguarded(sc_global_game game, Monkey monkey)
    {
        // Only one building is drawn, and if it does not fit the turn passes with nothing done,
        // unlike Visit, which filters first.
        var prey = monkey.Pick(game.buildings);
        if (prey.global_unit.attack && prey.Clan != game.PlayerRealm.index && !game.script_unit.hide)
        {
            // The men must be gone and ColculateSolders called before the visit, which then begins
            // with an empty garrison.
            prey.global_unit.unit.Clear();
            prey.ColculateSolders();
            game.Visit(prey);
        }
    }

    private static void Enrich(sc_global_game game)
    {
        const int Renown = 600;
        var info = game.script_info;
        info.AddMoney(50_000);
        info.AddLevel();
        info.fame = info.respect = info.throne = info.lord_support = Renown;
        // Being one man under the limit is enough for all 40 to be offered; at or above it none
        // are.
        if (game.player_global_unit.unit_count < info.ArmyLimit)
        {
            game.script_unit.AddSolders(new ClassGlobalTypeUnit { clan = info.save_info.player_nation, count = 40 });
            game.script_unit.ColculateSolders();
        }
    }

    private static void Crown(sc_global_game game, Monkey monkey)
    {
        // A player with a rank is left as he is. Without one, he becomes king if his realm has a
        // building, and otherwise joins the new clan drawn here.
        if (!game.PlayerHasRank && game.PlayerRealm.building.Count > 0)
        {
            game.script_info.SetKing(game.script_unit, EnumLordRank.king);
        }
        else if (game.PlayerRealm.building.Count == 0 && !game.PlayerHasRank)
        {
            game.script_unit.NewClan(monkey.Pick(game.script_info.current_mod.clans));
        }
    }
}
