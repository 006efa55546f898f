/*
 * Brings on the player and the keeper, both on team 0, when the component first becomes active,
 * then calls the inherited Serve in each update to offer the talk button and open the chosen
 * window.
 */
namespace Harrowmark.Game;

/// <summary>The armourer's shop.</summary>
public sealed class sc_armor_man : LocationKeeper
{
    public LocalWindow window = LocalWindow.Armourer;
    public required Entity spawn_player;
    public required Entity[] spawn_point;
    public required sc_hitarea hit_area;
    public required gui_button2 button;

    /// <summary>The goods on each tab of his window.</summary>
    public List<ClassListInt> objects = [];

    protected override void OnFirstActive()
    {
        SpawnPlayer(spawn_player, team: 0);
        SpawnKeeper(KeeperType.Armourer, spawn_point[0], team: 0);
    }

    protected override void OnUpdate() => Serve(button, hit_area, TradeText.Say, window);
}
