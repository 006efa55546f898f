namespace Harrowmark.Game;

/// <summary>The volume of a doorway, which remembers who touches it.</summary>
public sealed class sc_door_trigger : Component, ITriggerListener
{
    private const float MemorySeconds = 1;

    public Entity? hit_object;

    /// <summary>Where somebody who comes out on this side is put.</summary>
    public required Transform point;
    public float hit_timer;

    public bool IsTouchedBy(Entity character) => hit_object.Alive()?.Root == character;

    public void OnTrigger(ContactStage stage, Collider other) =>
        (hit_object, hit_timer) = (stage == ContactStage.Ended ? null : other.Entity, 0);

    protected override void OnUpdate()
    {
        if (hit_object is not null && (hit_timer += Clock.Delta) > MemorySeconds)
        {
            (hit_object, hit_timer) = (null, 0);
        }
    }
}
