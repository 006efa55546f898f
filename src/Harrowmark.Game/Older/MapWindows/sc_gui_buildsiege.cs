/*
 * Counts ten seconds on a bar and then marks the other army as besieged and reopens the encounter
 * menu; the back button clears the mark and only closes.
 */
namespace Harrowmark.Game;

/// <summary>The older menu that waits while siege equipment is built, and then leads back to the encounter.</summary>
public sealed class sc_gui_buildsiege : Component
{
    public required sc_gui script_gui;
    public required sc_bar bar;
    public required gui_button button_back;
    public float timer;

    private const float BuildingSeconds = 10;

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        (bar.count_0, bar.count_1) = (BuildingSeconds, timer);
        if (timer >= BuildingSeconds)
        {
            Close(isBuilt: true);
            script_gui.ActivateMenu(true, OlderMenu.Encounter);
        }
        else if (button_back.TakePress())
        {
            Close(isBuilt: false);
        }
    }

    private void Close(bool isBuilt)
    {
        // The encounter menu's Attack reads this: true loads the battle, false leads back here.
        script_gui.script_unit2?.siege = isBuilt;
        script_gui.ActivateMenu(false, OlderMenu.Siege);
        // Either way out resets the count.
        timer = 0;
    }
}
