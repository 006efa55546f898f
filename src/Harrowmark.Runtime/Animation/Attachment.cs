namespace Harrowmark.Runtime;

/// <summary>A model on a bone of one figure.</summary>
public sealed class Attachment
{
    internal Attachment(FigureModel model, int bone, int firstSlot)
    {
        (Model, Bone) = (model, bone);
        Part = new FigurePart(model.Levels) { Picture = model.Picture, FirstBone = firstSlot };
        Cloth = model.Cloth is { } cloth ? new FigurePart(cloth.Levels) { FirstBone = firstSlot } : null;
    }

    public FigureModel Model { get; }

    public int Bone { get; }

    /// <summary>Where a held model sits in its bone's frame.</summary>
    public Matrix4x4 Offset { get; set; } = Matrix4x4.Identity;

    public FigurePart Part { get; }

    public FigurePart? Cloth { get; }

    public bool Shown
    {
        get => Part.Visible;
        set
        {
            Part.Visible = value;
            Cloth?.Visible = value;
        }
    }

    /// <summary>Turns it on its bone by Euler angles.</summary>
    public void Turn(Vector3 angles) => Offset = Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(angles));
}
