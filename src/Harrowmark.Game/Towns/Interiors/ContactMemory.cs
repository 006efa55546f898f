namespace Harrowmark.Game;

/// <summary>Remembers what is in its trigger, and forgets it a second after the last word of it.</summary>
public abstract class ContactMemory : Component, ITriggerListener
{
    private const float MemorySeconds = 1;

    public Entity? hit_object;
    public float hit_timer;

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
