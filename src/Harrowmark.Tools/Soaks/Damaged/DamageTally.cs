namespace Harrowmark.Tools;

/// <summary>What became of the damaged saves of a run, and what got through, by kind.</summary>
public sealed class DamageTally
{
    private readonly SortedDictionary<string, (int Count, string First)> findings = new(StringComparer.Ordinal);

    public int Variants { get; private set; }

    public int Refused { get; private set; }

    public int Loaded { get; private set; }

    public int Broken { get; private set; }

    public int Crashed { get; private set; }

    /// <summary>Each kind of damaged save that got through: how often, and the first with what was done to it.</summary>
    public IEnumerable<string> Examples => findings.Values.Select(finding => $"{finding.Count} like {finding.First}");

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

        if (problem is not null)
        {
            // Findings of one kind differ only in their numbers: the slot, the entry and the value.
            var file = what.Split(' ')[0];
            var kind = string.Concat($"{outcome} {file} {problem}".Where(c => !char.IsDigit(c)));
            var (count, first) = findings.GetValueOrDefault(kind, (0, $"{outcome} {what}: {problem}"));
            findings[kind] = (count + 1, first);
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
