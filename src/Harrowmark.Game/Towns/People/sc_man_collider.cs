/*
 * Waits a random 0.1 to 1 second, then puts a townsperson in the marker's place and sends him to a
 * spot of its waypoint; a contact before that cancels the call.
 */
namespace Harrowmark.Game;

/// <summary>A marker that turns into a townsperson after a moment, unless somebody stands in its volume.</summary>
public sealed class sc_man_collider : Component, ITriggerListener
{
    private const float ShortestWait = 0.1f;
    private const float LongestWait = 1;

    public required ClassPathPoint point;
    public required sc_game script_game;
    public required sc_path script_path;
    public required ClassTownMan man;

    public void Create()
    {
        var person = script_game.CreateTownsperson(man.clan, man.type, Transform);
        (person.script_path, person.dialog_type_man) = (script_path, man.type_man);
        // With a waypoint set, DeleteMan may remove him once he is out of range.
        person.SetPoint(point);
        Entity.Destroy();
    }

    public void OnTrigger(ContactStage stage, Collider other)
    {
        CancelCalls();
        Entity.Destroy();
    }

    protected override void OnFirstActive() => After(Chance.Range(ShortestWait, LongestWait), Create);
}
