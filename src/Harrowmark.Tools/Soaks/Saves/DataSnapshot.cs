using System.Collections.Immutable;

namespace Harrowmark.Tools;

/// <summary>The saves and preferences of a data folder at one moment, as a power cut would leave them.</summary>
public sealed class DataSnapshot(ImmutableSortedDictionary<string, byte[]> files)
{
    public IEnumerable<string> Names => files.Keys;

    public byte[] this[string name] => files[name];

    /// <summary>What is on the disk now, which need not be all that the running game holds in memory.</summary>
    public static DataSnapshot Take() => new(
        Directory.GetFiles(DataFolder.Path)
            .Where(path => Path.GetFileName(path) is var name && !Log.IsLogFile(name) && !name.StartsWith('.'))
            .ToImmutableSortedDictionary(path => Path.GetFileName(path), File.ReadAllBytes, StringComparer.Ordinal));

    public DataSnapshot With(string name, byte[] bytes) => new(files.SetItem(name, bytes));

    public DataSnapshot Without(string name) => new(files.Remove(name));

    /// <summary>Lays the files down for an engine that is about to start.</summary>
    public EngineOptions LayDown(EngineOptions options)
    {
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(options.DataFolder, name), bytes);
        }

        return options;
    }

    /// <summary>The files that only one of the two has, or that differ.</summary>
    public List<string> Differences(DataSnapshot other) =>
        [.. Names.Union(other.Names).Where(name => !Has(name) || !other.Has(name) || !this[name].SequenceEqual(other[name]))];

    private bool Has(string name) => files.ContainsKey(name);
}
