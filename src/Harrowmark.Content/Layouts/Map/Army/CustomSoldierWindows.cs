/*
 * Builds two windows for the soldiers of the player's own state: a list of the types, and a
 * designer in which one type is equipped. Both show the soldier on the game's own body screen, so
 * they share one preview instead of building their own. Each method collects its widgets in parts,
 * joins them into a layout, and then hands the handles to the component that it registers.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The soldier types of the player's own state, and the window in which he equips them.</summary>
internal sealed class CustomSoldierWindows : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        AddTypes(stage);
        AddDesigner(stage);
    }

    private static void AddTypes(MapStage stage)
    {
        // Built apart from the layout because it is grouped there as one entity, which the
        // component gets as up_level; the caption, price and button can then be shown or hidden
        // together.
        var offer = Card(
            Label(MapText.RaiseBudget).Bold().Align(TextAlign.Left),
            Row(Figure(out var price, Icons.Coin).Weight(),
                Button(out var raise, Icons.Upgrade).Says(MapText.Upgrade).Width(220)));
        var layout = Window(Title(TownMenuText.CreateSoldiers), out var back,
            Row(
                Column(
                    TextList(out var types, rowHeight: 42).Font(TextSize.Body + 2),
                    Paragraph(out _).Says(MapText.CustomSoldiersInfo)
                        .Font(TextSize.Small + 1).Colored(Inks.Sepia).Height(64),
                    offer.Grouped(out var budget)).Weight(),
                PreviewStage.Pane(stage.Game.body_screen).Width(340)).Gap(16).Weight(),
            Row(
                Balance(stage),
                Space(),
                Button(out var edit, Icons.Hammer).Says(TradeText.Edit).Width(220),
                MainButton(out var recruit, Icons.People).Says(TownMenuText.RecruitSoldiers).Width(340)).Gap(16));
        // The widgets go in by name, but up_level is an entity, the whole offer, while
        // button_up_level is just the button inside it.
        stage.Add(MapWindow.CustomSoldiers, layout.Size(940, 620), new gwn_create_solders
        {
            button_back = back,
            button_edit = edit,
            button_recruit = recruit,
            button_up_level = raise,
            lab_price = price,
            list = types,
            up_level = budget,
        });
    }

    private static void AddDesigner(MapStage stage)
    {
        // The position of a slot is its index in the tabs given to the window: 0 is the helmet, 4
        // the sword and 6 the horse. A change of order here changes what each index means to the
        // component.
        Picture[] slots = [Icons.Helmet, Icons.Armour, Icons.Boot, Icons.Shield, Icons.Sword, Icons.Bow, Icons.Horse];
        var tabs = new gui_inventory_button[slots.Length];
        // The bar shows what is spent, and the two labels under it the budget and what is left;
        // the component gets all three.
        var soldier = Column(
            PreviewStage.Pane(stage.Game.body_screen),
            Bar(out var spent, Inks.Amber).Font(TextSize.Body).Height(28),
            Column(Label(out var budget), Label(out var left).Bold()).Gap(0));
        // The name, price and description start empty here, and their handles go to the component.
        var catalogue = Column(
            ItemGrid(out var grid, stage.Windows, columns: 7),
            Card(
                Row(Heading(out var name).Align(TextAlign.Left), Figure(out var price, Icons.Coin).Width(180)),
                Label(out var description).Align(TextAlign.Left)),
            Row(
                Balance(stage),
                Space(),
                Button(out var remove, Icons.Cross).Says(ItemActionText.TakeOff).Width(200),
                MainButton(out var putOn, Icons.Tick).Says(ItemActionText.PutOn).Width(200)));
        // The catalogue takes what the fixed columns leave: 1180 - 360 - 72 - 2 × 12 = 724, less
        // the window's own edges. Seven slots need 7 × 72 + 6 × 7 = 546 of the height. The tabs
        // are filled during this statement, before the component takes them.
        var layout = Window(Title(out var title), out var back, Row(
            soldier.Width(360),
            Column([.. slots.Select((icon, slot) => EquipmentSlot(out tabs[slot], icon).Size(72))]).Gap(7).Width(72),
            catalogue.Weight()).Gap(12).Weight());

        // The catalogue takes its lists by position, as armour, weapons and horses; the budgets go
        // to the window separately.
        var market = GameTables.Shared.Market;
        stage.Add(MapWindow.SoldierDesigner, layout.Size(1180, 670), new gwn_cs_inventory
        {
            Title = title,
            button_back = back,
            button_take = putOn,
            button_out = remove,
            button_inventory = tabs,
            inventory = grid,
            ItemName = name,
            ItemPrice = price,
            info = description,
            lab_max_money = budget,
            lab_end_money = left,
            bar_money = spent,
            Catalogue = new DesignerCatalogue(market.Armour(), market.Weapons(), market.Horses()),
            max_moneys = market.Budgets(),
        });
    }
}
