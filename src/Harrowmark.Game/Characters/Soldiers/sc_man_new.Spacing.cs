namespace Harrowmark.Game;

// Keeping a body's width between himself and whoever stands before him.
public sealed partial class sc_man_new
{
    /// <summary>
    /// In metres between his body and the next: a blow's lunge goes no nearer, so that the blades meet between the two and
    /// neither steps into the other, whom the physics could part only slowly.
    /// </summary>
    private const float LungeClearance = 0.35f;

    private static readonly LayerMask Bodies = LayerMask.Of(LocalLayers.Units, LocalLayers.Player);

    private readonly List<Collider> before = [];

    /// <summary>
    /// The clips move him, unless that would be a lunge into somebody's body; or, with a blow under way, nearer than where his
    /// point meets the body before him. Held there, he also stops his own way forward, which would otherwise carry him on a
    /// fifth of a metre past it and his point into the other's chest.
    /// </summary>
    private bool IsCarriedByClips()
    {
        if (!IsMovedByClips)
        {
            return false;
        }

        if (!IsLunging || !StandsBeforeSomebody(LungeRoom, 0))
        {
            return true;
        }

        var velocity = _rigidbody.Velocity;
        var onward = Vector3.Dot(velocity, Transform.Forward);
        if (onward > 0)
        {
            _rigidbody.Velocity = velocity - (Transform.Forward * onward);
        }

        return false;
    }

    private float LungeRoom => kick != 0 && !horse
        ? MathF.Max(LungeClearance, GuardDistance - (2 * BodyRadius)) : LungeClearance;

    private bool IsLunging => mounting == EnumMounting.none && (hit || (kick != 0 && !IsArcher));

    /// <summary>Somebody's body is within <see cref="LungeClearance"/> of his chest.</summary>
    /// <remarks>
    /// The ball that feels for him is a body wide, and its far side lies the clearance beyond his own body, so that it touches
    /// a man as soon as their bodies are that near, and no sooner.
    /// </remarks>
    public bool StandsBeforeSomebody() => StandsBeforeSomebody(LungeClearance, 0);

    /// <summary>
    /// Somebody's body is within a clearance of his chest, ahead of him, or beside his way by up to so much more than a body's
    /// width.
    /// </summary>
    public bool StandsBeforeSomebody(float clearance, float widerBy)
    {
        Vector3 chest = Transform.Position + (Vector3.Up * StrikeHeight);
        Vector3 ahead = chest + (Transform.Forward * (clearance - widerBy));
        Physics.Touching(ahead, BodyRadius + widerBy, Bodies, before);
        foreach (var collider in before)
        {
            if (!collider.IsTrigger && collider.Body is { } body && body.Entity != Entity)
            {
                return true;
            }
        }

        return false;
    }
}
