namespace Harrowmark.Game;

/// <summary>The notice that lies over the open window until the player puts it away.</summary>
public sealed class gwn_help_simple : MapPanel
{
    public required gui_button2 button_back;
    public required gui_label info;

    protected override void OnUpdate()
    {
        info.text = Text(script_windows.help_simple_index);
        if (Pressed(button_back))
        {
            Entity.Shown = false;
        }
    }
}
