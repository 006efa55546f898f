namespace Harrowmark.Content;

/// <summary>Poses a horse, in metres and degrees: first the barrel, then the neck, the tail and each leg.</summary>
internal readonly ref struct HorsePose(Span<BonePose> pose)
{
    private static readonly Skeleton Rig = HorseRig.Skeleton;

    private readonly Span<BonePose> pose = pose;

    public void Barrel(float sink, float pitch = 0, float roll = 0, Vector3 shift = default)
    {
        pose[HorseRig.Barrel].Position += shift - new Vector3(0, sink, 0);
        Turn(HorseRig.Barrel, pitch, 0, roll);
    }

    public void Neck(float lower, float nod = 0, float turn = 0)
    {
        Turn(HorseRig.Neck, lower, turn);
        Turn(HorseRig.Head, nod, turn * 0.6f);
    }

    public void Tail(float lift, float swish = 0) => Turn(HorseRig.Tail, lift, 0, swish);

    /// <summary>Bends a leg joint by joint; positive angles swing backward.</summary>
    public void Fold(HorseLeg leg, float upper, float lower, float hoof, float sag = 0)
    {
        Turn(leg.Upper, upper, 0, sag);
        Turn(leg.Lower, lower);
        Turn(leg.Hoof, hoof);
    }

    /// <summary>Puts a hoof ahead of and above its resting place, curled backward by some degrees.</summary>
    public void Reach(HorseLeg leg, float ahead, float lift = 0, float curl = 0)
    {
        // The shoulder and the hip slide with the leg, which is where much of a horse's stride comes from.
        pose[leg.Upper].Position += new Vector3(0, 0, ahead * 0.22f);
        BonePose barrel = pose[HorseRig.Barrel];
        Vector3 place = Rig.PlaceOf(leg.Hoof) + new Vector3(0, lift, ahead);
        Vector3 target = Vector3.Transform(place - barrel.Position, Quaternion.Conjugate(barrel.Rotation));
        Vector3 top = pose[leg.Upper].Position;
        Vector3 upper = Rig.RestOf(leg.Lower).Position;
        Vector3 lower = Rig.RestOf(leg.Hoof).Position;
        Vector3 knee =
            StanceSolver.MiddleJoint(top, target, upper.Length(), lower.Length(), new Vector3(0, 0, leg.IsFore ? 1 : -1));
        float upperSwing = Swing(knee - top) - Swing(upper);
        float lowerSwing = Swing(target - knee) - Swing(lower);
        Fold(leg, upperSwing, lowerSwing - upperSwing, curl - lowerSwing);
    }

    private static float Swing(Vector3 limb) => float.RadiansToDegrees(MathF.Atan2(-limb.Z, -limb.Y));

    private void Turn(int bone, float pitch, float yaw = 0, float roll = 0) =>
        pose[bone].Rotation = Quaternion.FromAngles(pitch, yaw, roll);
}
