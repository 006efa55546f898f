/*
 * Turns a stance into bone poses in two passes. Solve first fills `model` with poses in the
 * figure's own space, leaving travel out, then rewrites them relative to their parents. The trunk
 * goes first because arms and legs hang from it, and the right arm goes before the left because
 * the left hand may hold the right hand's weapon. Arms and legs share one method: MiddleJoint
 * finds the elbow or knee, and Along turns the two long bones to pass through it.
 */
namespace Harrowmark.Content;

/// <summary>Finds the joint turns that put a person into a stance.</summary>
internal sealed class StanceSolver
{
    /// <summary>
    /// Metres ahead of the sole point at which a foot with a lifted heel pivots.
    /// </summary>
    private const float BallOfFoot = 0.13f;

    private static readonly Skeleton Rig = HumanRig.Skeleton;

    /// <summary>
    /// Poses in figure space, without travel. JointOf reads the parent's entry, so a parent must be
    /// placed before its children.
    /// </summary>
    private readonly BonePose[] model = new BonePose[Rig.Count];
    private readonly Stance stance;
    private readonly Quaternion tumble;

    private StanceSolver(Stance stance)
    {
        this.stance = stance;
        tumble = Quaternion.FromAngles(stance.Tumble.X, 0, stance.Tumble.Y);
    }

    /// <summary>Writes each bone's pose relative to its parent and returns the stance's travel.</summary>
    public static Vector3 Solve(Stance stance, Span<BonePose> pose)
    {
        var solver = new StanceSolver(stance);
        solver.PlaceTrunk();
        solver.PlaceArms();
        solver.PlaceLeg(HumanRig.Left, stance.LeftFoot);
        solver.PlaceLeg(HumanRig.Right, stance.RightFoot);
        // Starts at bone 1, so pose[0] keeps what the caller had there. The span needs room for
        // Rig.Count bones.
        for (int bone = 1; bone < Rig.Count; bone++)
        {
            BonePose parent = solver.model[Rig.ParentOf(bone)];
            // The conjugate of a unit rotation is its inverse, which brings the child's offset and
            // turn into the parent's frame.
            var undo = Quaternion.Conjugate(parent.Rotation);
            BonePose own = solver.model[bone];
            pose[bone] = new BonePose(Vector3.Transform(own.Position - parent.Position, undo), undo * own.Rotation);
        }

        return stance.Travel;
    }

    /// <summary>Where the middle joint of a limb lies when it reaches for a target and bends toward a pole.</summary>
    public static Vector3 MiddleJoint(Vector3 start, Vector3 target, float upper, float lower, Vector3 pole)
    {
        Vector3 toward = Vector3.Normalize(target - start);
        // Keeps the triangle solvable. With bones of 0.3 and 0.25 the reach stays within 0.06 and
        // 0.5495, so a target 0.7 away leaves a nearly straight limb that falls short of it.
        float reach = Math.Clamp(Vector3.Distance(start, target), MathF.Abs(upper - lower) + 0.01f, upper + lower - 0.0005f);
        // The law of cosines gives how far along the line the joint lies. Two bones of 0.3 with a
        // reach of 0.4 give 0.2 along, then the root of 0.09 - 0.04, about 0.224, toward the pole.
        float along = ((reach * reach) + (upper * upper) - (lower * lower)) / (2 * reach);
        return start + (toward * along) + (Across(pole, toward) * MathF.Sqrt(MathF.Max(0, (upper * upper) - (along * along))));
    }

    /// <summary>
    /// The part of a vector at right angles to the axis, at unit length. The axis must be a unit
    /// vector and must not run parallel to the vector.
    /// </summary>
    private static Vector3 Across(Vector3 vector, Vector3 axis) => Vector3.Normalize(vector - (axis * Vector3.Dot(vector, axis)));

