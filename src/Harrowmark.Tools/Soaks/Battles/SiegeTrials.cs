/*
 * Stages one siege per call from the soak's round number and random generator, then reports how it
 * went. BattleReferee runs the battle and checks its end and its counts, while JamWatch looks on
 * through the callback for lulls and stuck men. Either can end the soak by failing.
 */
namespace Harrowmark.Tools;

/// <summary>
/// The soak's battles for settlements: each scene with each side attacking, with all kinds of engines and with none.
/// </summary>
internal static class SiegeTrials
{
    private static readonly string[] Scenes = [SceneNames.CastleSiege, SceneNames.TownSiege, SceneNames.VillageRaid];
    private static readonly int[] FieldSizes = [20, 60, 120, 300];

    /// <summary>
    /// Each entry returns a changed copy of the troops, so their clan and count stay as drawn.
    /// </summary>
    private static readonly (string Name, Func<Troops, Troops> Equip)[] Trains =
    [
        ("a ram", side => side with { Rams = 1 }),
        ("two towers", side => side with { SiegeTowers = 2 }),
        ("no engines", side => side),
        ("a full train", side => side with { Rams = 1, CoveredRams = 1, SiegeTowers = 3, Catapults = 2, FireStones = 5 }),
        ("a covered ram", side => side with { CoveredRams = 1 }),
    ];

    /// <param name="number">Successive numbers go through the scenes, and then through them again with the sides changed.</param>
    public static void Play(SoakRun run, ScriptedPlayer player, int number, Random random)
    {
        // Number 4 gives scene 4 % 3 = 1, the town siege, and defender 4 / 3 = 1.
        var (scene, defender) = (Scenes[number % Scenes.Length], number / Scenes.Length % Teams.Count);
        var (train, size, walls) =
            (Trains[random.Next(Trains.Length)], FieldSizes[random.Next(FieldSizes.Length)], random.Next(1, 4));
        // The ranges meet but do not overlap, so the besiegers outnumber the garrison: for size 60
        // they are 40 to 89 against 15 to 39.
        var besiegers = train.Equip(new Troops(Clans.France, random.Next(size * 2 / 3, size * 3 / 2)));
        var garrison = new Troops(Clans.England, random.Next(size / 4, size * 2 / 3));
        var fight = new QuickBattle
        {
            Own = defender == Teams.Player ? garrison : besiegers,
            Enemy = defender == Teams.Player ? besiegers : garrison,
            Defender = defender,
            FieldSize = size,
            Walls = walls,
            Style = (BuildingStyle)random.Next(Enum.GetValues<BuildingStyle>().Length),
            Landscape = random.Next(MapTags.Landscapes.Length),
        }.Start(scene);

        // Created only once the battle has started, because it counts the time until the way in is
        // open from its own construction.
        var watch = new JamWatch(run, fight);
        var seconds = BattleReferee.FightOut(run, player, fight, watch.Look);
        // Winner is true when the player's side wins. If the enemy defends and the player loses,
        // false equals false and the place was held.
        var outcome = fight.winner == (defender == Teams.Player) ? "held" : "taken";
        run.Report($"{scene}, walls {walls}: {besiegers.Count} of side {Teams.Opposite(defender)} with {train.Name} against "
            + $"{garrison.Count}, {size} on the field: open after {watch.Opened:0} s, {outcome} in {seconds:0} s, "
            + $"longest lull {watch.Lull:0} s, longest hold-up {watch.HoldUp:0} s");
    }
}
