/*
 * Activate builds one cell for each entry of script_info.flag, and ShowChoice shows the selected
 * one in large. Buying marks the banner as owned and takes the money, while using it writes its
 * number to the player's unit. Both then call Activate again, because captions and buttons depend
 * on who owns and carries what.
 */
namespace Harrowmark.Game;

/// <summary>Sells banners, and chooses the one that the player's army carries.</summary>
public sealed class gwn_flags : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_buy;
    public required gui_button2 button_use;
    public required gui_label lab_fight_spirit;
    public required gui_inventory_simple inv_flags;

    // The chosen banner, enlarged.
    public required gui_label Cloth;
    public required gui_label Standing;

    /// <summary>
    /// Read from the cell and not from its position, because the grid is sorted after it is filled
    /// and the positions need not match script_info.flag.
    /// </summary>
    private int Chosen => inv_flags.objects[inv_flags.select_num].index;

    private ClassFlag Banner => script_info.flag[Chosen];

    public override void Activate()
    {
        inv_flags.objects = [.. script_info.flag.Select((banner, number) =>
            new ClassISObject { index = number, image = banner.image, price = banner.price, text_0 = CaptionOf(number) })];
        inv_flags.scale.Y = MathF.Ceiling(inv_flags.objects.Count / inv_flags.scale.X);
        inv_flags.Sort2();
        ShowChoice();
    }

    public void CheckFightSpirit()
    {
        // A banner without a bonus hides the label, though its text is still set.
        lab_fight_spirit.Enabled = Banner.fight_spirit > 0;
        lab_fight_spirit.text = $"+{Banner.fight_spirit} {Text(MapText.ToFightingSpirit)}";
    }

    protected override void OnUpdate()
    {
        if (Consume(ref inv_flags.select))
        {
            ShowChoice();
        }
        else if (Pressed(button_buy) && CanAfford(Banner.price))
        {
            Banner.buyed = true;
            script_game.AddMoney(-Banner.price, true);
            Activate();
        }
        else if (Pressed(button_use))
        {
            script_info.player_global_unit.flag = Chosen;
            // The number is stored on the player's unit before the unit on the map is told to show
            // its flag.
            script_game.script_unit.ActivateFlag();
            Activate();
        }

        BackOn(button_back);
    }

    /// <summary>
    /// A banner with a price of 0 counts as owned without being bought.
    /// </summary>
    private static bool IsOwned(ClassFlag banner) => banner.buyed || banner.price == 0;

    /// <summary>
    /// The order of the cases matters: the entry for no banner keeps its own caption even while it
    /// is in use, and a carried banner reads as used rather than bought. An empty caption means
    /// that it is still for sale.
    /// </summary>
    private string CaptionOf(int number) => number switch
    {
        ClassFlag.NoBanner => Text(MapText.NoFlag),
        _ when number == script_info.player_global_unit.flag => Text(MapText.Used),
        _ => IsOwned(script_info.flag[number]) ? Text(MapText.Bought) : "",
    };

    private void ShowChoice()
    {
        (button_use.Enabled, button_buy.Enabled) = (IsOwned(Banner), !IsOwned(Banner));
        Cloth.texture = Banner.image;
        // An empty caption gives way to the price, so the player sees what an unowned banner
        // costs.
        Standing.text = CaptionOf(Chosen) is { Length: > 0 } caption ? caption : Valued(TradeText.Price, Banner.price);
        CheckFightSpirit();
    }
}
