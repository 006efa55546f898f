/*
 * Contacts and trigger overlaps gather in one dictionary while the solver steps, keyed by
 * listener's side, other side and kind. Report then compares them with the previous step's, tells
 * the listeners, and swaps the two dictionaries. It must therefore run once after each solver
 * step, as PhysicsWorld does.
 */
namespace Harrowmark.Runtime;

/// <summary>Remembers who touched whom in the last step, to tell listeners what began, lasts and ended.</summary>
internal sealed class ContactBook
{
    private Dictionary<Pair, Contact> now = [];
    private Dictionary<Pair, Contact> before = [];

    public void NoteContact(Collider mover, Collider other, in Overlap overlap, Vector3 relativeVelocity)
    {
        if (mover.ContactListener?.Heeds(other) == true)
        {
            var contact = new Contact(default, other, overlap.Point, overlap.Normal, relativeVelocity);
            // The first note of a pair in a step wins, so a mesh that is left in three rounds
            // still gives its listener one contact.
            now.TryAdd(new Pair(mover, other, IsTrigger: false), contact);
        }

        if (other.ContactListener?.Heeds(mover) == true)
        {
            var contact = new Contact(default, mover, overlap.Point, -overlap.Normal, -relativeVelocity);
            now.TryAdd(new Pair(other, mover, IsTrigger: false), contact);
        }
    }

    public void NoteTrigger(Collider one, Collider other)
    {
        now.TryAdd(new Pair(one, other, IsTrigger: true), default);
        now.TryAdd(new Pair(other, one, IsTrigger: true), default);
    }

    public void Report()
    {
        foreach (var (pair, contact) in now)
        {
            // Removing each pair that is still touching leaves in the older dictionary just those
            // that have parted, for the loop below.
            Tell(pair, contact with { Stage = before.Remove(pair) ? ContactStage.Lasting : ContactStage.Began });
        }

        foreach (var (pair, contact) in before)
        {
            Tell(pair, contact with { Stage = ContactStage.Ended });
        }

        before.Clear();
        (now, before) = (before, now);
    }

    private static void Tell(Pair pair, in Contact contact)
    {
        // An exception that the engine survives costs one listener its call, and the remaining
        // pairs are still told.
        try
        {
            if (pair.IsTrigger && pair.Own.TriggerListener is Component { IsDestroyed: false })
            {
                pair.Own.TriggerListener.OnTrigger(contact.Stage, pair.Other);
            }
            else if (!pair.IsTrigger && pair.Own.ContactListener is Component { IsDestroyed: false })
            {
                pair.Own.ContactListener.OnContact(contact);
            }
        }
        catch (Exception failure) when (Engine.Survives(failure))
        {
        }
    }

    private readonly record struct Pair(Collider Own, Collider Other, bool IsTrigger);
}
