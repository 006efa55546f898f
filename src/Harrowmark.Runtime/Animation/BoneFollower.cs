namespace Harrowmark.Runtime;

/// <summary>Keeps a child of a figure on one of its bones: a saddle's seat, an arrow stuck in an arm.</summary>
public sealed class BoneFollower(Figure figure, int bone) : Component
{
    /// <summary>The object's place and turn in the bone's own frame.</summary>
    public BonePose Offset { get; init; } = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>Makes an object ride a bone from where it is now.</summary>
    public static BoneFollower Pin(Entity entity, Figure figure, int bone)
    {
        entity.SetParent(figure.Entity);
        BonePose joint = figure.Animator.Pose[bone];
        var undo = Quaternion.Conjugate(joint.Rotation);
        var offset =
            new BonePose(undo.Turn(entity.Transform.LocalPosition - joint.Position), undo * entity.Transform.LocalRotation);
        return entity.Add(new BoneFollower(figure, bone) { Offset = offset });
    }

    // Nobody would notice it lag behind a figure that is out of sight, and that figure need not be posed.
    protected override void OnAfterUpdate()
    {
        if (figure.View.IsVisible)
        {
            BonePose joint = figure.Animator.Pose[bone];
            Transform.LocalPosition = joint.Position + joint.Rotation.Turn(Offset.Position);
            Transform.LocalRotation = joint.Rotation * Offset.Rotation;
        }
    }
}
