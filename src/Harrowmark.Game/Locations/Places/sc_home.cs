namespace Harrowmark.Game;

/// <summary>The player's lodgings, with his bed and chest in one place and the housekeeper in another.</summary>
public sealed class sc_home : LocationKeeper
{
    private const int FirstGuestType = 5;
    private const int LastGuestType = 8;

    public required Entity[] spawn_man;

    /// <summary>Where a new game starts him, and where he comes in ever after.</summary>
    public required Entity[] spawn_player;
    public required Entity spawn_work;
    public required sc_hitarea[] hit_area;
    public required gui_button2[] button;

    protected override void OnFirstActive()
    {
        var arrival = Math.Clamp(Preferences.GetInt(PreferenceKeys.PlayerPoint), 0, spawn_player.Length - 1);
        SpawnPlayer(spawn_player[arrival], team: 1);
        SpawnKeeper(KeeperType.Housekeeper, spawn_work, NoTeam);
        foreach (var spot in spawn_man)
        {
            SpawnBystander(Clans.Townsfolk, Chance.Range(FirstGuestType, LastGuestType + 1), spot, team: 0);
        }

        Preferences.SetInt(PreferenceKeys.PlayerPoint, 1);
    }

    protected override void OnUpdate()
    {
        Serve(button[0], hit_area[0], TradeText.DoBusiness, LocalWindow.Home);
        Serve(button[1], hit_area[1], TradeText.Say, LocalWindow.HomeSecond);
    }
}
