namespace Harrowmark.Game;

/// <summary>What every window of the map has: the map's shared components, and a moment at which to fill itself.</summary>
public abstract class MapPanel : Component
{
    public sc_global_game script_game => field ??= sc_global_game.Find();

    public global_windows script_windows => script_game.script_windows;

    public sc_info script_info => script_game.script_info;

    public sc_language language => script_game.language;

    /// <summary>Called at every opening, also a return by Back, once the panel shows. It may open another window.</summary>
    public virtual void Activate()
    {
    }
}
