namespace Harrowmark.Game;

/// <summary>One tab of a clan's shop.</summary>
public sealed class ClassClanShopType
{
    public string name = "";
    public ClassClanShopObj[] type = [];
}
