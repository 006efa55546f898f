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
        label.text = $"<color=blue>{clan}</color> {Text(script_windows.mail_index)} <color=green>{place}</color>";
    }

    protected override void OnUpdate() => CloseOn(button_back);
}
