namespace Harrowmark.Game;

/// <summary>Offers to join the defence of a besieged settlement. Either way the player's army leaves its walls.</summary>
public sealed class gwn_defence_town : MapPanel
{
    public gui_button2? button_back;
    public required gui_button2 button_defend;
    public required gui_label label;

    public override void Activate() => label.text = Text(MapText.CastleBesieged);

    protected override void OnUpdate()
    {
        if (CloseOn(button_back))
        {
            ComeOut();
        }
        else if (CloseOn(button_defend) && script_windows.global_unit_1 is { } besieger)
        {
            ComeOut();
            script_game.script_unit.HitUnit(besieger.Entity);
        }
    }

    private void ComeOut() => script_game.script_unit_move.Hide(false, script_game.script_unit_move.target);
}
