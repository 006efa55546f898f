/*
 * Builds the table of programmes that ArenaScene gives to its controller along with the prize.
 * Each programme pairs the soldier types of two sides with rounds that shrink to a duel of two.
 * The helpers only fill in data; nothing here runs a fight.
 */
namespace Harrowmark.Content;

/// <summary>What an arena puts on. The map offers the programmes by their numbers, 1 to 4.</summary>
internal static class ArenaProgrammes
{
    public const int Prize = 10_000;

    // Soldier types of the arena's clan.
    private const int Brawler = 0;
    private const int Swordsman = 1;
    private const int Spearman = 2;
    private const int BlueArcher = 3;
    private const int RedArcher = 4;
    private const int Northman = 5;
    private const int Sabreur = 6;
    private const int ShieldMaiden = 7;
    private const int Ronin = 8;
    private const int BlueJouster = 9;
    private const int RedJouster = 10;
    private const int HorseArcher = 11;
    private const int Champion = 12;

    /// <summary>
    /// Sets winner where Melee sets win_kill, and makes a new object at each use, so no two
    /// programmes share a round.
    /// </summary>
    private static ClassArenaRound Duel => new() { max_unit = 2, winner = true };

    /// <summary>
    /// Order counts, as programmes are chosen by number. The first entry alone names no soldier
    /// types and leaves player unset.
    /// </summary>
    public static ClassArenaType[] Create() =>
    [
        new() { round = [Melee(fighters: 10, kills: 0)] },
        Programme([Swordsman], against: [Brawler, Spearman, Northman, ShieldMaiden], Melee(8, 1), Melee(5, 1), Duel),
        Programme([BlueArcher], against: [RedArcher], Melee(10, 1), Melee(6, 2), Duel),
        Programme([BlueJouster], against: [RedJouster, RedJouster, HorseArcher], Melee(6, 1), Melee(4, 1), Duel),
        Programme([Northman, ShieldMaiden, Champion], against: [Sabreur, Ronin],
            Melee(16, 2), Melee(8, 2), Melee(4, 1), Duel),
    ];

    private static ClassArenaRound Melee(int fighters, int kills) => new() { max_unit = fighters, win_kill = kills };

    private static ClassArenaType Programme(int[] own, int[] against, params ClassArenaRound[] rounds) =>
        new() { player = true, man_0 = own, man_1 = against, round = rounds };
}
