namespace Harrowmark.Game;

// The ways in which a scene hands items to its windows.
public sealed partial class windows
{
    /// <summary>The pick-up strip. In a scene without one, loot is left lying.</summary>
    public win_addtoinventory? script_addinv;

    public void AddToInventory(int[] objects) => script_addinv?.AddToInventory(objects);

    /// <summary>Opens the shop for food and remedies with a keeper's goods.</summary>
    public void OpenGoods(List<int> goods)
    {
        Panel<win_shop_goods>(LocalWindow.Goods).objects = goods;
        Open(LocalWindow.Goods);
    }
}
