namespace Harrowmark.Game;

/// <summary>The choice of language, which takes effect at once. On the first start a choice also leads on to the menu.</summary>
public sealed class sc_menu_language : MenuWindow
{
    /// <summary>In the order of <see cref="GameLanguage"/>.</summary>
    public required gui_button2[] button;

    public required gui_button2 button_back;
    public required gui_label label;
    public required Entity options;

    /// <summary>It opened by itself on the first start, so the first choice also closes it.</summary>
    public bool leads_on;

    public void AfterActivateWindowOptions() => GiveWayTo(options);

    protected override void OnUpdate()
    {
        var pressed = Array.FindIndex(button, Pressed);
        if (pressed >= 0)
        {
            script_language.Choose(pressed);
            if (leads_on)
            {
                leads_on = false;
                ActivateWindow();
            }
        }

        for (var i = 0; i < button.Length; i++)
        {
            (button[i].text, button[i].select) = (script_language.SelfName(i), i == script_language.language);
        }

        label.text = script_language.SelfName(script_language.language);
        leads_on &= !GoesBack(button_back);
    }
}
