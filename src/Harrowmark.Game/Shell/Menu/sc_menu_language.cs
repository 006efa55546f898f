namespace Harrowmark.Game;

/// <summary>The choice of language, which takes effect at once.</summary>
public sealed class sc_menu_language : MenuWindow
{
    /// <summary>In the order of <see cref="GameLanguage"/>.</summary>
    public required gui_button2[] button;

    public required gui_button2 button_back;
    public required gui_label label;
    public required Entity options;

    public void AfterActivateWindowOptions() => GiveWayTo(options);

    protected override void OnUpdate()
    {
        var pressed = Array.FindIndex(button, static choice => choice.down_pressed);
        if (pressed >= 0)
        {
            script_language.Choose(pressed);
        }

        for (var i = 0; i < button.Length; i++)
        {
            (button[i].text, button[i].select) = (script_language.SelfName(i), i == script_language.language);
        }

        label.text = script_language.SelfName(script_language.language);
        GoesBack(button_back);
    }
}
