namespace Harrowmark.Content;

/// <summary>The pictures that notices drawn by the game's own code ask for by path.</summary>
public sealed class NoticePictures : IResourceSource
{
    public object? Load(string path) => path switch
    {
        SaveNotice.BackingPath => Frames.Notice,
        _ => null,
    };
}
