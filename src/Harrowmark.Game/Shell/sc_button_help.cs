/*
 * Teaches the player which widgets to press by flashing a picture over those not pressed yet.
 * OnFirstActive reads the stored preferences into two lists of indices, one for buttons and one
 * for areas. OnUpdate then looks for presses, and a press that is found is saved as a preference
 * and taken off its list. OnGuiPass draws over what the lists still hold, and the component turns
 * itself off once both are empty.
 */
using System.Globalization;

namespace Harrowmark.Game;

/// <summary>Blinks a marker over each of its buttons until the player has pressed that button once.</summary>
public sealed class sc_button_help : Component
{
    private const string ButtonKey = "help_button_";
    private const string AreaKey = "help_button_empty_";
    private const int FramesInAPhase = 30;
    private const int OverTheWidgets = -100;

    public gui_button2?[] button = [];

    /// <summary>For a button, another that does the same. Its <c>index</c> must be that button's place in the list.</summary>
    public gui_button2?[] button_copy1 = [];

    public gui_button_empty?[] button_empty = [];
    public Picture? texture;

    /// <summary>Another version shows every marker again.</summary>
    public string version = "1.8";

    // The buttons and the areas that are still to be taught.
    private List<int> help_button = [];
    private List<int> help_button_empty = [];

    private int timer;
    private bool draw;

    /// <summary>Clears the first marker whose button is pressed.</summary>
    public void ActivateHelps()
    {
        // At most one marker is cleared per call. The return straight after Remove is needed,
        // because a foreach over a List throws when it goes on after a change.
        foreach (var i in help_button)
        {
            if ((IfPressed(button[i]) ?? IfPressed(CopyOf(i))) is { } pressed)
            {
                // The key uses the pressed widget's own index, while the list loses i. If a copy's
                // index differed, the marker would be back the next time the lists are built.
                Preferences.SetOn(KeyOf(ButtonKey, pressed.index), true);
                help_button.Remove(i);
                return;
            }
        }

        foreach (var i in help_button_empty)
        {
            if (button_empty[i] is { button_pressed: true })
            {
                Log.Info(AreaKey);
                Preferences.SetOn(KeyOf(AreaKey, i), true);
                help_button_empty.Remove(i);
                return;
            }
        }
    }

    protected override void OnFirstActive()
    {
        help_button = Untaught(ButtonKey, button.Length);
        help_button_empty = Untaught(AreaKey, button_empty.Length);
        for (var i = 0; i < button.Length; i++)
        {
            button[i]?.index = i;
        }
    }

    protected override void OnUpdate()
    {
        Enabled = help_button.Count + help_button_empty.Count > 0;
        ActivateHelps();
    }

    protected override void OnGuiPass()
    {
        if (sc_settings.gui_disabled)
        {
            return;
        }

        // Counts GUI passes from 0 to 29 and flips draw at each return to 0, so the markers first
        // appear on the 30th pass, stay for 30, then hide for 30.
        timer = (timer + 1) % FramesInAPhase;
        draw ^= timer == 0;
        if (!draw)
        {
            return;
        }

        Gui.Depth = OverTheWidgets;
        foreach (var i in help_button)
        {
            Mark(button[i] is { IsRunning: true } main ? main : CopyOf(i));
        }

        foreach (var i in help_button_empty)
        {
            Mark(button_empty[i]);
        }
    }

    private static gui_button2? IfPressed(gui_button2? candidate) => candidate is { down_pressed: true } ? candidate : null;

    private gui_button2? CopyOf(int i) => i < button_copy1.Length ? button_copy1[i] : null;

    /// <summary>
    /// With version 1.8, button 3 is stored under "1.8help_button_3".
    /// </summary>
    private string KeyOf(string kind, int index) => string.Create(CultureInfo.InvariantCulture, $"{version}{kind}{index}");

    private List<int> Untaught(string kind, int count) =>
        [.. Enumerable.Range(0, count).Where(i => !Preferences.Has(KeyOf(kind, i)))];

    private void Mark(PlacedWidget? widget)
    {
        if (widget is { IsRunning: true })
        {
            Gui.Draw(widget.rect, texture);
        }
    }
}
