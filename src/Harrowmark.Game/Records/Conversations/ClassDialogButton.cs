namespace Harrowmark.Game;

/// <summary>One answer in a conversation. No answer leads to the root: a node of 0 means staying.</summary>
public sealed class ClassDialogButton
{
    public DialogText name;

    /// <summary>The node that it leads to.</summary>
    public int dialog;

    /// <summary>A function that runs first, or 0. A node that it returns replaces <see cref="dialog"/>.</summary>
    public int function;

    /// <summary>On the map: a condition, or 0. While it holds, the answer has the caption and the node below.</summary>
    public int double_function;
    public DialogText double_name;
    public int double_dialog;
}
