namespace Harrowmark.Game;

// What goes into the bag and out of it. The bag ends with the scene while the hero is saved, so whatever he has taken off
// is also kept among the campaign's things for as long as he still has it.
public sealed partial class sc_player
{
    private const string BagSizeKey = "max_inventory";
    private const int PlainBagSize = 12;
    private const int BackpackSize = 18;

    /// <summary>The items in the bag.</summary>
    public List<int> inventory = [];

    /// <summary>The items in the chest at home.</summary>
    public List<int> inventory2 = [];
    public int max_inventory = HasBackpack ? BackpackSize : PlainBagSize;

    private readonly List<int> takenOff = [];

    public static bool HasBackpack => Preferences.GetInt(BagSizeKey) == BackpackSize;

    public bool IsBagFull => inventory.Count >= max_inventory;

    private List<int> CampaignThings => script_info.Inventory(EnumInventoryType.inventory_things);

    public void GainBackpack() => Preferences.SetInt(BagSizeKey, max_inventory = BackpackSize);

    /// <summary>Wears the item in a cell of the bag; what was worn in its place takes the cell.</summary>
    public void PutOn(int cell)
    {
        var item = inventory[cell];
        var slot = script_info.objects[item].type;
        RemoveFromBag(cell);
        Stow(script_info.player_unit.Worn(slot), cell);
        script_info.player_unit.Wear(slot, item);
    }

    public void TakeOff(int slot)
    {
        Stow(script_info.player_unit.Worn(slot), inventory.Count);
        script_info.player_unit.Wear(slot, Items.Nothing);
    }

    public void RemoveFromBag(int cell)
    {
        var item = inventory[cell];
        inventory.RemoveAt(cell);
        if (takenOff.Count(item.Equals) > inventory.Concat(inventory2).Count(item.Equals))
        {
            takenOff.Remove(item);
            CampaignThings.RemoveAt(CampaignThings.LastIndexOf(item));
        }
    }

    /// <summary>Has the good of a meal or a remedy.</summary>
    public void Swallow(ClassObject item)
    {
        if (item.IsRemedy)
        {
            AddMedicament(item.Figure(0), item.HealsAtOnce);
            return;
        }

        var calories = (int)item.Figure(0);
        AddSatiety(calories);
        AddHealth(calories);
        AddStamina(calories);
    }

    private void Stow(int worn, int cell)
    {
        if (worn != Items.Nothing)
        {
            inventory.Insert(cell, worn);
            takenOff.Add(worn);
            CampaignThings.Add(worn);
        }
    }
}
