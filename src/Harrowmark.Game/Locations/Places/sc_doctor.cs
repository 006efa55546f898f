namespace Harrowmark.Game;

/// <summary>The healer's house, where the player is bandaged or buys remedies.</summary>
public sealed class sc_doctor : LocationKeeper
{
    public const float TreatmentSeconds = 5;

    private const float PercentAtOnce = 60;
    private const float PercentLater = 40;

    public required Entity[] spawn_pints;
    public required Entity[] spawn_player;

    /// <summary>The player as he lies on the healer's table.</summary>
    public required sc_body body;
    public required sc_door door;
    public required sc_hitarea hit_area;
    public required gui_button2 button;

    /// <summary>The items for sale.</summary>
    public List<int> objects = [];

    public void ActivateBody()
    {
        script_windows.CloseAll();
        ShowTreatment(true);
        body.CreateUnit(script_info.player_unit, false, false, false, 0);
        After(TreatmentSeconds, DeActivateBody);
    }

    public void DeActivateBody()
    {
        ShowTreatment(false);
        script_player.AddMedicament(PercentAtOnce, true);
        script_player.AddMedicament(PercentLater, false);
    }

    protected override void OnFirstActive()
    {
        SpawnPlayer(spawn_player[0], team: 1);
        SpawnKeeper(KeeperType.Healer, spawn_pints[0], NoTeam);
    }

    protected override void OnUpdate()
    {
        // Every window that opens or closes meanwhile would show him again.
        if (body.Entity.Shown)
        {
            script_man.Entity.Shown = hit_area.hit = false;
        }

        Serve(button, hit_area, TradeText.Say, LocalWindow.Healer);
    }

    private void ShowTreatment(bool underWay)
    {
        body.Entity.Shown = underWay;
        door.can_closed = script_man.Entity.Shown = !underWay;
    }
}