    /// <summary>The turn of a bone that hangs down at rest and now runs along a direction.</summary>
    private static Quaternion Along(Vector3 direction, Vector3 right)
    {
        // The bone hangs along -Y at rest, so its Y axis points against the direction. X is the
        // hint squared to Y, and Z completes the frame; the axes go into the matrix as rows.
        Vector3 y = -Vector3.Normalize(direction);
        Vector3 x = Across(right, y);
        Vector3 z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>
    /// A bone's rest offset from its parent, which is the parent's length: LengthTo(side.Forearm)
    /// measures the upper arm.
    /// </summary>
    private static float LengthTo(int bone) => Rig.RestOf(bone).Position.Length();

    private Vector3 JointOf(int bone)
    {
        BonePose parent = model[Rig.ParentOf(bone)];
        return parent.Position + Vector3.Transform(Rig.RestOf(bone).Position, parent.Rotation);
    }

    private void Turn(int bone, Quaternion rotation) => model[bone] = new BonePose(JointOf(bone), rotation);

    private void PlaceTrunk()
    {
        // The hips take 30% of the chest's lean and the spine goes 55% of the way from hips to
        // chest. A lean of 20 degrees thus gives 6, 13.7 and 20 up the trunk.
        var hips = new Vector3(stance.ChestAngles.X * 0.3f, stance.HipTurn, 0);
        model[HumanRig.Root] = Rig.RestOf(HumanRig.Root);
        model[HumanRig.Abdomen] =
            new BonePose(Rig.PlaceOf(HumanRig.Abdomen) + stance.HipShift, tumble * Quaternion.FromAngles(hips));
        Turn(HumanRig.Spine, tumble * Quaternion.FromAngles(Vector3.Lerp(hips, stance.ChestAngles, 0.55f)));
        Turn(HumanRig.Thorax, tumble * Quaternion.FromAngles(stance.ChestAngles));
        Turn(HumanRig.Head, tumble * Quaternion.FromAngles(stance.HeadAngles));
    }

    private void PlaceArms()
    {
        PlaceArm(HumanRig.Right, GripOf(stance.RightHand), stance.RightHand.Elbow);
        BonePose weapon = model[HumanRig.Right.Item];
        BonePose free = GripOf(stance.LeftHand);
        Vector3 onShaft = weapon.Position + Vector3.Transform(new Vector3(0, 0, stance.SharedGripAt), weapon.Rotation);
        // A share of 0 leaves the left hand at its own place, 1 puts it on the weapon with the
        // weapon's rotation, and values between blend the two.
        var grip = new BonePose(
            Vector3.Lerp(free.Position, onShaft, stance.SharedGrip),
                Quaternion.Slerp(free.Rotation, weapon.Rotation, stance.SharedGrip));
        PlaceArm(HumanRig.Left, grip, stance.LeftHand.Elbow);

        Vector3 nock = Vector3.Lerp(JointOf(HumanRig.BowString), weapon.Position, stance.StringHeld);
        model[HumanRig.BowString] = new BonePose(nock, model[HumanRig.Left.Item].Rotation);
    }

    /// <summary>
    /// Carries the grip along with the hips' shift and tumble but not with HipTurn, so turning the
    /// hips leaves the hands where they were.
    /// </summary>
    private BonePose GripOf(HandPlace hand) => new(
        model[HumanRig.Abdomen].Position + Vector3.Transform(hand.Grip - Rig.PlaceOf(HumanRig.Abdomen), tumble),
        tumble * Quaternion.FromAngles(hand.Angles));

    private void PlaceArm(BodySide side, BonePose grip, float elbowLift)
    {
        Quaternion chest = model[HumanRig.Thorax].Rotation;
        Vector3 wrist = grip.Position - Vector3.Transform(Rig.RestOf(side.Item).Position, grip.Rotation);

        // The shoulder follows a hand that reaches far forward or up.
        Vector3 reach = Vector3.Transform(wrist - JointOf(side.Shoulder), Quaternion.Conjugate(chest));
        // A hand 0.5 m ahead of the joint yaws the shoulder by 16 degrees. The floor of -0.1 stops
        // a hanging hand from dropping it by more than 3.5.
        Turn(side.Shoulder, chest * Quaternion.FromAngles(
            0, -side.Sign * reach.Z * 32, side.Sign * MathF.Max(reach.Y, -0.1f) * 35));

        Vector3 shoulder = JointOf(side.UpperArm);

        // The elbow comes forward as the hand crosses the body, or the arm would pass through the chest.
        float crossing = Maths.ShareOf(0.12f, -0.12f, reach.X * side.Sign);
        // The pole's Z goes from -0.55, behind, to 0.75, in front, as crossing goes from 0 to 1. A
        // full elbow lift replaces it with a pole out to the side and slightly up.
        Vector3 pole =
            Vector3.Lerp(new(side.Sign * 0.4f, -1, -0.55f + (1.3f * crossing)), new(side.Sign, 0.35f, -0.1f), elbowLift);
        pole = Vector3.Transform(pole, chest);
        Vector3 elbow = MiddleJoint(shoulder, wrist, LengthTo(side.Forearm), LengthTo(side.Hand), pole);
        Vector3 hinge = Vector3.Normalize(Vector3.Cross(wrist - shoulder, pole));
        Turn(side.UpperArm, Along(elbow - shoulder, hinge));

        // The forearm rolls with the hand, which is what aims a shield.
        Turn(side.Forearm, Along(wrist - elbow, Vector3.Transform(Vector3.UnitX, grip.Rotation) + (hinge * 0.05f)));
        Turn(side.Hand, grip.Rotation);
        Turn(side.Item, grip.Rotation);
    }

    private void PlaceLeg(BodySide side, FootPlace foot)
    {
        Quaternion heading = Quaternion.FromYaw(foot.Turn);
        Quaternion sole = Quaternion.FromAngles(foot.Tip, foot.Turn, 0);

        // A foot rolls over its ball when the heel lifts, and over the heel when the toes do.
        var pivot = new Vector3(0, 0, foot.Tip > 0 ? BallOfFoot : -0.04f);
        Vector3 fromPivot = new Vector3(0, Rig.PlaceOf(side.Foot).Y, 0) - pivot;
        // The pivot follows the yaw alone and stays put while the ankle swings round it with the
        // tip. Without a tip the two turns cancel, and the ankle stands at rest height over the
        // sole. Travel is taken off because `model` leaves it out.
        Vector3 ankle = foot.Sole - stance.Travel + Vector3.Transform(pivot, heading) + Vector3.Transform(fromPivot, sole);

        Vector3 hip = JointOf(side.Thigh);
        Vector3 pole = Vector3.Transform(new Vector3(side.Sign * stance.KneeSpread, 0.2f, 1), tumble * heading);
        Vector3 knee = MiddleJoint(hip, ankle, LengthTo(side.Calf), LengthTo(side.Foot), pole);
        // Thigh and calf share this hinge, so the knee bends in one plane.
        Vector3 hinge = Vector3.Cross(pole, ankle - hip);
        Turn(side.Thigh, Along(knee - hip, hinge));
        Turn(side.Calf, Along(ankle - knee, hinge));
        Turn(side.Foot, tumble * sole);
    }
}
