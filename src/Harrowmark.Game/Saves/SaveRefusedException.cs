namespace Harrowmark.Game;

/// <summary>A slot holds, or was about to be given, something that the game cannot load.</summary>
public sealed class SaveRefusedException(string fileName, string problem, Exception? cause = null)
    : Exception($"{fileName}: {problem}", cause)
{
    public string FileName => fileName;
}
