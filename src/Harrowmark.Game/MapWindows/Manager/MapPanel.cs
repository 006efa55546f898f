namespace Harrowmark.Game;

/// <summary>What every window of the map has: the map's shared components, and the ways out of a window.</summary>
public abstract class MapPanel : WindowPanel
{
    public sc_global_game script_game => field ??= sc_global_game.Find();

    public global_windows script_windows => script_game.script_windows;

    public sc_info script_info => script_game.script_info;

    public override sc_language language => script_game.language;

    /// <summary>The settlement or army that the player has come to.</summary>
    protected sc_global_unit Visited => script_windows.Met;

    /// <summary>Opens a window when this button has been pressed.</summary>
    protected void OpenOn(TouchWidget? button, MapWindow number)
    {
        if (Pressed(button))
        {
            script_windows.OpenWindow(number);
        }
    }

    /// <summary>Steps back through the windows when this button has been pressed.</summary>
    protected bool BackOn(TouchWidget? button)
    {
        var pressed = Pressed(button);
        if (pressed)
        {
            script_windows.Back();
        }

        return pressed;
    }

    protected override void CloseWindows() => script_windows.CloseAll();

    /// <summary>Whether the player may spend so much; if not, he is told so.</summary>
    protected bool CanAfford(int price)
    {
        var can = script_info.CheckMoney(price);
        if (!can)
        {
            script_windows.Help(MapWarning.NoMoney);
        }

        return can;
    }

    /// <summary>Pays a price if the player can afford it; <paramref name="shown"/> puts the amount on the map.</summary>
    protected bool Pay(int price, bool shown)
    {
        var affordable = CanAfford(price);
        if (affordable)
        {
            script_game.AddMoney(-price, shown);
        }

        return affordable;
    }

    /// <summary>Whether the hero can lead one soldier more; if not, the player is told so.</summary>
    protected bool CheckSquadRoom()
    {
        var hasRoom = script_info.player_global_unit.unit_count < script_info.ArmyLimit;
        if (!hasRoom)
        {
            script_windows.Help(MapWarning.SquadFull);
        }

        return hasRoom;
    }
}
