namespace Harrowmark.Game;

/// <summary>The hero's level and abilities, on which the player spends his points.</summary>
public sealed class gwn_level : MapPanel
{
    private const int MaxArmour = 500;
    private const int ArmourPerMark = 5;

    public required gui_button2 button_ok;
    public required gui_text label_level;
    public required gui_text label_score;
    public required gui_bar bar_level;

    /// <summary>Health, power, accuracy and leadership.</summary>
    public required gui_button2[] button_plus;

    // Health, power, accuracy, defence and leadership.
    public required gui_text[] label_plus;
    public required gui_bar[] bar_plus;

    public ClassGlobalUnit unit => script_info.player_unit;

    public override void Activate()
    {
        if (Consume(ref script_info.add_level))
        {
            Entity.Get<SoundSource>()?.Play();
        }

        foreach (var (line, label) in label_plus.Index())
        {
            label.text = Text(StatText.Health + line);
        }

        Show();
    }

    /// <summary>Offers each ability that can still grow, while there are points.</summary>
    public void ActivateButton()
    {
        bool[] canGrow =
            [unit.health < sc_info.MaxHealth, unit.power < sc_info.MaxSkill, unit.accuracy < sc_info.MaxSkill, unit.lider < sc_info.MaxSkill];
        foreach (var (line, button) in button_plus.Index())
        {
            button.Enabled = canGrow[line] && script_info.score > 0;
        }
    }

    public bool AddHealth(int num) => sc_info.TryRaise(ref unit.health, sc_info.MaxHealth, num);

    public bool AddPower(int num) => sc_info.TryRaise(ref unit.power, sc_info.MaxSkill, num);

    public bool AddAccuracy(int num) => sc_info.TryRaise(ref unit.accuracy, sc_info.MaxSkill, num);

    public bool AddLider(int num) => sc_info.TryRaise(ref unit.lider, sc_info.MaxSkill, num);

    protected override void OnUpdate()
    {
        if (PressedAmong(button_plus) is { } ability && script_info.score > 0 && Raise(ability))
        {
            script_info.score--;
            Show();
        }

        BackOn(button_ok);
    }

    private bool Raise(int ability) => ability switch
    {
        0 => AddHealth(sc_info.HealthPerPoint),
        1 => AddPower(1),
        2 => AddAccuracy(1),
        _ => AddLider(1),
    };

    private void Show()
    {
        label_level.text = $"{unit.level}-{Text(StatText.Level)}";
        label_score.text = $"{script_info.score}-{Text(StatText.Points)}";
        bar_level.Show(script_info.experience, script_info.experience_max);
        BarOf(StatText.Health).Show(unit.health, sc_info.MaxHealth, sc_info.HealthPerPoint);
        BarOf(StatText.Power).Show(unit.power, sc_info.MaxSkill);
        BarOf(StatText.Accuracy).Show(unit.accuracy, sc_info.MaxSkill);
        BarOf(StatText.Defence).Show(script_game.CalculateArmor(unit, false), MaxArmour, ArmourPerMark);
        BarOf(StatText.Leadership).Show(unit.lider, sc_info.MaxSkill);
        ActivateButton();
    }

    private gui_bar BarOf(StatText ability) => bar_plus[ability - StatText.Health];
}
