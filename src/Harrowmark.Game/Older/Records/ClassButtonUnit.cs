namespace Harrowmark.Game;

/// <summary>A named row of the older map menus.</summary>
public sealed class ClassButtonUnit
{
    public string name = "";
    public int index;
}
