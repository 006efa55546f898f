namespace Harrowmark.Tools;

/// <summary>What became of the damaged saves of a run, and the first few that got through.</summary>
public sealed class DamageTally
{
    private const int ExamplesKept = 40;

    private readonly SortedDictionary<string, string> examples = new(StringComparer.Ordinal);

    public int Variants { get; private set; }

    public int Refused { get; private set; }

    public int Loaded { get; private set; }

    public int Broken { get; private set; }

    public int Crashed { get; private set; }

    /// <summary>The first damaged save of each kind that got through, with what was done to it.</summary>
    public IEnumerable<string> Examples => examples.Values;

    public void Count(DamageOutcome outcome, string what, string? problem = null)
    {
        Variants++;
        switch (outcome)
        {
            case DamageOutcome.Refused:
                Refused++;
                break;
            case DamageOutcome.Loaded:
                Loaded++;
                break;
            case DamageOutcome.Broken:
                Broken++;
                break;
            case DamageOutcome.Crashed:
                Crashed++;
                break;
        }

        // Damage of one kind differs only in its numbers: the slot, the entry and the value.
        var kind = $"{outcome} {string.Concat(what.Where(c => !char.IsDigit(c)))}";
        if (problem is not null && examples.Count < ExamplesKept)
        {
            examples.TryAdd(kind, $"{outcome} {what}: {problem}");
        }
    }

    /// <summary>The figures as <c>name value</c> lines, like a benchmark's.</summary>
    public string Figures(int seed) => string.Join(
        '\n',
        $"seed {seed}",
        $"variants {Variants}",
        $"refused {Refused}",
        $"loaded {Loaded}",
        $"broken {Broken}",
        $"crashed {Crashed}");
}

public enum DamageOutcome
{
    /// <summary>Refused with a notice that names the file.</summary>
    Refused,

    /// <summary>Loaded into a consistent world.</summary>
    Loaded,

    /// <summary>Got through: no notice, an inconsistent world, a changed file or a hidden slot.</summary>
    Broken,

    /// <summary>An exception, or a wait that never ended.</summary>
    Crashed,
}
