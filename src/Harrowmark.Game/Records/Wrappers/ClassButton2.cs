namespace Harrowmark.Game;

/// <summary>A row of buttons as one entry of a table, such as the tower buttons of one castle layout.</summary>
public sealed class ClassButton2
{
    public gui_button2[] button = [];
}
