namespace Harrowmark.Game;

/// <summary>Who the player is: his name, the state he belongs to and what he was before.</summary>
public sealed class gwn_self_lord : MapPanel
{
    public required gui_button2 button_back;
    public required gui_label HeroName;
    public required gui_label Realm;
    public required gui_label Past;

    public override void Activate()
    {
        HeroName.text = script_info.player_name;
        Realm.text = script_game.PlayerRealm.name_text;
        Past.text = language.Text(language.gwn_start_history, script_info.save_info.player_history);
    }

    protected override void OnUpdate() => CloseOn(button_back);
}
