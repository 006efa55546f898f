/*
 * Builds the windows for wars, relations and unions, none of which has a button besides the one
 * that leads back. Wars and relations pair a list of realms with details of the chosen one. Unions
 * is a square table with a row and a column for each clan of the scenario. Its labels go to the
 * script as one flat array, row after row.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows that only show how the states stand with each other.</summary>
internal sealed class RelationWindows : IMapWindowFamily
{
    private const float ListWidth = 340;
    private const float NameWidth = 200;
    private const float CellGap = 1;

    /// <summary>
    /// Relations uses both measures, wars only the width because its lists set the height, and
    /// unions fills the screen instead.
    /// </summary>
    private static readonly Vector2 Size = new(920, 640);

    public void AddTo(MapStage stage)
    {
        AddWars(stage);
        AddRespect(stage);
        AddUnions(stage);
    }

    private static void AddWars(MapStage stage)
    {
        // As high as the list of realms, and the enemies' list as high as its rows, so that no empty box stands open.
        var layout = Window(Title(StatesMenuText.StateOfWar), out var back, Row(
            HighAsRows(NameList(out var clans, stage.Windows), clans, RowHeight).Width(ListWidth),
            Column(RealmLine(out var chosen), HighAsRows(NameList(out var enemies), enemies, RowHeight)).Weight()).Gap(20));
        // The enemies are only there to be read, so their list gets no picture for a selection;
        // the list of realms keeps its own.
        enemies.texture_select = null;
        stage.Add(MapWindow.Wars, layout.Width(Size.X),
            new gwn_clans { button_back = back, list_0 = clans, list_1 = enemies, label_0 = chosen });
    }

    private static void AddRespect(MapStage stage)
    {
        var layout = Window(Title(StatesMenuText.Relations), out var back, Row(
            NameList(out var clans, stage.Windows).Width(ListWidth),
            Column(RealmLine(out var chosen), BarList(out var bars)).Weight()).Gap(20));
        bars.texture_select = null;
        stage.Add(MapWindow.Relations, layout.Size(Size.X, Size.Y),
            new gwn_respect_clans { button_back = back, list_0 = clans, list_1 = bars, Chosen = chosen });
    }

    private static void AddUnions(MapStage stage)
    {
        var clans = ScenarioBook.Of(SaveSlot.Current.Scenario).CreateMod().clans;
        // The table is flat: the cell for a row and a column lies at row times the number of
        // clans, plus the column. With five clans, row 2 and column 3 give place 13 of 25.
        var (names, cells) = (new gui_label[clans.Count], new gui_label[clans.Count * clans.Count]);
        // The empty space is as wide as the names below, and the gap is the same as in the rows,
        // so that the arms stand over their columns.
        var arms = Row([Space(NameWidth), .. clans.Select(clan => Stack(Arms(clan, 40)).Weight())]).Gap(CellGap).Height(42);
        // Nothing is made yet. The labels come into being when the rows are read through, and that
        // should happen once, or the arrays would hold labels other than those in the window.
        var rows = clans.Select((clan, row) => Row([
            Row(Arms(clan, 22), Paragraph(out names[row]).Font(TextSize.Small).Align(TextAlign.Left)).Width(NameWidth),
            .. clans.Select((_, column) => Cell(out cells[(row * clans.Count) + column])),
        ]).Gap(CellGap).Weight());
        // The spread reads the rows, so names and cells are full before the script receives them.
        var layout = Window(Title(MapText.Union), out var back, Column([arms, .. rows]).Gap(CellGap).Weight());
        stage.Add(MapWindow.Unions, layout.FullSize(),
            new gwn_unions { button_back = back, clan = [.. clans], lab_clan_0 = names, label = cells });
    }

    /// <summary>
    /// The width is three quarters of the height, so arms 40 high are 30 wide.
    /// </summary>
    private static WidgetNode Arms(int clan, float height) => Image(Heraldry.OfClan(clan)).Size(height * 0.75f, height);

    /// <summary>
    /// The weight shares the width evenly among the cells, as it does among the arms above them.
    /// </summary>
    private static StackNode Cell(out gui_label state) =>
        Stack(Image(Frames.Row), Label(out state).Font(TextSize.Small)).Weight();
}
