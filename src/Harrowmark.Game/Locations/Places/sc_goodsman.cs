/*
 * Brings on the player on team 1 and a seller on NoTeam, whom SpawnBystander therefore moves to
 * the Bounds layer, then has Serve run the talk button in each update.
 */
namespace Harrowmark.Game;

/// <summary>The food seller's shop.</summary>
public sealed class sc_goodsman : LocationKeeper
{
    public required Entity[] spawn_pints;
    public required Entity[] spawn_player;
    public required sc_hitarea hit_area;
    public required gui_button2 button;

    /// <summary>The items for sale.</summary>
    public List<int> objects = [];

    protected override void OnFirstActive()
    {
        SpawnPlayer(spawn_player[0], team: 1);
        SpawnKeeper(KeeperType.GoodsSeller, spawn_pints[0], NoTeam);
    }

    protected override void OnUpdate() => Serve(button, hit_area, TradeText.Say, LocalWindow.FoodSeller);
}
