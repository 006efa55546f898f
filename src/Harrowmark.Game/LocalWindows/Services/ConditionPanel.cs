/*
 * Draws the bars for health, satiety and stamina from the hero and his sc_player. Activate draws
 * them afresh, and a subclass whose values change while it is open calls ShowCondition on each
 * update.
 */
namespace Harrowmark.Game;

/// <summary>A window that shows how well, fed and rested the player is.</summary>
public abstract class ConditionPanel : LocalPanel
{
    private const int FigureUnit = 10;

    public required gui_button2 button_back;

    /// <summary>Health, satiety and stamina.</summary>
    public required gui_bar[] bar;

    /// <summary>
    /// The values last drawn; while they stay the same, ShowCondition returns early.
    /// </summary>
    private (int Health, int Satiety, int Stamina)? shown;

    public sc_player script_player => script_windows.script_player;

    public sc_man_new script_man => script_windows.script_man!;

    public override void Activate()
    {
        // Null equals no set of values, so the bars are redrawn on opening.
        shown = null;
        ShowCondition();
    }

    protected void ShowCondition()
    {
        var (man, owner) = (script_man, script_player);
        if (shown == (man.health, owner.satiety, owner.stamina))
        {
            return;
        }

        shown = (man.health, owner.satiety, owner.stamina);
        var health = bar[(int)ConditionText.Health];
        health.Show(man.health, man.health_max);
        // A percentage, cut to a whole number: 50 of 200 gives 200 / 50 = 4, then 100 / 4 = 25.
        // The float division lets a health of 0 come out as 0 instead of throwing.
        health.text = $"{Digits((int)(100 / ((float)man.health_max / man.health)))}/100";
        bar[(int)ConditionText.Satiety].Show(owner.satiety, owner.satiety_max, FigureUnit);
        bar[(int)ConditionText.Stamina].Show(owner.stamina, owner.stamina_max, FigureUnit);
    }
}
