/*
 * Walks the hero round a fixed circuit of a town while a StreetWatch, called after each frame,
 * checks the people in it. The watch counts frames to tell the time, and once a second it measures
 * every walker against its limits. The first breach throws a ScriptException, which ends the soak;
 * otherwise the greatest values seen go into the report.
 */
namespace Harrowmark.Tools;

/// <summary>Ten minutes of strolling, in which no townsperson may walk through a wall, get stuck or end up in a heap.</summary>
public sealed class TownSoak : ISoak
{
    private const float Seconds = 600;

    /// <summary>The sights that the hero walks between, so that people come and go around him.</summary>
    private static readonly Vector3[] Sights = [new(0, 0, 31), new(-33, 0, -20), new(0, 0, -42), new(33, 0, 21), new(0, 0, -6)];

    public string Name => "town";

    public void Run(SoakRun run)
    {
        using var player = run.NewPlayer();
        var watch = new StreetWatch(new QuickVisit().Start());
        player.FramePassed += watch.Observe;
        // Both conditions are looked at only between legs, so the run can go on past its end by
        // one stroll and the 20 seconds of waiting.
        for (var leg = 0; watch.Seconds < Seconds && !run.TimeIsUp; leg++)
        {
            player.StrollTo(Sights[leg % Sights.Length]);
            player.WaitSeconds(20);
        }

        run.Report(watch.ToString());
    }
}

/// <summary>Looks at a town's walkers once a second, and throws when one of them is in trouble.</summary>
public sealed class StreetWatch(sc_town town)
{
    private const int LongestStandstill = 10;
    private const int LargestHuddle = 6;
    private const float Progress = 1.5f;
    private const float HuddleRadius = 1.3f;

    /// <summary>
    /// Where each person last made progress, and the second in which that was. Entries are not
    /// removed, so PeopleSeen also counts those who have since left.
    /// </summary>
    private readonly Dictionary<sc_bot_town, (Vector3 Anchor, int Since)> tracks = [];
    private readonly List<Collider> touching = [];
    private int frames;
    private int standstill;
    private int huddle;
    private int crowd;

    public int Seconds => frames / Clock.UpdatesPerSecond;

    public int PeopleSeen => tracks.Count;

    public void Observe()
    {
        if (++frames % Clock.UpdatesPerSecond != 0)
        {
            return;
        }

        // OfType drops nulls, so a unit that yields no sc_bot_town is not watched.
        var people = town.script_game.units.Select(unit => unit.Get<sc_bot_town>()).OfType<sc_bot_town>().ToList();
        crowd = Math.Max(crowd, people.Count);
        foreach (var person in people)
        {
            var place = person.Transform.Position;
            Track(person, place);
            // The count includes the person himself: one who is alone makes a huddle of 1, and the
            // seventh within the radius is one too many.
            huddle = Math.Max(huddle, people.Count(other => other.Transform.Position.DistanceTo(place) < HuddleRadius));
            Require(huddle <= LargestHuddle, "is in a heap", place);
        }
    }

    public override string ToString() => $"{Seconds} s, {PeopleSeen} people, at most {crowd} at once, "
        + $"longest standstill {standstill} s, largest huddle {huddle}";

    private static void Require(bool invariant, string trouble, Vector3 place)
    {
        if (!invariant)
        {
            throw new ScriptException($"A townsperson {trouble} at {place}.");
        }
    }

    private void Track(sc_bot_town person, Vector3 place)
    {
        var (anchor, since) = tracks.GetValueOrDefault(person, (place, Seconds));
        // Distance is measured from the anchor and not from the last second's place, so pacing to
        // and fro within 1.5 still counts as standing still. Someone who has no target to go to,
        // or is talking, may stand, so his time starts afresh. With an anchor set at second 20,
        // second 30 still passes and second 31 throws.
        if (!person.go_to_target || person.talk_man is not null || place.DistanceTo(anchor) > Progress)
        {
            (anchor, since) = (place, Seconds);
        }

        tracks[person] = (anchor, since);
        standstill = Math.Max(standstill, Seconds - since);
        touching.Clear();
        // The probe is a tiny sphere one unit above the person's place, clear of the floor he
        // stands on. Triggers do not count as walls.
        Physics.Touching(place + Vector3.Up, 0.05f, LayerMask.Of(LocalLayers.Scenery, LocalLayers.Props), touching);
        Require(touching.TrueForAll(thing => thing.IsTrigger), "is inside something", place);
        Require(MathF.Abs(place.Y) < 1, "has left the ground", place);
        Require(standstill <= LongestStandstill, "is stuck", place);
    }
}
