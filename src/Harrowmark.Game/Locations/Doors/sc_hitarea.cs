namespace Harrowmark.Game;

/// <summary>The ground in front of someone to whom the player can talk.</summary>
public sealed class sc_hitarea : Component, ITriggerListener
{
    /// <summary>The player stands in it.</summary>
    public bool hit;

    /// <summary>Whether a collider is the player's character's, in a scene that runs at its usual pace.</summary>
    public static bool IsPlayerAtLarge(Collider collider) =>
        Clock.Scale == 1 && collider.Entity.Root.Get<Combatant>() is { player: true };

    void ITriggerListener.OnTrigger(ContactStage stage, Collider other) =>
        hit = stage != ContactStage.Ended && (hit || IsPlayerAtLarge(other));
}
