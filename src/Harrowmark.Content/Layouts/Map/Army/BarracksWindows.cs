/*
 * Builds a settlement's army windows: one menu under two numbers, for foreign and for own
 * settlements, then the trainers and the shop for siege weapons. Each helper makes the layout
 * first and then hands the widgets to the component that is registered with it. The shop is made
 * from the game's item tables, so these must be filled before the windows are built.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>A settlement's services to an army: their menu, the trainers and the siege engineer.</summary>
internal sealed class BarracksWindows : IMapWindowFamily
{
    private const float ButtonWidth = 240;

    public void AddTo(MapStage stage)
    {
        // Two calls are needed because each number gets a panel and widgets of its own.
        AddMenu(stage, MapWindow.ForeignSoldiersMenu);
        AddMenu(stage, MapWindow.OwnSoldiersMenu);
        AddTrainers(stage);
        AddSiegeShop(stage);
    }

    private static void AddMenu(MapStage stage, MapWindow number)
    {
        // Stays null in the foreign menu, where the entry is left out. In the own menu the out
        // argument sets it while the layout is built, before the component reads it.
        gui_button2? custom = null;
        var layout = Window(Title(MenuBarText.Squad), out var back, [
            MainButton(out var recruits, Icons.People).Says(TownMenuText.RecruitSoldiers).Height(MenuEntryHeight),
            MenuEntry(out var tavern, Icons.Tankard).Says(TownMenuText.Tavern),
            .. number == MapWindow.OwnSoldiersMenu
                ? [MenuEntry(out custom, Icons.Helmet).Says(TownMenuText.CreateSoldiers)]
                : Array.Empty<LayoutNode>(),
            MenuEntry(out var trainers, Icons.Target).Says(TownMenuText.HireTrainer),
            MenuEntry(out var siege, Icons.Catapult).Says(MarketMenuText.SiegeWeapons),
            MenuEntry(out var prisoners, Icons.Lock).Says(MapText.Captives),
        ]);
        // Both menus use this component, and button_create_soldiers is null in the foreign one, so
        // code that touches that button must allow for it.
        stage.Add(number, layout.Width(MenuWidth), new qwn_solders_menu
        {
            button_back = back,
            button_recruit = recruits,
            button_mercenary = tavern,
            button_create_soldiers = custom,
            button_trainer = trainers,
            button_prisoners = prisoners,
            SiegeShop = siege,
        });
    }

    private static void AddTrainers(MapStage stage)
    {
        // The number of places comes from the window's own limit, so a higher limit also lengthens
        // this row. The lambda makes one place and gives out its picture, which ends up in the
        // figures.
        var places = Many(gwn_trainers.MostTrainers, out gui_label[] figures, (out gui_label figure) =>
            Stack(Image(Frames.Cell), Image(out figure, Icons.Helmet).Margin(7)).Size(56));
        var layout = Window(Title(TownMenuText.HireTrainer), out var back,
            Row(Icon(Icons.Target, 76), Paragraph(out _).Says(MapText.TrainerInfo).Align(TextAlign.Left)).Gap(20).Height(90),
            Card(
                Heading(out var count),
                Row([Space(), .. places, Space()]).Gap(6),
                Row(Figure(out var price, Icons.Coin).Weight(), Figure(out var wage, Icons.Hourglass).Weight()).Margin(22, 4)),
            CheckBox(out var news).Says(TradeText.InformOnIncrease),
            Space(2),
            Row(
                Balance(stage),
                Space(),
                Button(out var dismiss, Icons.Minus).Says(MapText.Dismiss).Width(190),
                MainButton(out var hire, Icons.Plus).Says(TownMenuText.HireTrainer).Width(290)));
        // The two prices differ in meaning: lab_price is the figure beside the coin, lab_price2
        // the wage beside the hourglass.
        stage.Add(MapWindow.Trainers, layout, new gwn_trainers
        {
            button_back = back,
            button_recruit = hire,
            button_sack = dismiss,
            button_mail = news,
            lab_price = price,
            lab_price2 = wage,
            lab_count = count,
            Figures = figures,
        });
    }

    private static void AddSiegeShop(MapStage stage)
    {
        // The wares are indexes into the item table. The list looks them up once and fixes the
        // order that the buttons and prices below follow.
        var wares = gwn_shop_siege.Wares.Select(item => stage.Info.objects[item]).ToList();
        // Filled by the lambda while the grid is built, so the array is complete when the
        // component takes it.
        var entries = new gui_button2[wares.Count];
        var layout = Window(Title(MarketMenuText.SiegeWeapons), out var back,
            Grid(wares.Count, [.. wares.Select((item, entry) => Ware(item, out entries[entry]))]),
            Card(
                Row(Heading(out var name).Align(TextAlign.Left), Figure(out var price, Icons.Coin).Width(180)),
                Label(out var description).Align(TextAlign.Left)),
            Row(Balance(stage), Space(), MainButton(out var buy, Icons.Coin).Says(TradeText.Buy).Width(ButtonWidth)));
        // Buttons and prices run parallel: the item at position 2 has button_siege[2] and
        // price[2]. Both come from the same list, which keeps them in step.
        stage.Add(MapWindow.SiegeShop, layout, new gwn_shop_siege
        {
            button_back = back,
            button_buy = buy,
            button_siege = entries,
            lab_info = name,
            lab_price = price,
            Description = description,
            price = [.. wares.Select(item => item.price)],
        });
    }

    private static StackNode Ware(ClassObject item, out gui_button2 button)
    {
        // The button fills the whole cell and the picture is laid over it. Its text is set to the
        // bottom right. The textures are assigned once the button exists, so they replace any that
        // it came with.
        var cell = Button(out button).On(Ground.Parchment).Font(TextSize.Large).Bold().Align(TextAlign.BottomRight).Height(164);
        (button.texture, button.texture_select) = (Frames.Cell, Frames.CellChosen);
        // The picture's handle is dropped, because a ware keeps its picture.
        return Stack(cell, Image(out _, item.image).Size(140)).Height(164);
    }
}
