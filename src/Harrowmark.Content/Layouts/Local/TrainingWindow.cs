/*
 * Builds one window with two cards side by side, for the weapon and for the opponent's level, and
 * a button that starts the fight. One helper makes both cards and returns their headings and
 * toggles for the component.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The training yard's choice of weapon and opponent.</summary>
public sealed class TrainingWindow : ILocalWindowFamily
{
    public void AddTo(LocalStage stage)
    {
        // A toggle's index is its icon's position: 0 is the sword and 3 the spear.
        Picture[] weaponIcons = [Icons.Sword, Icons.Cudgel, Icons.BigCudgel, Icons.Spear];
        var weapons = Choice(weaponIcons, out var weaponHeading, out var weaponToggles);
        var levels = Choice([Icons.Person, Icons.Shield, Icons.Helmet, Icons.Crown], out var levelHeading, out var levelToggles);
        var layout = Window(Title(out var title), out var back,
            Row(weapons, levels).Gap(16),
            Row(Space(), MainButton(out var fight, Icons.Swords).Says(FightText.Fight).Width(220)));
        // The labels go in by position: title, weapon heading, level heading.
        stage.Add(LocalWindow.Training, layout.Width(680), new win_training
        {
            button_ok = fight,
            button_back = back,
            label_fight = [title, weaponHeading, levelHeading],
            button_weapon = weaponToggles,
            button_level = levelToggles,
        });
    }

    private static StackNode Choice(Picture[] icons, out gui_text heading, out gui_button_active[] toggles)
    {
        // The lambda cannot capture the out parameter, so it fills the same array through this
        // local.
        var made = toggles = new gui_button_active[icons.Length];
        return Card([PlainText(out heading).Bold(), .. icons.Select((icon, line) => ToggleButton(out made[line], icon))])
            .Weight();
    }
}
