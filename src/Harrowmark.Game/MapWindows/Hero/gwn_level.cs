/*
 * Lets the player spend script_info.score on the hero's abilities through an AbilitySheet. Show
 * redraws the sheet and its buttons on opening and after each point spent, so the buttons vanish
 * or stay according to the points left.
 */
namespace Harrowmark.Game;

/// <summary>The hero's level and abilities, on which the player spends his points.</summary>
public sealed class gwn_level : MapPanel
{
    public required gui_button2 button_ok;
    public required AbilitySheet Sheet;

    public ClassGlobalUnit unit => script_info.player_unit;

    public override void Activate()
    {
        // Consuming the flag makes the sound play once for a new level, not at every opening.
        if (Consume(ref script_info.add_level))
        {
            Entity.Get<SoundSource>()?.Play();
        }

        Show();
    }

    /// <summary>Offers each ability that can still grow, while there are points.</summary>
    public void ActivateButton() => Sheet.Offer(unit, script_info.score);

    /// <summary>
    /// Like the other Add methods, raises the ability within its limit but neither takes a point
    /// nor redraws the sheet.
    /// </summary>
    public bool AddHealth(int num) => sc_info.TryRaise(ref unit.health, sc_info.MaxHealth, num);

    public bool AddPower(int num) => sc_info.TryRaise(ref unit.power, sc_info.MaxSkill, num);

    public bool AddAccuracy(int num) => sc_info.TryRaise(ref unit.accuracy, sc_info.MaxSkill, num);

    public bool AddLider(int num) => sc_info.TryRaise(ref unit.lider, sc_info.MaxSkill, num);

    protected override void OnUpdate()
    {
        // The score is tested first, so no training happens without points, and a point is taken
        // only when the ability really rose.
        if (script_info.score > 0 && Sheet.TrainChosen(unit))
        {
            script_info.score--;
            Show();
        }

        BackOn(button_ok);
    }

    private void Show()
    {
        Sheet.Show(unit, script_game.CalculateArmor(unit, false), script_info.score, script_info, language);
        ActivateButton();
    }
}
