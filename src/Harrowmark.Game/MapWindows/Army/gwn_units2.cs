/*
 * Disposes of the player's prisoners one per button press. The Deal that takes a stack applies the
 * effect of the pressed button and reports whether a man has gone; the other Deal then takes him
 * off the list, redraws and closes the window once nobody is left. Money from a sale is paid at
 * once, while respect and spirit add up until OnSwitchedOff.
 */
namespace Harrowmark.Game;

/// <summary>The player's prisoners, whom he can recruit, sell or release.</summary>
public sealed class gwn_units2 : StackSheetPanel
{
    private const int RespectForRecruiting = -5;
    private const int SpiritForRecruiting = -10;
    private const int RespectForReleasing = 5;

    public required gui_units2 list;
    public required gui_button2 button_recruit;
    public required gui_button2 button_sale;
    public required gui_button2 button_out;

    // What recruiting and releasing do to the hero's name.
    public required gui_label label_recruit;
    public required gui_label label_out;

    // Gathered over a visit and applied at its end, so that each makes one line of news.
    public int temp_respect;
    public int temp_spirit;

    private List<ClassGlobalTypeUnit> Prisoners => script_windows.units;

    public override void Activate()
    {
        var (respect, spirit) = (Text(NewsText.Respect), Text(NewsText.FightingSpirit));
        label_recruit.text = FormattableString.Invariant($"{respect} {RespectForRecruiting} {spirit} {SpiritForRecruiting} ");
        label_out.text = $"{respect} +{RespectForReleasing}";
        OpenStage(PreviewControls.TurnAndZoom);
        list.Reset();
        list.unit = Prisoners;
        (script_windows.list_index_0, script_windows.select_list_0) = (0, false);
        ShowChoice();
    }

    protected override void Deal()
    {
        // An empty list yields no stack, so the buttons are read only when there is a prisoner to
        // act on.
        if (Prisoners.ElementAtOrDefault(script_windows.list_index_0) is { } stack && Deal(stack))
        {
            // Comes after the effect, which still reads the stack, since this may drop it from the
            // list.
            TakeOne(stack, Prisoners);
            ShowChoice();
            if (Prisoners.Count == 0)
            {
                CloseAndSave();
            }
        }
    }

    /// <summary>
    /// Three recruited and two released make 3 * -5 + 2 * 5 = -5 respect and 3 * -10 = -30 spirit,
    /// each passed on in one call. A sum of 0 is not passed on. Both are then cleared, so the next
    /// visit starts from nothing.
    /// </summary>
    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        if (temp_respect != 0)
        {
            script_game.AddRespect(temp_respect);
        }

        if (temp_spirit != 0)
        {
            script_game.AddSpirit(temp_spirit);
        }

        (temp_respect, temp_spirit) = (0, 0);
    }

    /// <summary>Whether a prisoner of the stack has just been disposed of.</summary>
    private bool Deal(ClassGlobalTypeUnit stack)
    {
        // Without room in the squad the method runs on to the other buttons and, with neither
        // pressed, returns false, so the prisoner stays.
        if (Pressed(button_recruit) && CheckSquadRoom())
        {
            temp_respect += RespectForRecruiting;
            temp_spirit += SpiritForRecruiting;
            Army.AddSoldersSingle(stack, false);
            return true;
        }

        if (Pressed(button_sale))
        {
            // The same price that the sheet shows for his type.
            script_game.AddMoney(PriceOf(script_info.SoldierType(stack)), true);
            return true;
        }

        var released = Pressed(button_out);
        temp_respect += released ? RespectForReleasing : 0;
        return released;
    }

    protected override void ShowChoice() => ShowChosen(list, Prisoners);
}
