namespace Harrowmark.Game;

/// <summary>A question laid over a window. A yes is left with the manager for the window that asked.</summary>
public sealed class win_question : LocalPanel
{
    public required gui_button2 button_backround;
    public required gui_button2 button_back;
    public required gui_button2 button_ok;
    public required gui_label info;
    public ItemQuestionText info_num;

    public void Activate(ItemQuestionText index)
    {
        info_num = index;
        info.text = Text(index);
        (script_windows.question_index, script_windows.question_pressed) = (index, false);
        Entity.Shown = true;
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_ok))
        {
            script_windows.question_pressed = true;
            Entity.Shown = false;
        }
        else if (Pressed(button_back) || Pressed(button_backround))
        {
            Entity.Shown = false;
        }
    }
}
