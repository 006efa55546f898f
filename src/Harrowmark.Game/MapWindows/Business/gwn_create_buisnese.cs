/*
 * Activate looks at the type of the business at the chosen place and shows either the founding
 * page or the pages of the standing business, whose grids it loads. OnUpdate then answers presses
 * for whichever is shown. The methods share Business and Kind, which are looked up anew at each
 * use, so script_windows.buisnese_index has to point at the right place before the window is
 * activated. Methods that change the business reload the grids concerned themselves, while the
 * guide line is refreshed on each update.
 */
namespace Harrowmark.Game;

/// <summary>One of a settlement's places for a business: what to build in it, or the business that stands there.</summary>
public sealed partial class gwn_create_buisnese : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_start;
    public required gui_button2 button_go_build;

    /// <summary>The tabs, and for each its page and whether the balance shows on it.</summary>
    public required gui_button_active[] button_activate;
    public required Entity[] window;
    public required bool[] draw_money;
    public required gui_label lab_money;

    /// <summary>A lamp: green while the business runs, white when it could, and red when it lacks something.</summary>
    public required gui_label lab_start_buisness;
    public required Picture tex_have;
    public required Picture tex_have_not;
    public required Entity win_create;
    public required Entity win_buisness;

    public required gui_label Title { get; init; }

    public sc_global_build script_build => Visited.Stock;

    public int current_buisness => Business.type;

    private ClassBuildBuisnes Business => script_build.create_buisness[script_windows.buisnese_index];

    /// <summary>
    /// Depends on the current type, so it describes the standing business only once one has been
    /// founded; Activate reads it for the title only in that case.
    /// </summary>
    private ClassBuisneseCreate Kind => script_info.buisnese_create[current_buisness];

    private List<int> Goods => script_info.Inventory(EnumInventoryType.inventory_business_goods);

    public override void Activate()
    {
        var built = current_buisness > ClassBuildBuisnes.NoBusiness;
        (win_buisness.Shown, win_create.Shown) = (built, !built);
        Title.text = built ? NameOf(Kind) : Text(TownMenuText.CreateProduction);
        if (!built)
        {
            // No business stands here, so the grids below, which read its lists and its kind, are
            // not loaded.
            SelectBuisnese();
            return;
        }

        LoadObjects();
        LoadAnimals();
        LoadFood();
        LoadFoodNeed();
        LoadWorkers();
        LoadProducts();
        LoadStartBuisness();
        CheckWorkersButtons();
        ShowNextStep();
        OpenWindow(0);
    }

    /// <summary>
    /// Shows one page and hides the others. window, button_activate and draw_money run parallel, so
    /// a new tab needs an entry in all three.
    /// </summary>
    public void OpenWindow(int _window)
    {
        for (var tab = 0; tab < window.Length; tab++)
        {
            // The page and its tab button get the same value, so they cannot disagree after this
            // call.
            window[tab].Shown = button_activate[tab].pressed = tab == _window;
        }

        lab_money.Enabled = draw_money[_window];
    }

    public void LoadStartBuisness()
    {
        button_start.text = Text(Business.start ? BusinessText.Stop : BusinessText.Run);
        // The check runs without help here, since this method is called for every redraw of the
        // lamp and should not raise a warning by itself.
        lab_start_buisness.color = Business.start ? Color.Green : CheckStartBuisness(false) ? Color.White : Color.Red;
    }

    /// <param name="help">Tell the player what is lacking.</param>
    public bool CheckStartBuisness(bool help)
    {
        // The first failing test gives the warning, so missing tools are reported before missing
        // animals, and those before missing workers. SequenceEqual wants the same tools in the
        // same order as the kind lists them. Feed, supplier and seller are not required to start,
        // though Lacking names them.
        MapWarning? lack = !Business.objects.SequenceEqual(Kind.objects) ? MapWarning.NeedTools
            : Business.animals_count == 0 ? MapWarning.NeedAnimals
            : Business.workers_count == 0 ? MapWarning.NeedWorkers
            : null;
        if (help && lack is { } warning)
        {
            script_windows.Help(warning);
        }

        return lack is null;
    }

    protected override void OnUpdate()
    {
        // Once the back button has been answered, the pages are not updated any more in this call.
        if (BackOn(button_back))
        {
            return;
        }

        if (win_create.Shown)
        {
            AnswerFounding();
        }
        else
        {
            AnswerStock();
            AnswerStaff();
            AnswerFrame();
            // Comes after the three answers, so that the line describes the business as their
            // changes have left it.
            ShowNextStep();
        }
    }

    /// <summary>
    /// Replaces the content of a grid and fits its height, rounding up to whole rows: 7 cells in a
    /// width of 3 need 3 rows. The width has to be set beforehand.
    /// </summary>
    private static void Fill(gui_inventory_hard grid, IEnumerable<ClassISObjectHard> cells)
    {
        grid.Reset();
        grid.objects.AddRange(cells);
        grid.scale.Y = MathF.Ceiling(grid.objects.Count / grid.scale.X);
    }

    /// <summary>One row of places, which the grid's button follows.</summary>
    private static void FillPlaces(gui_inventory_hard grid, int places, Func<int, ClassISObjectHard> cellAt)
    {
        // The width is set first because Fill divides by it; as many columns as cells gives a
        // single row.
        grid.scale.X = places;
        Fill(grid, Enumerable.Range(0, places).Select(cellAt));
    }

    private void AnswerFrame()
    {
        // The three controls are tested in turn, and at most one is acted on in a call.
        if (PressedAmong(button_activate) is { } tab)
        {
            OpenWindow(tab);
        }
        else if (Pressed(button_start))
        {
            // Stopping needs no check, since a running business makes the first test fail.
            // Starting does, and this time the player is told what is lacking; the business then
            // stays stopped.
            Business.start = !Business.start && CheckStartBuisness(true);
            LoadStartBuisness();
        }
        else if (Pressed(button_go_build))
        {
            EnterRoom();
        }
    }

    /// <summary>
    /// Leaves the map for the room of this business. The number of its place is written to
    /// Preferences and the game is saved before LoadLevel is called.
    /// </summary>
    private void EnterRoom()
    {
        Preferences.SetInt(PreferenceKeys.TownInterior, script_windows.buisnese_index);
        script_game.BootyClear();
        script_game.SetLandscape();
        script_info.Save();
        script_windows.LoadLevel(SceneCodes.TownVisit);
    }

    private string NameOf(ClassBuisneseCreate kind) => Text((BusinessNameText)kind.name_index);

    /// <summary>An item's picture and name, and where <paramref name="had"/> is given, a mark for it.</summary>
    private ClassISObjectHard NamedCell(int item, bool? had = null, int count = 0) => new()
    {
        image = script_info.objects[item].image,
        text_0 = language.Text(language.object_name, script_info.objects[item].name_index),
        image2 = had is null ? null : had.Value ? tex_have : tex_have_not,
        price = count,
    };
}
