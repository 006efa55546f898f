namespace Harrowmark.Runtime;

/// <summary>
/// A box that paths avoid while it is switched on and shown, such as a shut gate. It counts where it stands when the
/// <see cref="NavigationArea"/> is surveyed, and the colliders on and below its object are left out of that survey.
/// </summary>
public sealed class NavigationObstacle : Component
{
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    internal bool Covers(Vector3 point, float margin)
    {
        var offset = Transform.ToLocalDirection(point - Transform.ToWorldPoint(Center));
        return Bounds.Around(default, Size * Transform.WorldScale).Grown(margin).Contains(offset);
    }
}

/// <summary>
/// Makes the triggers on and below its object count as floors in the survey. They stand in for a way that will only be there
/// later, such as the ramp of a siege tower that has yet to reach the wall.
/// </summary>
public sealed class NavigationGuide : Component;
