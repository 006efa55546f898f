namespace Harrowmark.Runtime;

/// <summary>An animated body with things attached to its bones. Bones are rows of an array, not objects of the scene.</summary>
public sealed class Figure : Component
{
    private readonly List<Attachment> attachments = [];

    private Figure(Animator animator, FigureView view)
    {
        (Animator, View) = (animator, view);
        view.Bones = new Matrix4x4[Skeleton.Count];
        view.BeforeDraw = FillBones;
    }

    public Animator Animator { get; }

    public FigureView View { get; }

    public Skeleton Skeleton => Animator.Graph.Skeleton;

    /// <summary>Scales what is drawn, for a slighter or a stouter build, and leaves the object and its colliders alone.</summary>
    public Vector3 Build { get; set; } = Vector3.One;

    public IReadOnlyList<Attachment> Attachments => attachments;

    /// <summary>Gives an object an animator, a view and a figure that joins them, with nothing to show yet.</summary>
    public static Figure AddTo(Entity entity, AnimationGraph graph) =>
        entity.Add(new Figure(
            entity.Add(new Animator(graph)), entity.Add(new FigureView
            {
                // Wide enough for a raised lance.
                Radius = 2.5f,
                MiddleDistance = 9,
                FarDistance = 32,
            })));

    public Attachment Attach(FigureModel model, string bone) => Attach(model, Skeleton[bone]);

    public Attachment Attach(FigureModel model, int bone)
    {
        var attachment = new Attachment(model, bone, model.IsSkinned ? 0 : View.Bones.Length);
        if (!model.IsSkinned)
        {
            View.Bones = new Matrix4x4[View.Bones.Length + (model.PulledBy == Skeleton.NoBone ? 1 : 2)];
        }

        attachments.Add(attachment);
        View.Parts.Add(attachment.Part);
        if (attachment.Cloth is { } cloth)
        {
            View.Parts.Add(cloth);
        }

        return attachment;
    }

    public void Detach(Attachment attachment)
    {
        attachments.Remove(attachment);
        View.Parts.RemoveAll(part => part == attachment.Part || part == attachment.Cloth);
    }

    /// <summary>From a held model's own space to the world, as the figure stands now.</summary>
    public Matrix4x4 WorldPlaceOf(Attachment attachment) =>
        attachment.Offset * MatrixOf(Animator.Pose[attachment.Bone]) * Transform.Matrix;

    private static Matrix4x4 MatrixOf(BonePose pose) =>
        Matrix4x4.CreateFromQuaternion(pose.Rotation) with { Translation = pose.Position };

    private void FillBones()
    {
        ReadOnlySpan<BonePose> pose = Animator.Pose;
        Skeleton skeleton = Skeleton;
        Matrix4x4[] bones = View.Bones;
        for (int bone = 0; bone < pose.Length; bone++)
        {
            bones[bone] = Matrix4x4.CreateFromQuaternion(pose[bone].Rotation);
            bones[bone].Translation = pose[bone].Position - Vector3.TransformNormal(skeleton.PlaceOf(bone), bones[bone]);
        }

        PlaceHeldModels(pose, bones);
        if (Build != Vector3.One)
        {
            var scale = Matrix4x4.CreateScale(Build);
            foreach (ref Matrix4x4 bone in bones.AsSpan())
            {
                bone *= scale;
            }
        }
    }

    private void PlaceHeldModels(ReadOnlySpan<BonePose> pose, Matrix4x4[] bones)
    {
        Skeleton skeleton = Skeleton;
        foreach (Attachment held in attachments)
        {
            if (held.Model.IsSkinned || !held.Shown)
            {
                continue;
            }

            int slot = held.Part.FirstBone;
            bones[slot] = held.Offset * MatrixOf(pose[held.Bone]);
            if (held.Model.PulledBy is var puller and not Skeleton.NoBone)
            {
                bool inUse = skeleton.ParentOf(puller) == held.Bone;
                bones[slot + 1] = inUse ? Matrix4x4.CreateTranslation(skeleton.PlaceOf(held.Bone)) * bones[puller] : bones[slot];
            }
        }
    }
}
