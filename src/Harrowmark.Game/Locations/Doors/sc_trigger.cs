namespace Harrowmark.Game;

/// <summary>Remembers what is in its trigger, and forgets it a second after the last word of it.</summary>
public sealed class sc_trigger : Component, ITriggerListener
{
    private const float MemorySeconds = 1;

    public Entity? hit_object;
    public float hit_timer;

    void ITriggerListener.OnTrigger(ContactStage stage, Collider other) =>
        (hit_object, hit_timer) = (stage == ContactStage.Ended ? null : other.Entity, 0);

    protected override void OnUpdate()
    {
        if (hit_object is not null && (hit_timer += Clock.Delta) > MemorySeconds)
        {
            hit_object = null;
        }
    }
}
