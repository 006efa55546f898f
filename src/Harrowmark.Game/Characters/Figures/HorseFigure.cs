namespace Harrowmark.Game;

/// <summary>The parts of a horse's model, on the object that its item's template makes.</summary>
public sealed class HorseFigure : Component
{
    /// <summary>The visible horse, kept turned by 180 degrees; it leans in turns.</summary>
    public required Entity body;

    /// <summary>The rider's seat, which moves with the horse's back.</summary>
    public required Entity bone;

    /// <summary>Where a couched lance points from.</summary>
    public required Entity spear_pont;

    /// <summary>Its hoofbeats at a walk, a trot and a gallop.</summary>
    public required ClassAudioClip[] sound_walk;

    public required Figure Figure { get; init; }
}
