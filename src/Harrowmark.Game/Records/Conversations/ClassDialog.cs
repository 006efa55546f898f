namespace Harrowmark.Game;

/// <summary>One node of a conversation tree: a speech and the answers to it. A tree is an array, root first.</summary>
public sealed class ClassDialog
{
    public const int Root = 0;

    public ClassDialogButton[] button = [];

    /// <summary>The first row of the table stands for silence.</summary>
    public DialogText text;

    /// <summary>In a town: Back closes the window instead of returning to the root.</summary>
    public bool back;

    /// <summary>In a town: a function that runs when the node is entered, or 0.</summary>
    public int function;

    /// <summary>In a town: an amount that is shown when above 0.</summary>
    public int money;

    public string Speech(sc_language language) => text == default ? "" : language.Text(text);
}
