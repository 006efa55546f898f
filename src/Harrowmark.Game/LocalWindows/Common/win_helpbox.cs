namespace Harrowmark.Game;

/// <summary>A short refusal laid over a window. A press on Back, or anywhere beside it, takes it away.</summary>
public sealed class win_helpbox : LocalPanel
{
    public required gui_button2 button_backround;
    public required gui_button2 button_back;
    public required gui_label info;
    public RefusalText info_num;

    public void Activate(RefusalText index)
    {
        info_num = index;
        info.text = Text(index);
        Entity.Shown = true;
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_back) || Pressed(button_backround))
        {
            Entity.Shown = false;
        }
    }
}
