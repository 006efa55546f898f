namespace Harrowmark.Game;

/// <summary>A set of items that settlements make.</summary>
public sealed class ClassProduct
{
    public string name = "";
    public int[] product = [];
}
