namespace Harrowmark.Game;

/// <summary>The widgets of a level-up window, on the map or in a local scene.</summary>
public sealed class AbilitySheet
{
    public const int MaxArmour = 500;
    public const int ArmourPerMark = 5;

    public required gui_text label_level;
    public required gui_text label_score;
    public required gui_bar bar_level;

    /// <summary>Health, power, accuracy and leadership.</summary>
    public required gui_button2[] button_plus;

    // Health, power, accuracy, defence and leadership.
    public required gui_text[] label_plus;
    public required gui_bar[] bar_plus;

    public void Show(ClassGlobalUnit hero, int armour, int points, sc_info info, sc_language language)
    {
        foreach (var (line, label) in label_plus.Index())
        {
            label.text = language.Text(StatText.Health + line);
        }

        label_level.text = $"{hero.level}-{language.Text(StatText.Level)}";
        label_score.text = $"{points}-{language.Text(StatText.Points)}";
        bar_level.Show(info.experience, info.experience_max);
        BarOf(StatText.Health).Show(hero.health, sc_info.MaxHealth, sc_info.HealthPerPoint);
        BarOf(StatText.Power).Show(hero.power, sc_info.MaxSkill);
        BarOf(StatText.Accuracy).Show(hero.accuracy, sc_info.MaxSkill);
        BarOf(StatText.Defence).Show(armour, MaxArmour, ArmourPerMark);
        BarOf(StatText.Leadership).Show(hero.lider, sc_info.MaxSkill);
    }

    /// <summary>Offers each ability that can still grow, while there are points.</summary>
    public void Offer(ClassGlobalUnit hero, int points)
    {
        const int Most = sc_info.MaxSkill;
        bool[] canGrow = [hero.health < sc_info.MaxHealth, hero.power < Most, hero.accuracy < Most, hero.lider < Most];
        foreach (var (line, button) in button_plus.Index())
        {
            button.Enabled = canGrow[line] && points > 0;
        }
    }

    /// <summary>Raises the ability whose button has just been pressed, and says whether that took a point.</summary>
    public bool TrainChosen(ClassGlobalUnit hero) => TouchWidget.TakeFirstPress(button_plus) switch
    {
        0 => sc_info.TryRaise(ref hero.health, sc_info.MaxHealth, sc_info.HealthPerPoint),
        1 => sc_info.TryRaise(ref hero.power, sc_info.MaxSkill, 1),
        2 => sc_info.TryRaise(ref hero.accuracy, sc_info.MaxSkill, 1),
        3 => sc_info.TryRaise(ref hero.lider, sc_info.MaxSkill, 1),
        _ => false,
    };

    private gui_bar BarOf(StatText ability) => bar_plus[ability - StatText.Health];
}
