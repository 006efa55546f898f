namespace Harrowmark.Game;

/// <summary>Buys fighting spirit. A treat that is repeated costs the same and brings less.</summary>
public sealed class gwn_spiritup : MapPanel
{
    private const int PricePerSpirit = 100;

    public required gui_button2 button_back;
    public required gui_button2 button_buy;
    public required gui_label lab_spirit;
    public required gui_bar Spirit;

    /// <summary>The treats, in the order of <see cref="SpiritBoostText"/>.</summary>
    public required gui_inventory_simple inventory;

    /// <summary>What the effect of each treat is divided by. It is forgotten with the scene.</summary>
    public required int[] type;

    private int Treat => inventory.select_num;

    private int Price => inventory.objects[Treat].price;

    private int Gain => type[Treat] == 0 ? 0 : Price / PricePerSpirit / type[Treat];

    public override void Activate()
    {
        foreach (var (row, treat) in inventory.objects.Index())
        {
            treat.text_0 = Text((SpiritBoostText)row);
        }

        lab_spirit.text = $"{Text(NewsText.FightingSpirit)} +{Gain}";
        Spirit.Show(script_info.spirit, sc_global_game.CounterMax);
    }

    protected override void OnUpdate()
    {
        if (Consume(ref inventory.select))
        {
            Activate();
        }
        else if (Pressed(button_buy) && CanAfford(Price))
        {
            script_game.AddSpirit(Gain);
            script_game.AddMoney(-Price, true);
            type[Treat]++;
            Activate();
        }

        BackOn(button_back);
    }
}
