namespace Harrowmark.Game;

/// <summary>A table of union, truce and war between every two clans.</summary>
public sealed class gwn_unions : MapPanel
{
    public required gui_button2 button_back;

    /// <summary>The cells, row by row.</summary>
    public required gui_label[] label;

    /// <summary>The headings of the rows. The columns are too narrow for names, and are headed by the clans' arms.</summary>
    public required gui_label[] lab_clan_0;
    public required int[] clan;

    public override void Activate()
    {
        foreach (var (row, first) in clan.Index())
        {
            lab_clan_0[row].text = script_info.clan[first].ShownName;
            foreach (var (column, second) in clan.Index())
            {
                var cell = label[(row * clan.Length) + column];
                var (word, ink) = Wording(script_info.Relation(second, first).state);
                cell.text = first == second ? "" : Text(word);
                cell.gui_style?.Color = ink;
            }
        }
    }

    protected override void OnUpdate() => CloseOn(button_back);

    private static (MapText Word, Color Ink) Wording(EnumClanRespectType state) => state switch
    {
        EnumClanRespectType.Union => (MapText.Union, Color.Grey),
        EnumClanRespectType.War => (MapText.War, Color.Red),
        _ => (MapText.Truce, new Color(0, 0, 1)),
    };
}
