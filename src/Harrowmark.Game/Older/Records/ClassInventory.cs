namespace Harrowmark.Game;

/// <summary>An item as the older map menus show it.</summary>
public sealed class ClassInventory
{
    public string name = "";
    public int price;
    public Picture? image;
    public int type;
    public int index;
}
