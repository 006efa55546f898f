namespace Harrowmark.Game;

/// <summary>The army's spirit, food and stamina, each with the way to restore it.</summary>
public sealed class gwn_squad : MapPanel
{
    private const int Full = sc_global_game.CounterMax;
    private const float PricePerFood = 5;

    // A meal of this much ends the eating, and cheers the men if it leaves them well fed.
    private const int GoodMeal = 200;
    private const int WellFed = 500;
    private const int FoodPerSpirit = 10;

    public required gui_button2 button_back;
    public required gui_button2 button_spirit;
    public required gui_button2 button_food;
    public required gui_button2 button_stamina;
    public required gui_bar bar_spirit;
    public required gui_bar bar_food;
    public required gui_bar bar_stamina;
    public required gui_label ProvisionCount;

    private List<int> Provisions => script_info.Inventory(EnumInventoryType.inventory_provisions);

    public override void Activate()
    {
        bar_spirit.Show(script_info.spirit, Full);
        bar_food.Show(script_info.food, Full);
        bar_stamina.Show(script_info.squad_stamina, Full);
        ProvisionCount.text = Valued(TradeText.YourProvisions, Provisions.Count);
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_food))
        {
            Eat();
            Activate();
        }

        OpenOn(button_spirit, MapWindow.Spirit);
        OpenOn(button_stamina, MapWindow.Camp);
        BackOn(button_back);
    }

    /// <summary>Turns provisions into food: at most half of them, rounded up.</summary>
    private void Eat()
    {
        if (Provisions.Count == 0)
        {
            script_windows.Help(MapWarning.NoProvisions);
            return;
        }

        var before = script_info.food;
        for (var left = (Provisions.Count + 1) / 2; left > 0 && script_info.food < Math.Min(before + GoodMeal, Full); left--)
        {
            script_info.food = Math.Min(script_info.food + (int)(script_info.objects[Provisions[0]].price / PricePerFood), Full);
            Provisions.RemoveAt(0);
        }

        var meal = script_info.food - before;
        if (meal >= GoodMeal && script_info.food is > WellFed and < Full)
        {
            script_game.AddSpirit(meal / FoodPerSpirit);
        }
    }
}
