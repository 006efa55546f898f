namespace Harrowmark.Game;

/// <summary>The widgets that describe one soldier type: its name, level, abilities and price.</summary>
public sealed class SoldierSheet
{
    public required gui_label Name;
    public required gui_text label_level;
    public required gui_label label_price;

    /// <summary>Health, power, accuracy and defence.</summary>
    public required gui_bar[] bar;

    /// <summary>All of the above, which is hidden while there is nobody to describe.</summary>
    public required Entity Root;

    public void Show(string name, ClassGlobalUnit soldier, int price, sc_info info)
    {
        Name.text = name;
        label_level.text = $"{soldier.level}-{info.language.Text(StatText.Level)}";
        label_price.text = FormattableString.Invariant($"{price}");
        BarOf(StatText.Health).Show(soldier.health, sc_info.MaxHealth, sc_info.HealthPerPoint);
        BarOf(StatText.Power).Show(soldier.power, sc_info.MaxSkill);
        BarOf(StatText.Accuracy).Show(soldier.accuracy, sc_info.MaxSkill);
        var armor = info.CalculateArmor(soldier, weapon: false);
        BarOf(StatText.Defence).Show(armor, AbilitySheet.MaxArmour, AbilitySheet.ArmourPerMark);
    }

    private gui_bar BarOf(StatText ability) => bar[ability - StatText.Health];
}
