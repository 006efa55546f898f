namespace Harrowmark.Runtime;

/// <summary>
/// A box that paths avoid while it is switched on and shown, such as a shut gate. It counts where it stands when the
/// <see cref="NavigationArea"/> begins its survey, and the colliders on and below its object are left out of that survey.
/// </summary>
public sealed class NavigationObstacle : Component
{
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    internal Footprint Footprint => new(Transform.ToWorldPoint(Center), Transform.Rotation, Size * Transform.WorldScale);
}

/// <summary>Where an obstacle stood at one moment.</summary>
internal readonly record struct Footprint(Vector3 Middle, Quaternion Rotation, Vector3 Size)
{
    public bool Covers(Vector3 point, float margin) =>
        Bounds.Around(default, Size).Grown(margin).Contains(Quaternion.Conjugate(Rotation).Turn(point - Middle));
}

/// <summary>
/// Makes the triggers on and below its object count as floors in the survey. They stand in for a way that will only be there
/// later, such as the ramp of a siege tower that has yet to reach the wall.
/// </summary>
public sealed class NavigationGuide : Component;
