/*
 * Lets the player set the recruiting rule of the settlement in script_windows.global_town_loss. A
 * ticked box is written to the settlement at once, so leaving has nothing to store.
 */
namespace Harrowmark.Game;

/// <summary>Tells the king of a settlement that his realm has taken, and asks how its garrison shall recruit.</summary>
public sealed class gwn_town_loss : MapPanel
{
    public required gui_button2 button_back;
    public required gui_label lab_loss;

    // A box and an explanation for each of the recruiting rules.
    public required gui_tumbler[] tumb_recruit;
    public required gui_label[] lab_recruit;

    /// <summary>
    /// Throws when no settlement is set, so global_town_loss must be filled before the window is
    /// activated.
    /// </summary>
    private ClassGlobalMapUnit Settlement =>
        script_windows.global_town_loss?.global_unit ?? throw new InvalidOperationException("No settlement has been taken.");

    public override void Activate()
    {
        lab_loss.text = $"{Text(MapText.YouCaptured)} {Settlement.name_text}";
        Caption(tumb_recruit, language.gwn_town_loss_button);
        Caption(lab_recruit, language.gwn_town_loss);
        TickRule();
    }

    protected override void OnUpdate()
    {
        if (PressedAmong(tumb_recruit) is { } rule)
        {
            // The index of the box is itself the rule, so the order of tumb_recruit and of its
            // captions must match the values of recruit.
            Settlement.recruit = rule;
            TickRule();
        }
        else if (Pressed(button_back))
        {
            Leave();
        }
    }

    /// <summary>
    /// Resets every box from the stored rule, which unticks the former one and keeps at most one
    /// pressed.
    /// </summary>
    private void TickRule()
    {
        foreach (var (rule, box) in tumb_recruit.Index())
        {
            box.pressed = rule == Settlement.recruit;
        }
    }

    private void Leave()
    {
        script_game.script_unit.ActivateKing();
        // Booty still waiting is shown next, and that window sees to the saving when it is left.
        // Without any, the game is saved here.
        if (script_game.script_fight.booty.active)
        {
            script_windows.OpenWindow(MapWindow.Booty);
        }
        else
        {
            script_windows.Back();
            script_game.SaveSoon();
        }
    }
}
