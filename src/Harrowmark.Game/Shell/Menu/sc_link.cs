namespace Harrowmark.Game;

/// <summary>Buttons that each open a web page.</summary>
public sealed class sc_link : Component
{
    public gui_button2[] button = [];

    /// <summary>The address of each button. A button without one does nothing.</summary>
    public string[] link = [];

    protected override void OnUpdate()
    {
        for (var i = 0; i < Math.Min(button.Length, link.Length); i++)
        {
            if (button[i].down_pressed)
            {
                SystemShell.OpenLink(link[i]);
            }
        }
    }
}
