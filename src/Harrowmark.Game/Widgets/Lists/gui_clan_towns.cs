/*
 * Lists clans as groups and their settlements as rows, and keeps the choice in two numbers:
 * select_num for the clan and select_num2 for the settlement within it. A tap on a row sets both,
 * while the ground of a group is a plain box that takes no tap. A clan's building list holds
 * indexes into script_game.unit, which Token turns into map tokens for the captions and for
 * Chosen.
 */
namespace Harrowmark.Game;

/// <summary>Clans with their settlements and garrisons, from which the player picks one settlement.</summary>
public sealed class gui_clan_towns : GroupList
{
    public required sc_global_game script_game;
    public List<ClassClan> clan = [];

    /// <summary>The chosen settlement of the chosen clan.</summary>
    public int select_num2;

    public string text = "";

    /// <summary>Null when no clan is listed or the chosen one holds nothing.</summary>
    public sc_global_unit? Chosen =>
        clan.ElementAtOrDefault(select_num) is { } owner && select_num2 < owner.building.Count
            ? Token(owner, select_num2)
            : null;

    protected override int GroupCount => clan.Count;

    protected override string Heading => text;

    public override void Reset()
    {
        base.Reset();
        (clan, select_num2) = ([], 0);
    }

    protected override int RowsIn(int group) => clan[group].building.Count;

    protected override string CaptionOf(int group) => $"{clan[group].name_text} ({RowsIn(group)})";

    protected override Color ColorOf(int group) => clan[group].color;

    protected override void DrawGround(int group, Rect area) => Gui.Box(area);

    protected override void DrawRow(int group, int row, Rect area)
    {
        if (Gui.Button(Plate(area)))
        {
            Choose(group);
            select_num2 = row;
        }

        var settlement = Token(clan[group], row).global_unit;
        Write(area, $"{settlement.name_text} ({settlement.unit_count})");
        // The settlement is compared here and the clan inside MarkIfChosen, so the same row number
        // under another clan stays unmarked.
        if (row == select_num2)
        {
            MarkIfChosen(group, Plate(area));
        }
    }

    private sc_global_unit Token(ClassClan owner, int settlement) =>
        script_game.unit[owner.building[settlement]].Require<sc_global_unit>();
}
