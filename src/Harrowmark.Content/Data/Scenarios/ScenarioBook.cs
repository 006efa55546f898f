namespace Harrowmark.Content;

/// <summary>The scenarios, read once for the life of the process.</summary>
public static class ScenarioBook
{
    private static readonly Lazy<Scenario[]> Loaded = new(() =>
    [
        new(EnumMod.Harrowmark_14th, "Scenarios/fourteenth-century.json", DataFiles.ReadText),
        new(EnumMod.World_13th, "Scenarios/thirteenth-century.json", DataFiles.ReadText),
    ]);

    /// <summary>In the order of <see cref="EnumMod"/>.</summary>
    public static IReadOnlyList<Scenario> All => Loaded.Value;

    public static Scenario Of(EnumMod mod) => All[(int)mod];
}
