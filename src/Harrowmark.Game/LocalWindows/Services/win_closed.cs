namespace Harrowmark.Game;

/// <summary>Tells the player that the house is closing. The door then puts him out.</summary>
public sealed class win_closed : LocalPanel
{
    public required gui_button2 button_ok;
    public required gui_label info;

    public override void Activate() => info.text = Text(TownNoticeText.Closed);

    protected override void OnUpdate() => CloseOn(button_ok);
}
