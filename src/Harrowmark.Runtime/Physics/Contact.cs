namespace Harrowmark.Runtime;

public enum ContactStage
{
    Began,
    Lasting,
    Ended,
}

/// <summary>A touch between a listener's collider and another, reported at every physics step while it lasts.</summary>
/// <param name="Normal">Points from the other collider to the listener's.</param>
/// <param name="RelativeVelocity">The listener's velocity less the other's, before they struck.</param>
public readonly record struct Contact(
    ContactStage Stage, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>A component, beside a collider or its body, that hears of solid contacts.</summary>
public interface IContactListener
{
    /// <summary>Lets a listener in a crowd spare the bookkeeping of contacts that mean nothing to it.</summary>
    bool Heeds(Collider other) => true;

    void OnContact(in Contact contact);
}

/// <summary>A component, beside a collider or its body, that hears when a body and a trigger overlap.</summary>
public interface ITriggerListener
{
    void OnTrigger(ContactStage stage, Collider other);
}
