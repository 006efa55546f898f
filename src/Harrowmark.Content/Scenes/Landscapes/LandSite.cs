namespace Harrowmark.Content;

/// <summary>What a scene asks of the land that it stands in. Derive one for a scene; it is found by its class.</summary>
public abstract class LandSite
{
    public const float SeaLevel = -1.5f;

    private const float SeaDepth = 7;
    private const float LevellingWidth = 55;

    /// <summary>Half the size of the rectangle about the origin that lies level at height 0, without trees or rocks.</summary>
    public virtual Vector2 Level => default;

    /// <summary>The z at which the land begins to sink into a sea that lies toward +z.</summary>
    public virtual float? Shore => null;

    /// <summary>A cart track winds through the middle, along z.</summary>
    public virtual bool HasTrack => false;

    /// <summary>Half the side of the square beyond which unseen walls let nobody go.</summary>
    public virtual float Bounds => Land.FineReach;

    /// <summary>How far a place is built on or trodden bare, 0..1. No grass grows there.</summary>
    public virtual float Trodden(Vector2 place) => 0;

    /// <summary>The height of a place, given the one that it would have by nature.</summary>
    public virtual float Shape(Vector2 place, float natural)
    {
        var height = Level == default ? natural : natural * Maths.SmoothStep(0, LevellingWidth, FromLevel(place));
        if (Shore is not { } shore)
        {
            return height;
        }

        // Beside the level ground the coast wanders in bays, and no hollow lies below the sea.
        var bays = Maths.SmoothStep(0, 80, FromLevel(place)) * ((16 * MathF.Sin(place.X / 47)) + (7 * MathF.Sin(place.X / 19)));
        var seaward = place.Y - shore - bays;
        return (MathF.Abs(height) * Maths.SmoothStep(0, -70, seaward)) - (SeaDepth * Maths.SmoothStep(0, 45, seaward));
    }

    /// <summary>How far a place lies outside the level ground.</summary>
    public float FromLevel(Vector2 place) => Vector2.Max(Vector2.Abs(place) - Level, default).Length();
}

/// <summary>The open field.</summary>
public sealed class FieldSite : LandSite
{
    public override bool HasTrack => true;
}

/// <summary>
/// The open field, with a level stretch about its middle on which soldiers are stood for a trial or a sheet of figures, as on
/// the ground that a field battle is fought on.
/// </summary>
public sealed class TrialSite : LandSite
{
    public override Vector2 Level => new(60, 60);

    public override bool HasTrack => true;
}

/// <summary>Level ground for a castle, a village or a town, and for those who come against it.</summary>
public class WalledSite : LandSite
{
    public override Vector2 Level => new(100, 100);
}

/// <summary>Level ground that ends at a beach.</summary>
public class ShoreSite : WalledSite
{
    public override float? Shore => 30;
}

/// <summary>The open sea, with a coast far off toward -z.</summary>
public class SeaSite : LandSite
{
    public override float? Shore => -330;
}
