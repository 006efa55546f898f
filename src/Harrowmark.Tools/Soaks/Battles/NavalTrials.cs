namespace Harrowmark.Tools;

/// <summary>The soak's battles at sea and for a port, in which nobody may drown unless his ship is sunk.</summary>
internal static class NavalTrials
{
    private static readonly string[] Scenes = [SceneNames.SeaBattle, SceneNames.PortBattle];
    private static readonly int[] FieldSizes = [10, 30, 80, 300];

    /// <summary>Swordsmen alone must find each other across the water; no arrow ends a stand-off for them.</summary>
    private static readonly (string Name, Predicate<ClassGlobalUnit> Suits)[] Kinds =
    [
        ("mixed", _ => true),
        ("mixed", _ => true),
        ("swordsmen", type => !Troops.IsArcher(type)),
        ("archers", Troops.IsArcher),
    ];

    /// <param name="number">Successive numbers go through the scenes, and then through them again with the sides changed.</param>
    public static void Play(SoakRun run, ScriptedPlayer player, int number, Random random)
    {
        var (scene, defender) = (Scenes[number % Scenes.Length], number / Scenes.Length % Teams.Count);
        var (kind, size, walls) =
            (Kinds[random.Next(Kinds.Length)], FieldSizes[random.Next(FieldSizes.Length)], random.Next(1, 4));
        var boarders = new Troops(Clans.France, random.Next(size / 2, size * 3 / 2))
        {
            Suits = kind.Suits,
            Catapults = random.Next(3),
        };
        var holders = new Troops(Clans.England, random.Next(size / 3, size)) { Suits = kind.Suits };
        var fight = new QuickBattle
        {
            Own = defender == Teams.Player ? holders : boarders,
            Enemy = defender == Teams.Player ? boarders : holders,
            Defender = defender,
            FieldSize = size,
            StartsFar = random.Next(2) == 0,
            Walls = walls,
            Landscape = random.Next(MapTags.Landscapes.Length),
        }.Start(scene);

        var (jams, water, isSunk) = (new JamWatch(run, fight), Scene.All<Undertow>().Single(), false);
        var seconds = BattleReferee.FightOut(run, player, fight, () =>
        {
            jams.Look();
            isSunk |= Array.Exists(fight.siege_ship, ship => ship.death);
            run.Require(isSunk || water.Drowned == 0, $"A man has gone overboard in {scene}.");
        });
        var outcome = fight.winner == (defender == Teams.Player) ? "held" : "taken";
        run.Report($"{scene}: {boarders.Count} {kind.Name} of side {Teams.Opposite(defender)} against {holders.Count}, "
            + $"{fight.fight_scale} on the field: {outcome} in {seconds:0} s, {water.Drowned} drowned, "
            + $"longest lull {jams.Lull:0} s, longest hold-up {jams.HoldUp:0} s");
    }
}
