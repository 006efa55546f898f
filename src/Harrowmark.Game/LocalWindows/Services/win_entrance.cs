namespace Harrowmark.Game;

/// <summary>Asks whether the player will pay a door's fee. The door acts on the answer.</summary>
public sealed class win_entrance : LocalPanel
{
    public required gui_button2 button_ok;
    public required gui_button2 button_back;

    /// <summary>The name of the place.</summary>
    public required gui_label label_0;

    // The fee and the purse.
    public required gui_label money;
    public required gui_label money1;
    public required gui_label info;

    public override void Activate()
    {
        label_0.text = language.Text(language.entrance, script_windows.en_num);
        info.text = language.Text(language.entrance_info, script_windows.en_num);
        (money.text, money1.text) = (Digits(script_windows.en_money), Digits(script_windows.script_player.money));
    }

    protected override void OnUpdate()
    {
        script_windows.en_button |= Pressed(button_ok);
        script_windows.en_button_back = Pressed(button_back);
    }
}
