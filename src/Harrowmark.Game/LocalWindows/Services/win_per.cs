namespace Harrowmark.Game;

/// <summary>The healer's offer to bandage the player.</summary>
public sealed class win_per : PurseOfferPanel
{
    public sc_doctor script_doctor => field ??= Scene.All<sc_doctor>().Single();

    protected override void OnUpdate()
    {
        if (!CloseOn(button_back) && Bought())
        {
            script_doctor.ActivateBody();
        }
    }
}
