/*
 * Builds the window of a business and hands its many widgets to one controller. Two panels lie on
 * the same spot, one for founding and one for running, and each is grouped so that the controller
 * can show either. The running panel stacks four pages in the same way, under a row of tabs and
 * above a footer that they share. Tabs and pages are matched only by their index, so their order
 * must agree wherever it is listed. Each page method creates its widgets and returns them through
 * out parameters, which AddTo collects.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The window of one business: a page for founding it, and four tabs for running it.</summary>
internal sealed class BusinessWindow : IMapWindowFamily
{
    /// <summary>Of the column beside the stores and the products, where the supplier and the seller stand.</summary>
    private const float PostsWidth = 400;

    public void AddTo(MapStage stage)
    {
        // This page alone needs stage.Info, because it fills its grid of kinds while it is being
        // built.
        var founding = FoundingPage(
            stage.Info, out var kinds, out var name, out var rent, out var resources, out var source, out var after,
            out var build);
        // The supplier stands by the stores that he fills, and the seller by the products that he sells.
        LayoutNode[] pages =
        [
            RoomPage(out var tools, out var install, out var enter).Grouped(out var room),
            ManagementPage(
                out var animals, out var food, out var diet, out var feedSource,
                Post(ProfitText.Supplier, Icons.Barrel, out var supplierWage, out var supplier)).Grouped(out var management),
            WorkersPage(out var workers, out var chain).Grouped(out var staff),
            ProductsPage(
                out var products, out var take, out var takeAll,
                Post(ProfitText.Seller, Icons.Scales, out var sellerWage, out var seller)).Grouped(out var store),
        ];
        // The pages overlap in one Stack, while the tabs and the bottom row stand outside it and
        // so serve all four. The start button and the next step get no text here.
        var running = Column(
            Tabs(out var tabs),
            Stack(pages).Weight(),
            Row(
                Purse(out var money),
                Paragraph(out var next).Align(TextAlign.Left).Height(ButtonHeight).Weight(),
                Image(out var lamp, Frames.Knob).Size(32),
                MainButton(out var start).Width(240)).Gap(12));
        // These six grids only display or are worked through their own cells, so selection is off.
        // The grids of kinds and of products are left out and keep their default.
        animals.image_color = workers.image_color = true;
        Array.ForEach([resources, tools, animals, food, diet, workers], grid => grid.select = false);
        var layout = Window(Title(out var title), out var back,
            Stack(founding.Grouped(out var foundingPanel), running.Grouped(out var runningPanel)));
        // One index runs through button_activate, window and draw_money: 0 is the room, 1 the
        // management, 2 the workers and 3 the products. Index 0 is the only one with false in
        // draw_money. A page that is added or moved has to change in all three, and in the icons
        // and captions of Tabs. The fields named trader take the seller's widgets, and those named
        // provider the supplier's.
        stage.Add(MapWindow.Business, layout.Size(980, 640), new gwn_create_buisnese
        {
            Title = title,
            button_back = back,
            win_create = foundingPanel,
            inv_create_buisness = kinds,
            lab_info1 = name,
            lab_cb_buildprice = rent,
            inv_resources = resources,
            ResourcesSource = source,
            AfterBuilding = after,
            button_next = build,
            win_buisness = runningPanel,
            button_activate = tabs,
            window = [room, management, staff, store],
            draw_money = [false, true, true, true],
            lab_money = money,
            lab_start_buisness = lamp,
            NextStep = next,
            FeedSource = feedSource,
            Chain = chain,
            button_start = start,
            inv_objects = tools,
            but_take_obj_inv = install,
            button_go_build = enter,
            inv_animals = animals,
            inv_food = food,
            inv_food_need = diet,
            inv_workers = workers,
            lab_price_trader = sellerWage,
            but_recruit_trader = seller,
            lab_price_provider = supplierWage,
            but_recruit_provider = supplier,
            inv_products = products,
            but_take_product = take,
            but_take_product_all = takeAll,
            tex_have = Icons.Tick,
            tex_have_not = Icons.Cross,
            gray_color = Inks.Sepia.WithAlpha(0.3f),
        });
    }

    private static LineNode FoundingPage(
        sc_info info, out gui_inventory_simple kinds, out gui_label name, out gui_label rent,
        out gui_inventory_hard resources, out gui_label source, out gui_label after, out gui_button2 build)
    {
        var choice = Column(Section(BusinessText.WhatToCreate), PictureGrid(out kinds, columns: 3, aspect: 1.42f, margin: 12));
        // The first entry of the table is not offered, so cells lag one behind it: cell 0 shows
        // buisnese_create[1], cell 1 shows buisnese_create[2]. Whoever turns a chosen cell into a
        // kind has to add one.
        kinds.objects.AddRange(info.buisnese_create.Skip(1)
            .Select(kind => new ClassISObject { image = IncomeWindows.PictureOf(kind, info) }));
        // Has to follow AddRange, since it reads the count: nine kinds with a scale.X of 3 make 3
        // rows.
        kinds.scale.Y = kinds.objects.Count / kinds.scale.X;
        var needs = Column(
            Heading(out name).Font(TextSize.Title),
            Figure(out rent, Icons.Coin),
            Divider(),
            Section(BusinessText.NeededResources),
            Cards(out resources, height: 72),
            Label(out source).Align(TextAlign.Left),
            Paragraph(out after).Height(48),
            MainButton(out build, Icons.Hammer).Says(MapText.Next));
        // The needs keep their 380 and the gap takes 20, so of a window 980 wide about 580 is left
        // for the pictures, less the margin.
        return Row(choice.Weight(), needs.Width(380)).Gap(20);
    }

    private static LineNode Tabs(out gui_button_active[] tabs)
    {
        // The order here is the order of the tabs, and each caption is counted from
        // BusinessText.RoomPage: the third tab shows the people icon and RoomPage + 2. The four
        // texts must therefore follow one another in the enum.
        Picture[] icons = [Icons.House, Icons.Bread, Icons.People, Icons.Chest];
        // A lambda may not capture an out parameter, so made refers to the same array. The spread
        // below runs the lambda at once, and tabs is full when the method returns.
        var made = tabs = new gui_button_active[icons.Length];
        return Row([.. icons.Select((icon, tab) => OptionButton(out made[tab], icon).Says(BusinessText.RoomPage + tab))]).Gap(4);
    }

    private static LineNode RoomPage(out gui_inventory_hard tools, out gui_button2 install, out gui_button2 enter) => Column(
        Section(BusinessText.NeededTools),
        Cards(out tools, height: 84, columns: 2),
        Row(
            Button(out install, Icons.Hammer).Says(BusinessText.TakeFromInventory),
            Button(out enter, Icons.Door).Says(BusinessText.EnterRoom)));

    /// <summary>
    /// The supplier's card arrives finished, so its wage label and button stay out of this
    /// signature and go straight to the caller. Animals are 78 high in a strip of 90, which leaves
    /// room for a single row.
    /// </summary>
    private static LineNode ManagementPage(
        out gui_inventory_hard animals, out gui_inventory_hard food, out gui_inventory_hard diet, out gui_label feedSource,
        LayoutNode supplier) => Column(
        Section(GoodsShopText.Animals),
        Cards(out animals, height: 78, columns: 10, Icons.Plus).Height(90),
        Row(
            Column(Section(BusinessText.Reserves), Cards(out food, height: 52, columns: 10, Icons.Plus)).Weight(),
            Column(
                Section(BusinessText.NeededResources),
                Cards(out diet, height: 46, columns: 2),
                Label(out feedSource).Font(TextSize.Small).Align(TextAlign.Left).Height(22),
                supplier).Width(PostsWidth).Gap(6))
            .Gap(20).Weight());

    /// <summary>The workers, and under them the chain of the business: what it has of each link, and where the rest is.</summary>
    private static LineNode WorkersPage(out gui_inventory_hard workers, out gui_list2 chain)
    {
        var page = Column(
            Section(ProfitText.Workers),
            Cards(out workers, height: 84, columns: 4, Icons.Plus).Height(96),
            LedgerList(out chain));
        // The chain only informs, so no picture marks a selected row. The page is kept in a
        // variable because chain exists only once the layout has been built.
        chain.texture_select = null;
        return page;
    }

    /// <summary>A hired hand of the business: who he is, his wage, and the button that hires or dismisses him.</summary>
    private static StackNode Post(ProfitText title, Picture icon, out gui_label wage, out gui_button2 hire) =>
        Card(Row(Icon(icon, 48), Column(Heading(title), Label(out wage)).Weight()).Gap(12), Button(out hire));

    /// <summary>
    /// The Space under the seller's card keeps it at the top of its column, level with the goods he
    /// sells.
    /// </summary>
    private static LineNode ProductsPage(
        out gui_inventory products, out gui_button2 take, out gui_button2 takeAll, LayoutNode seller) => Row(
        Column(
            ItemGrid(out products, manager: null, columns: 8),
            Row(Button(out take).Says(MapText.Take), Button(out takeAll).Says(MapText.TakeAll))).Weight(),
        Column(seller, Space()).Width(PostsWidth)).Gap(20);

    /// <summary>
    /// Generic over the enum because the captions come from several of them, such as BusinessText,
    /// GoodsShopText and ProfitText.
    /// </summary>
    private static WidgetNode Section<TRow>(TRow caption)
        where TRow : struct, Enum => Label(caption).Bold().Colored(Inks.Red).Align(TextAlign.Left);
}
