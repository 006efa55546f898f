namespace Harrowmark;

/// <summary>A passing copy of the data folder, so that a developer's throw-away campaign cannot replace a real one.</summary>
internal sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("harrowmark-");

    public ScratchFolder(string original)
    {
        foreach (var file in new DirectoryInfo(original).EnumerateFiles().Where(file => file.Extension is ".json" or ".xml"))
        {
            file.CopyTo(System.IO.Path.Combine(Path, file.Name));
        }
    }

    public string Path => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
