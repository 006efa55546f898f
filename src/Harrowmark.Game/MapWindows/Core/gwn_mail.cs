namespace Harrowmark.Game;

/// <summary>A letter about what another clan is doing to one of the player's settlements.</summary>
public sealed class gwn_mail : MapPanel
{
    public required gui_button2 button_back;
    public required gui_label label;

    public override void Activate()
    {
        var clan = script_info.clan[script_windows.mail.clan].name_text;
        var place = script_windows.mail.unit?.global_unit.name_text;
        var deed = Text(script_windows.mail_index);
        label.text = $"<color=blue>{clan}</color> {deed} <color=green>{place}</color>";
        label.text_shadow = $"{clan} {deed} {place}";
    }

    protected override void OnUpdate() => CloseOn(button_back);
}
