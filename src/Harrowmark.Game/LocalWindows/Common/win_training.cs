/*
 * Writes the captions on opening, then on each update records the pressed toggles in the window
 * manager's tr_weapon and tr_level, where the choices outlast the window. OK closes the window and
 * raises tr_fight, while Back only closes it.
 */
namespace Harrowmark.Game;

/// <summary>The choice of weapon and opponent for a practice fight, which the training yard then stages.</summary>
public sealed class win_training : LocalPanel
{
    /// <summary>
    /// The manager's tr_level is a position in this list, not a level: 2 stands for level 5.
    /// </summary>
    public static readonly IReadOnlyList<int> EnemyLevels = [1, 3, 5, 10];

    public required gui_button2 button_ok;
    public required gui_button2 button_back;

    /// <summary>The title, and the headings of the two choices.</summary>
    public required PlacedWidget[] label_fight;
    public required gui_button_active[] button_weapon;
    public required gui_button_active[] button_level;

    public override void Activate()
    {
        foreach (var (line, label) in label_fight.Index())
        {
            label.text = Text(TrainingText.Fight + line);
        }

        for (var choice = 0; choice < EnemyLevels.Count; choice++)
        {
            button_weapon[choice].text = Text(TrainingText.Sword + choice);
            button_level[choice].text = $"{EnemyLevels[choice]}-{Text(TrainingText.Level)}";
        }
    }

    protected override void OnUpdate()
    {
        Choose(button_weapon, ref script_windows.tr_weapon);
        Choose(button_level, ref script_windows.tr_level);
        // Assigned on every update, so one without a press on OK sets it back to false.
        script_windows.tr_fight = CloseOn(button_ok);
        CloseOn(button_back);
    }

    private static void Choose(gui_button_active[] toggles, ref int chosen)
    {
        // Without a press the earlier choice stands, and the loop marks that toggle alone as
        // pressed.
        chosen = PressedAmong(toggles) ?? chosen;
        for (var i = 0; i < toggles.Length; i++)
        {
            toggles[i].pressed = i == chosen;
        }
    }
}
