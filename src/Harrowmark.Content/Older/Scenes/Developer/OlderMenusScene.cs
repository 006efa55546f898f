/*
 * Adds the older menus to the map, with a list for switching between them. Build makes the map
 * first, then the hub, then a list whose entries are the names of Page, and attaches a Switchboard
 * to the hub's entity. On updates the Switchboard compares the list's selection with the page on
 * show, swaps pages when they differ, and keeps the icon of the item in hand in step with the
 * baggage.
 */
namespace Harrowmark.Content;

/// <summary>The map with the older menus on it, and a list that opens each of them.</summary>
public sealed class OlderMenusScene : MapScene
{
    public const string SceneName = "OlderMenus";

    /// <summary>
    /// The list shows these names in order and its selection is cast back to Page, so the values
    /// must run from 0 without gaps.
    /// </summary>
    public enum Page
    {
        Map,
        Army,
        Inventory,
        Encounter,
        Scouting,
    }

    public override string Name => SceneName;

    public override void Build()
    {
        base.Build();
        sc_gui hub = OlderMapMenus.Build(sc_global_game.Find());
        var list = new sc_gui_scroll
        {
            button = Enum.GetNames<Page>(),
            gui_style = OlderMapMenus.Plank,
            gui_skin = Skins.Rows(),
            font_size = 2,
            scroll_size = Skins.ScrollBar,
            depth = OlderMapMenus.Depth,
        };
        // The list sits on a child of the hub's entity, not on one of the pages, so switching
        // pages does not hide it.
        hub.Entity.Add(new Switchboard(hub, hub.Entity.Place(list, 0.07f, 0.58f, 0.16f, 0.22f)));
    }

    private sealed class Switchboard(sc_gui hub, sc_gui_scroll list) : Component
    {
        private const int SamplesOfAKind = 2;

        /// <summary>
        /// Starts as Map, the zero value, so nothing is staged until another entry is chosen.
        /// </summary>
        private Page shown;
        private int? itemInHand;

        protected override void OnUpdate()
        {
            if ((Page)list.select != shown)
            {
                // Units and baggage must be set before a menu opens on them. The old page is
                // hidden before the new one is shown, because Army and Inventory go through the
                // same Activate call.
                Stage();
                Show(shown, false);
                Show(shown = (Page)list.select, true);
            }

            // The map's own windows can empty the baggage meanwhile.
            hub.inventory_select &= hub.inventory_select_num < hub.script_unit.inventory.Count;
            bool holdsItem = hub.inventory_select && shown == Page.Inventory;
            // Null off the inventory page, so leaving it also drops the icon.
            int? chosen = holdsItem ? hub.script_unit.inventory[hub.inventory_select_num] : null;
            // The icon is touched only when the item changes. With no item, the image is looked up
            // under Items.Nothing.
            if (chosen != itemInHand)
            {
                itemInHand = chosen;
                Picture? image = hub.script_info.objects[chosen ?? Items.Nothing].image;
                hub.ActivateIcon(holdsItem, new ClassInventory { image = image });
            }
        }

        private void Show(Page page, bool isShown)
        {
            if (page is Page.Army or Page.Inventory)
            {
                hub.Activate(isShown, _unit: page == Page.Army, _inventory: page == Page.Inventory);
                hub.UpdateInventory(hub.ChosenType);
            }
            else if (page != Page.Map)
            {
                // Siege has no entry in the list, so it is switched off whenever one of the other
                // two menus is shown or hidden.
                hub.ActivateMenu(false, OlderMenu.Siege);
                hub.ActivateMenu(isShown, page == Page.Encounter ? OlderMenu.Encounter : OlderMenu.OtherArmy);
            }
        }

        /// <summary>The first time, fills the baggage and picks the nearest walls as the other side.</summary>
        private void Stage()
        {
            // A second unit on the hub marks the staging as done, so the baggage is not filled
            // twice.
            if (hub.script_unit2 is not null)
            {
                return;
            }

            sc_global_unit own = hub.script_unit;
            // Takes the nearest settlement that is not a village and is not already within reach.
            // The map must have one.
            sc_global_unit walls = Scene.All<sc_global_unit>()
                .Where(token => token.IsSettlement && !token.IsVillage && !Reaches(own, token))
                .MinBy(token => token.DistanceTo(own.Position))!;
            hub.SetUnit(own, walls);
            hub.SetUnits([own], [walls]);
            // The baggage stores indices into the objects table. Goods with a picture and a price
            // are grouped by type, and the first two of each go in: a type with five adds two, a
            // type with one adds one.
            own.inventory.AddRange(hub.script_info.objects.Index()
                .Where(entry => entry.Index != Items.Nothing)
                .Where(entry => entry.Item is { image: not null, price: > 0, type: < ArmorSlots.SoldierCount })
                .GroupBy(entry => entry.Item.type, entry => entry.Index)
                .SelectMany(kind => kind.Take(SamplesOfAKind)));
        }
    }

    /// <summary>Whether an army stands so near a settlement that a march there would end before it began.</summary>
    private static bool Reaches(sc_global_unit army, sc_global_unit settlement) =>
        army.DistanceTo(settlement.Position) <= army.global_unit.scale + settlement.global_unit.scale;
}
