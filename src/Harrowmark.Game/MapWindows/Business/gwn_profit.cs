/*
 * Activate copies the lines of script_game.profit into the parallel columns of the list, so the
 * statement must be complete before the window opens.
 */
namespace Harrowmark.Game;

/// <summary>The statement that has just been booked. Closing it saves the game.</summary>
public sealed class gwn_profit : MapPanel
{
    public required gui_button2 button_back;
    public required gui_list2 list;

    public override void Activate()
    {
        Entity.Get<SoundSource>()?.Play();
        list.Reset();
        foreach (var line in script_game.profit)
        {
            // The type of a line picks both its icon and its caption, so icons_profit has to
            // follow the numbering of ProfitText.
            list.texture_icon.Add(script_windows.icons_profit[line.type]);
            list.text_0.Add(Text((ProfitText)line.type));
            list.text_1.Add(sc_global_game.Signed(line.money));
            list.text_2.Add(line.text);
            list.colors.Add(sc_global_game.ColorOfAmount(line.money));
        }

        // Selects the last line; an empty statement gives -1.
        list.select_num = list.text_0.Count - 1;
    }

    protected override void OnUpdate()
    {
        if (CloseOn(button_back))
        {
            script_game.SaveSoon();
        }
    }
}
