/*
 * Pairs the player with a townsperson nearby and runs the two buttons. FindManTalk searches once a
 * second and records the pair on both sides: here for the buttons, and on the person, who then
 * stops and faces the player. While the talk button is enabled, Attend serves it each frame and
 * clears both sides when the two are too far apart.
 */
namespace Harrowmark.Game;

/// <summary>The town's own buttons: one to talk to whoever stands by, and one to return to the map.</summary>
public sealed class sc_interior_control : Component
{
    private const float SearchPeriod = 1;
    private const float MeetingDistance = 1.5f;
    /// <summary>
    /// Wider than MeetingDistance, so a partner 1.8 metres away is kept, though he would not be
    /// picked at that distance.
    /// </summary>
    private const float PartingDistance = 2;

    public required sc_game script_game;
    public required windows script_windows;
    public required sc_language language;
    public required sc_info script_info;
    public required gui_button2 button_quit;
    public required gui_button2 button_talk;
    public sc_bot_town? talk_man;

    /// <summary>Stops the first townsperson found next to the player, unless one has stopped already.</summary>
    public void FindManTalk()
    {
        if (talk_man.IsAlive() || script_windows.script_man is not { } hero)
        {
            return;
        }

        talk_man = script_game.units.Select(unit => unit.Get<sc_bot_town>())
            .FirstOrDefault(person => person is not null && DistanceTo(person) < MeetingDistance);
        talk_man?.talk_man = hero;
    }

    protected override void OnFirstActive() => Repeat(SearchPeriod, SearchPeriod, FindManTalk);

    protected override void OnUpdate()
    {
        // During a pause Attend does not run either, so the pair holds.
        button_talk.Enabled = talk_man.IsAlive() && !script_game.pause;
        if (button_talk.Enabled && talk_man is { } partner)
        {
            Attend(partner);
        }

        if (button_quit.TakePress())
        {
            script_info.SaveMain();
            SceneChange.To(SceneCodes.Map);
        }
    }

    private void Attend(sc_bot_town partner)
    {
        button_talk.text = language.Text(TradeText.Say);
        if (button_talk.TakePress())
        {
            button_talk.Enabled = false;
            script_windows.script_man_talk = partner;
            script_windows.Open(LocalWindow.Dialogue);
        }

        if (DistanceTo(partner) > PartingDistance)
        {
            (partner.talk_man, talk_man) = (null, null);
        }
    }

    /// <summary>
    /// Without a living player the distance is infinite: nobody is found, and a present partner is
    /// let go.
    /// </summary>
    private float DistanceTo(sc_bot_town person) =>
        script_game.player.Alive()?.Transform.Position.DistanceTo(person.Transform.Position) ?? float.PositiveInfinity;
}
