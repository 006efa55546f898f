/*
 * Runs a conversation as a walk over the nodes in dialog, with index as the current one. Activate
 * shows the lord and loads the root; Load writes a node's speech and its answers onto the buttons.
 * A pressed answer goes to Say, which runs its function and loads the node that follows. The back
 * button returns to the root first, and leaves the window only from there.
 */
namespace Harrowmark.Game;

/// <summary>A conversation with the lord whom the player has met.</summary>
public sealed class gwn_dialog : PreviewPanel
{
    public required gui_button2 button_back;
    public required gui_label gui_text;
    public required gui_label gui_name;
    public required ClassDialog[] dialog;

    /// <summary>Enough for the node with the most answers; the spare ones are switched off.</summary>
    public required gui_button2[] button;

    /// <summary>The current node.</summary>
    public int index;

    public required RealmHeading Realm { get; init; }

    public override void Activate()
    {
        var lord = Visited.global_unit;
        gui_name.text = lord.name_text;
        Realm.Show(script_info.clan[lord.clan]);
        body_screen.Activate(true, PreviewControls.None, PreviewCameras.Conversation, lord.flag, PreviewBackgrounds.Camp);
        body_screen.CreateUnit(
            script_info.SoldierType(lord.commander),
            _sword: true, _bow: true, _shield: true, _player: true, _horse: true, _helmet: true);
        Load(ClassDialog.Root);
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_back))
        {
            StepBack();
        }
        else if (PressedAmong(button) is { } answer)
        {
            // The button's position is also the answer's position in the current node, which holds
            // because Load fills the buttons in that order and disables those past the last
            // answer.
            Say(dialog[index].button[answer]);
        }
    }

    private void StepBack()
    {
        if (index == ClassDialog.Root)
        {
            script_windows.Back();
        }
        else
        {
            Load(ClassDialog.Root);
        }
    }

    private void Say(ClassDialogButton answer)
    {
        // The function is run for a doubled answer as well, and before the condition is tested,
        // though its reply is then not used.
        var reply = (int)script_windows.DialogFunction((LordRequest)answer.function);
        // The doubled node comes first, then a reply above 0, then the answer's own node. A
        // function that returns AlreadyBacks thus leads to node 10, whatever answer.dialog says.
        var next = IsDoubled(answer) ? answer.double_dialog : reply > 0 ? reply : answer.dialog;
        // A result of 0 loads nothing, so the present speech and answers stay on the screen.
        if (next > ClassDialog.Root)
        {
            Load(next);
        }
    }

    private void Load(int node)
    {
        index = node;
        gui_text.text = dialog[node].Speech(language);
        foreach (var (line, place) in button.Index())
        {
            var answer = dialog[node].button.ElementAtOrDefault(line);
            place.Enabled = answer is not null;
            place.text = answer is null ? "" : Text(IsDoubled(answer) ? answer.double_name : answer.name);
        }
    }

    /// <summary>
    /// Asked when a caption is written and again when the answer is chosen, so both follow the
    /// condition as it stands at that moment.
    /// </summary>
    private bool IsDoubled(ClassDialogButton answer) =>
        script_windows.DialogDoubleFunction((TalkCondition)answer.double_function);
}
