namespace Harrowmark.Game;

/// <summary>One line of the weekly statement.</summary>
public sealed class ClassProfit
{
    public int money;

    /// <summary>Row of the line's caption.</summary>
    public int type;

    /// <summary>A name shown with the line, such as the clan that pays a tribute.</summary>
    public string text = "";
}
