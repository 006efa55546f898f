using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The row of medallions along the top of the running map, and the window manager that answers them.</summary>
internal static class TopBar
{
    private const float SmallMedallion = 54;

    /// <summary>
    /// The entries that blink until a new player has tried them. The preferences know them by their place here.
    /// </summary>
    private static readonly MenuBarText[] Taught = [MenuBarText.Map, MenuBarText.Squad, MenuBarText.Inventory];

    public static global_windows Build(sc_global_game game)
    {
        Picture[] icons = [Icons.Menu, Icons.Map, Icons.People, Icons.Banner, Icons.Quill, Icons.Helmet, Icons.Chest, Icons.Cog];
        var entries = new gui_button_empty[icons.Length];
        LayoutNode[] medallions = [.. icons.Select((icon, entry) => CanvasButton(out entries[entry], out _, icon).Size(88, 68))];
        entries[(int)MenuBarText.Menu].hotkey = Key.Escape;

        var taskMark = CanvasPicture(out _, Icons.Exclamation).Size(26).At(Spot.TopRight).Grouped(out var marker, shown: false);
        var standing = Column(
            Medallion(out var king, out var rank, Icons.Laurel),
            Stack(Medallion(out var task, out _, Icons.Scroll), taskMark).Size(SmallMedallion + 8, SmallMedallion),
            CanvasPicture(out var difficulty).Size(40));
        var bar = Row(Plaque(Row(medallions[..(int)MenuBarText.Reset]).Gap(2)), medallions[(int)MenuBarText.Reset]);
        Stack(bar.At(Spot.TopLeft).Margin(10), standing.At(Spot.TopLeft).Margin(8, 108))
            .Build("TopBar", game.input_ob, GuiLayer.Hud);
        BonusButton.Build(game);
        AddHelpMarkers(entries);

        return new global_windows
        {
            script_game = game,
            input = game.input_ob,
            camera_transform = game._camera,
            button = entries,
            button_king = king,
            button_king_ui = rank,
            icons_but_king = [Icons.Laurel, Icons.Crown],
            button_task = task,
            task_checkbox = marker,
            img_difficulty = difficulty,
        };
    }

    /// <summary>They are made before the window manager, and so see a press before its window hides the bar.</summary>
    private static void AddHelpMarkers(gui_button_empty[] entries) => new Entity("ButtonHelp").Add(new sc_button_help
    {
        button_empty = [.. Taught.Select(entry => entries[(int)entry])],
        texture = Frames.ButtonChosen,
    });

    private static StackNode Medallion(out gui_button_empty button, out CanvasImage icon, Picture picture)
    {
        var face = Stack(CanvasPicture(out var disc, Frames.Medallion), CanvasPicture(out icon, picture).Margin(11));
        button = new gui_button_empty { sound = InterfaceSounds.Click };
        return Stack(face, Slot(button).With(new PressShading(button, disc))).Size(SmallMedallion);
    }
}
