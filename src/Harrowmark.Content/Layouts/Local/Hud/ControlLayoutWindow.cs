using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The editor of the touch controls: a small window that leaves the screen's edges to them.</summary>
/// <param name="hidden">The parts of the HUD that would be in the way.</param>
internal sealed class ControlLayoutWindow(params Entity[] hidden) : ILocalWindowFamily
{
    public void AddTo(LocalStage stage)
    {
        var layout = Window(Title(GameMenuText.ControlSettings), out var back,
            Paragraph(out _).Says(OptionsText.MoveButtonsHint).Align(TextAlign.Center).Height(54),
            CheckBox(out var joystick).Says(OptionsText.StaticJoystick),
            CheckBox(out var fire).Says(OptionsText.StaticAttackButton),
            Row(Button(out var reset).Says(OptionsText.Reset), MainButton(out var save).Says(GameMenuText.Save)))
            .Undimmed().Width(600);
        stage.Add(LocalWindow.ControlLayout, layout, new win_button_opt
        {
            but_back = back,
            but_default = reset,
            but_save = save,
            tumbler_fire = fire,
            tumbler_joystick = joystick,
            deactivate_elements = hidden,
        });
    }
}
