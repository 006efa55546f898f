namespace Harrowmark.Game;

/// <summary>A table of union, truce and war between every two clans. Its cells are too small for words, so they hold marks.</summary>
public sealed class gwn_unions : MapPanel
{
    public required gui_button2 button_back;

    /// <summary>The cells, row by row.</summary>
    public required gui_label[] label;

    /// <summary>The headings of the rows. The columns are headed by the clans' arms.</summary>
    public required gui_label[] lab_clan_0;
    public required int[] clan;

    public required Dictionary<EnumClanRespectType, Picture> Marks { get; init; }

    public override void Activate()
    {
        foreach (var (row, first) in clan.Index())
        {
            lab_clan_0[row].text = script_info.clan[first].ShownName;
            foreach (var (column, second) in clan.Index())
            {
                label[(row * clan.Length) + column].texture = first == second ? null : Marks[script_info.Relation(second, first).state];
            }
        }
    }

    protected override void OnUpdate() => CloseOn(button_back);
}
