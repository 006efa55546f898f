namespace Harrowmark.Game;

/// <summary>What the player can do at home: sleep, open his chest, or buy a backpack.</summary>
public sealed class win_home : LocalPanel
{
    private static readonly LocalWindow[] Choices = [LocalWindow.SleepChoice, LocalWindow.Chest, LocalWindow.Backpack];

    public required gui_button2 button_back;
    public required gui_button2[] button;

    public override void Activate()
    {
        Caption(button, language.home);
        button[(int)HomeText.BuyBackpack].available = !sc_player.HasBackpack;
    }

    protected override void OnUpdate()
    {
        if (!CloseOn(button_back) && PressedAmong(button) is { } choice)
        {
            script_windows.Open(Choices[choice]);
        }
    }
}
