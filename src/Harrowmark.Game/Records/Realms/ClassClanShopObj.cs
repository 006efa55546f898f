namespace Harrowmark.Game;

/// <summary>One list of items on a tab of a clan's shop.</summary>
public sealed class ClassClanShopObj
{
    public string name = "";
    public int[] obj = [];
}
