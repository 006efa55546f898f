namespace Harrowmark.Tools;

/// <summary>One proof about the content. <c>./dev check</c> runs every class that implements it.</summary>
public interface IContentCheck
{
    /// <summary>One line for each thing that is wrong, naming its file and entry.</summary>
    IEnumerable<string> Problems();
}
