namespace Harrowmark.Content;

/// <summary>The files of the Data folder, which are embedded in the program. Paths are relative to that folder.</summary>
public static class DataFiles
{
    private const string Root = "Data/";

    public static Stream Open(string path) =>
        typeof(DataFiles).Assembly.GetManifestResourceStream(Root + path)
        ?? throw new FileNotFoundException($"There is no data file {path}.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>The paths of all files below a folder, in order of name.</summary>
    public static IEnumerable<string> In(string folder) =>
        typeof(DataFiles).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith($"{Root}{folder}/", StringComparison.Ordinal))
            .Select(name => name[Root.Length..])
            .Order(StringComparer.Ordinal);
}
