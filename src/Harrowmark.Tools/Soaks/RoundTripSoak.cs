namespace Harrowmark.Tools;

/// <summary>
/// Fifty times from the map to a battle, back, to a town and back, after which the game must hold no more than it did after
/// the first few. With <c>--window</c> it draws in every scene, and counts the objects on the graphics card too.
/// </summary>
internal sealed class RoundTripSoak : ISoak
{
    private const int Trips = 50;

    /// <summary>By then the caches hold what these scenes need.</summary>
    private const int WarmUpTrips = 5;

    /// <summary>What is in view differs from trip to trip, so the first and the last of them are compared by the mean.</summary>
    private const int TripsCompared = 10;
    private const double MostMegabytesGained = 5;
    private const int MostGpuObjectsGained = 20;
    private const int FramesBetweenPictures = 90;
    private const float SecondsInAScene = 4;
    private const int Soldiers = 12;

    public string Name => "trips";

    /// <summary>Memory is measured for the whole process, so nothing may run beside it.</summary>
    public IReadOnlyList<int> Seeds => [1];

    public void Run(SoakRun run)
    {
        using var window = run.Draws ? new WindowCapture() : null;
        using var player = run.NewPlayer(options => options with { ScreenSize = (640, 360) });
        var frames = 0;
        player.FramePassed += () => _ = ++frames % FramesBetweenPictures == 0 ? window?.Capture(player.Engine) : null;
        StartCampaign();

        List<Holdings> held = [];
        while (held.Count < Trips && !run.TimeIsUp)
        {
            var scenesLeft = MakeTrip(player);
            window?.Capture(player.Engine);
            held.Add(new Holdings(GC.GetTotalMemory(forceFullCollection: true) / 1e6, window?.CountGpuObjects()));
            run.Report($"trip {held.Count}: {held[^1]}, {Environment.WorkingSet / 1e6:0} MB in all");
            run.Require(!Array.Exists(scenesLeft, scene => scene.IsAlive), "Something holds on to a scene that has been left.");
        }

        if (held.Count >= WarmUpTrips + 2)
        {
            var count = Math.Min(TripsCompared, (held.Count - WarmUpTrips) / 2);
            Compare(run, Holdings.Mean(held.GetRange(WarmUpTrips, count)), Holdings.Mean(held[^count..]));
        }
    }

    /// <summary>Apart from the loop, whose stack would otherwise keep the first map alive.</summary>
    private static void StartCampaign() => new QuickVisit().Arrive().DismissWindows();

    private static void Compare(SoakRun run, Holdings early, Holdings last)
    {
        run.Report($"from {early} to {last}");
        run.Require(last.Megabytes - early.Megabytes <= MostMegabytesGained, "Managed memory grows.");
        run.Require((last.GpuObjects - early.GpuObjects ?? 0) <= MostGpuObjectsGained, "The graphics card holds ever more.");
    }

    /// <summary>
    /// Returns the controllers of the scenes that must be gone. The map between battle and town is not among them, for the
    /// hand-over keeps its armies' records until the next meeting.
    /// </summary>
    private static WeakReference[] MakeTrip(ScriptedPlayer player)
    {
        var firstMap = new WeakReference(sc_global_game.Find());
        var battle = new WeakReference(player.Attack(MusterBothSides(), SceneNames.FieldBattle));
        player.WaitSeconds(SecondsInAScene);
        player.Retreat();
        player.RunMap(SecondsInAScene);

        player.EnterStreets(HomeTown());
        var town = new WeakReference(sc_game.Find());
        player.WaitSeconds(SecondsInAScene);
        player.LeaveTown();
        player.RunMap(SecondsInAScene);
        return [firstMap, battle, town];
    }

    private static sc_global_unit HomeTown() => sc_global_game.Find().buildings.First(place =>
        place.global_unit.type == EnumGlobalUnitType.town && place.Stock.create_buisness.Any(business => business.trader));

    /// <summary>Fills up the player's army, and brings a foreign lord with as many men to him.</summary>
    private static sc_global_unit MusterBothSides()
    {
        var map = sc_global_game.Find();
        var lord = map.script_info.clan[Clans.England].unit.Select(map.TokenOf).First(army => army.fight is null);
        lord.script_move!.Hide(false, null);
        lord.PlaceAt(map.script_unit.Position);
        foreach (var (army, clan) in new[] { (map.script_unit, Clans.France), (lord, Clans.England) })
        {
            army.global_unit.unit.RemoveAll(stack => !stack.lord);
            army.AddSolders(new ClassGlobalTypeUnit { clan = clan, count = Soldiers });
            army.ColculateSolders();
        }

        return lord;
    }

    private sealed record Holdings(double Megabytes, double? GpuObjects)
    {
        public static Holdings Mean(List<Holdings> trips) =>
            new(trips.Average(trip => trip.Megabytes), trips.Average(trip => trip.GpuObjects));

        public override string ToString() =>
            $"{Megabytes:0.0} MB managed{(GpuObjects is null ? "" : $", {GpuObjects:0} GPU objects")}";
    }
}
