/*
 * Alternates between outings to the other scenes and a fresh campaign on the map, for up to ten
 * rounds or until time is up. Each outing and each campaign gets its own player, disposed of when
 * it ends. The two sets of seen windows last through all the rounds, so the closing reports cover
 * the whole run.
 */
namespace Harrowmark.Tools;

/// <summary>
/// Plays by random clicks and key presses, by turns in every scene of the game and through a new campaign on the map, and
/// tries from time to time to get out of whatever window it is in.
/// </summary>
internal sealed class MonkeySoak : ISoak
{
    private const int Rounds = 10;
    private const int ActionsPerCampaign = 10_000;

    public string Name => "monkey";

    public void Run(SoakRun run)
    {
        // All the choices stem from this one generator, which also hands each outing its seed.
        var random = new Random(run.Seed);
        HashSet<MapWindow> onMap = [];
        HashSet<LocalWindow> inScenes = [];
        var (mapActions, sceneActions) = (0, 0);
        for (var round = 0; round < Rounds && !run.TimeIsUp; round++)
        {
            sceneActions += GoOnOutings(run, random, inScenes);
            mapActions += PlayCampaign(run, random, onMap);
        }

        run.Report($"on the map {Summary(mapActions, onMap)}");
        run.Report($"in the other scenes {Summary(sceneActions, inScenes)}");
    }

    private static int GoOnOutings(SoakRun run, Random random, HashSet<LocalWindow> seen)
    {
        var scenes = GameContent.Scenes.Where(scene => scene.Name is not (SceneNames.Map or SceneNames.Loading)).ToArray();
        random.Shuffle(scenes);
        // TakeWhile is lazy, so the time is checked again before each scene, and scenes left over
        // when it runs out are skipped without drawing a seed.
        return scenes.TakeWhile(_ => !run.TimeIsUp).Sum(scene => GoOnOuting(run, scene, random.Next(), seen));
    }

    private static int GoOnOuting(SoakRun run, SceneDefinition scene, int seed, HashSet<LocalWindow> seen)
    {
        using var player = run.NewPlayer(options => options with { Seed = seed });
        try
        {
            return new MonkeyOuting(run, player, new Random(seed), seen).Play(scene);
        }
        catch
        {
            // The player is not yet disposed of here, so Scene.Name still tells where the monkey
            // had got to, which may not be the scene it set out for.
            run.Report($"the outing to {scene.Name} has gone wrong in {Scene.Name}");
            throw;
        }
    }

    private static int PlayCampaign(SoakRun run, Random random, HashSet<MapWindow> seen)
    {
        using var player = run.NewPlayer();
        var campaign = new MonkeyCampaign(run, player, random, seen);
        var done = 0;
        for (; done < ActionsPerCampaign && !run.TimeIsUp; done++)
        {
            campaign.Act();
        }

        return done;
    }

    /// <summary>
    /// The windows never opened are the enum's values less those seen: with values A, B and C and
    /// only B seen, it lists A and C.
    /// </summary>
    private static string Summary<T>(int actions, HashSet<T> seen)
        where T : struct, Enum =>
        $"{actions} actions in {seen.Count} windows; never opened: {string.Join(", ", Enum.GetValues<T>().Except(seen))}";
}
