namespace Harrowmark.Tools;

/// <summary>
/// Feeds the real loading path a thousand damaged copies of the slots of two played campaigns, one of each scenario, and of
/// their preferences. Each must be refused with a notice that names the file, or load into a world that passes the game's
/// own consistency check; never an exception, a hang, a changed slot file, or a slot shown empty whose files are whole.
/// </summary>
public sealed class DamagedSoak : ISoak
{
    public const int FullRun = 1000;

    /// <summary>One damaged copy in this many is of the preferences; the others are of a slot file.</summary>
    private const int PreferencesEvery = 8;

    /// <summary>One damaged slot file in this many is whole, but another of the slot's or of the other scenario's.</summary>
    private const int MisplacedEvery = 16;

    public string Name => "damaged";

    public int Variants { get; init; } = FullRun;

    /// <summary>Long enough for the world's armies, prisoners and businesses to have moved on from a new game.</summary>
    public float SecondsOfPlay { get; init; } = 60;

    /// <summary>The figures of the last run.</summary>
    public DamageTally? Tally { get; private set; }

    public void Run(SoakRun run)
    {
        var sound = SoundSlots.Make(run, SecondsOfPlay);
        var random = new Random(run.Seed);
        var files = new SaveVandal(random);
        var preferences = new PreferencesVandal(random, sound[Preferences.FileName]);
        var load = new DamagedLoad(run, sound);
        var tally = Tally = new DamageTally();
        for (var variant = 0; variant < Variants && !run.TimeIsUp; variant++)
        {
            if (variant % PreferencesEvery == PreferencesEvery - 1)
            {
                var (main, spare) = (preferences.DamageMain(), preferences.Spare());
                Try(tally, $"preferences {main.What}, spare {spare.What}", () => load.StartOn(main, spare));
            }
            else
            {
                var slot = random.GetItems([.. SoundSlots.Played], 1)[0];
                var file = random.GetItems(Enum.GetValues<SlotFile>(), 1)[0];
                var damage = random.Next(MisplacedEvery) == 0
                    ? Misplace(sound, random, slot.NameOf(file))
                    : files.Damage(sound[slot.NameOf(file)]);
                Try(tally, $"{slot.NameOf(file)} {damage.What}", () => load.LoadSlot(slot, file, damage));
            }
        }

        lock (Console.Out)
        {
            Console.WriteLine(tally.Figures(run.Seed));
            tally.Examples.ToList().ForEach(run.Report);
        }

        run.Require(tally.Broken == 0 && tally.Crashed == 0, $"{tally.Broken + tally.Crashed} damaged saves got through.");
    }

    private static SlotDamage Misplace(DataSnapshot sound, Random random, string name)
    {
        var others = SoundSlots.Played
            .SelectMany(slot => Enum.GetValues<SlotFile>().Select(slot.NameOf))
            .Where(other => other != name);
        var other = random.GetItems([.. others], 1)[0];
        return new SlotDamage(sound[other], $"holding {other}");
    }

    private static void Try(DamageTally tally, string what, Func<(DamageOutcome, string?)> trial)
    {
        try
        {
            var (outcome, problem) = trial();
            tally.Count(outcome, what, problem);
        }
        catch (Exception failure)
        {
            tally.Count(DamageOutcome.Crashed, what, failure.ToString());
        }
    }
}
