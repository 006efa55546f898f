/*
 * Builds the sc_gui hub and hangs the older map menus under it as hidden pages. The hub is made
 * first because pages are parented to its entity and the menu components point back to it through
 * script_gui; the finished menus are then stored in the hub's fields. Pages mix older widgets,
 * placed by fractions through Place, with layout rows built on the pop-up layer. Build returns the
 * hub, through which callers show the menus.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>Lays the older map menus out under their hub, all hidden.</summary>
internal static class OlderMapMenus
{
    /// <summary>Between the panels, which are windows, and the buttons, which are pop-ups.</summary>
    public const int Depth = -10;

    private const float RosterWidth = 0.23f;
    /// <summary>
    /// Roster and Backing share the top and height, so a list and the well behind it move together.
    /// </summary>
    private const float RosterTop = 0.15f;
    private const float RosterHeight = 0.56f;

    /// <summary>
    /// Makes a new face on each read.
    /// </summary>
    public static ButtonFace Plank => new(Frames.Button);

    public static sc_gui Build(sc_global_game game)
    {
        var hub = new Entity("Older menus").Add(new sc_gui
        {
            script_game = game,
            gui_style_0 = new TextStyle { Align = TextAlign.TopLeft, FixedWidth = 265, FixedHeight = 50 },
            gui_style_1 = new TextStyle { Align = TextAlign.TopLeft },
        });
        AddArmyMenus(hub);
        hub.menu_fight = Encounter(hub);
        hub.menu_info = OtherArmy(hub);
        hub.menu_siege = Siege(hub);
        hub.icon = Page(hub, "Icon").Add(new sc_gui_icon { size = 0.035f, depth = (int)GuiLayer.Overlay });
        return hub;
    }

    /// <summary>
    /// A child of the hub's entity that starts hidden.
    /// </summary>
    private static Entity Page(sc_gui hub, string name) => new(name, hub.Entity) { Shown = false };

    private static void AddArmyMenus(sc_gui hub)
    {
        // The order here sets the slot indices, from helmet at 0 to horse at 6.
        Picture[] emptySlots = [Icons.Helmet, Icons.Armour, Icons.Boot, Icons.Shield, Icons.Sword, Icons.Bow, Icons.Horse];
        // The figure has a page of its own because the army and baggage menus both take the same
        // slots component.
        Entity figure = Page(hub, "Figure");
        var slots = figure.Add(new sc_man_inventory
        {
            script_gui = hub,
            depth = Depth,
            inventory = [.. emptySlots.Select(icon => new ClassGUIManInventory(null, icon))],
            _position = new Vector2(0.66f, 0.15f),
            size = 0.093f,
            gui_style = new ButtonFace(Frames.Cell),
            tex_select = Frames.CellChosen,
        });
        Backing(figure, 0.02f, 0.12f, 0.97f, 0.71f);
        // The weights add up to 100, so they read as percentages: the preview pane starts about
        // 28% across and is about 30% wide.
        var band = Row(Space().Weight(28), PreviewStage.Pane(hub.script_body_screen).Weight(30), Space().Weight(42));
        // The band runs from 15% to 80% of the height. With no gap, the shares are not cut down by
        // spacing.
        Column(Space().Weight(15), band.Weight(65), Space().Weight(20)).Gap(0).Build("Preview", figure, GuiLayer.Popup);

        // The soldier page is made within this initializer and handed over as info_ob, so the army
        // menu has its details panel from the start.
        hub.menu_unit = Page(hub, "Army").Add(new sc_gui_units
        {
            script_gui = hub,
            depth = Depth,
            style_0 = Skins.Rows(),
            button_style_0 = Plank,
            inventory_man_ob = slots,
            info_ob = Page(hub, "Soldier").Add(new sc_gui_info { script_gui = hub, depth = Depth }),
        });

        Entity baggage = Page(hub, "Inventory");
        hub.menu_inventory = baggage.Add(new sc_gui_inventory
        {
            script_gui = hub,
            inventory_man_ob = slots,
            inventory_ob = baggage.Place(Grid(hub), 0.69f, 0.165f, 0.26f, 0.6f),
        });
    }

    private static sc_inventory Grid(sc_gui hub) => new()
    {
        script_gui = hub,
        depth = Depth,
        scale = new Vector2(4, 10),
        slot_size = new Vector2(0.065f),
        scroll_size = new Vector2(0.014f, 0.02f),
        texture = Frames.Smoke,
        texture_select = Frames.CellChosen,
        skin_0 = Skins.Cells(),
    };

    private static sc_gui_fight Encounter(sc_gui hub)
    {
        Entity page = Page(hub, "Encounter");
        // The plaque spans 0.23 to 0.77. Its wells span 0.25 to 0.49 and 0.5 to 0.74, since Well
        // takes 0.01 off the width to leave a gap between them.
        Backing(page, 0.23f, 0.12f, 0.54f, 0.71f, wells: [0.25f, 0.5f], wellWidth: 0.25f);
        ButtonRow(page, out var fight, "Fight", out var leave, "Leave");
        // The button array follows the row on screen, with fight at index 0 and leave at 1. The
        // two rosters go from left to right likewise.
        return page.Add(new sc_gui_fight
        {
            script_gui = hub,
            button = [fight, leave],
            label_0 = Roster(page, 0.26f, RosterWidth),
            label_1 = Roster(page, 0.51f, RosterWidth),
        });
    }

    private static sc_gui_menuinfo OtherArmy(sc_gui hub)
    {
        Entity page = Page(hub, "Other army");
        // One well, from 0.335 to 0.655, around a roster that runs from 0.355 to 0.645.
        Backing(page, 0.32f, 0.12f, 0.36f, 0.71f, wells: [0.335f], wellWidth: 0.33f);
        ButtonRow(page, out var go, "Go", out var back, "Back");
        gui_label_scroll roster = Roster(page, 0.345f, 0.31f);
        return page.Add(new sc_gui_menuinfo { script_gui = hub, button_go = go, button_back = back, label = roster });
    }

    private static sc_gui_buildsiege Siege(sc_gui hub)
    {
        Entity page = Page(hub, "Siege");
        // A low plaque from 0.62 to 0.83 down the screen, with no wells because it holds a bar and
        // a button instead of text.
        Backing(page, 0.32f, 0.62f, 0.36f, 0.21f);
        var back = new gui_button { text = "Back", gui_style = Plank, gui_style_text = new(), font_size = 2, depth = Depth };
        var bar = new sc_bar { texture_0 = Frames.BarBack, texture_1 = Frames.SliderFill, depth = Depth };
        return page.Add(new sc_gui_buildsiege
        {
            script_gui = hub,
            bar = page.Place(bar, 0.35f, 0.66f, 0.6f, 0.08f),
            button_back = page.Place(back, 0.43f, 0.735f, 0.14f, 0.06f),
        });
    }

    /// <summary>A plaque, with a darker well behind each column of text that it is to hold.</summary>
    private static void Backing(
        Entity page, float x, float y, float width, float height, float[]? wells = null, float wellWidth = 0)
    {
        // Starts 0.015 above the roster and is 0.02 taller, so it runs from 0.135 to 0.715 around
        // a list that runs from 0.15 to 0.71.
        ClassGUITexture Well(float left) =>
            new()
            {
                texture = Frames.Smoke,
                _position = new(left, RosterTop - 0.015f),
                size = new(wellWidth - 0.01f, RosterHeight + 0.02f),
            };
        // The plaque comes first in the array and the wells after it. Null wells count as none.
        page.Place(new sc_texture
        {
            texture =
            [
                new ClassGUITexture { texture = Frames.Plaque, _position = new(x, y), size = new(width, height) },
                .. (wells ?? []).Select(Well),
            ],
        });
    }

    /// <summary>
    /// Insets the list by 0.01 on either side: x 0.26 and width 0.23 give a list from 0.27 to 0.48.
    /// </summary>
    private static gui_label_scroll Roster(Entity page, float x, float width) => page.Place(
        new gui_label_scroll
        {
            depth = Depth,
            font_size = 2.1f,
            text_max_size = new Vector2(0.85f, 0),
            gui_skin = Skins.Rows(),
            scroll_size = new Vector2(0.12f, 0.2f),
            gui_style = new TextStyle { Align = TextAlign.TopLeft, WordWrap = true },
        },
        x + 0.01f, RosterTop, width - 0.02f, RosterHeight);

    private static void ButtonRow(
        Entity page, out gui_button2 main, string mainCaption, out gui_button2 other, string otherCaption)
    {
        // The spaces at the ends centre the two buttons, and the weights of 79 and 20 below push
        // the row toward the bottom. Captions are set last, once the out parameters hold the
        // buttons.
        var buttons = Row(Space(), MainButton(out main).Width(170), Button(out other).Width(170), Space());
        Column(Space().Weight(79), buttons, Space().Weight(20)).Build("Buttons", page, GuiLayer.Popup);
        (main.text, other.text) = (mainCaption, otherCaption);
    }
}
