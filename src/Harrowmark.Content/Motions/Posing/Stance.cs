using System.Runtime.InteropServices;

namespace Harrowmark.Content;

/// <summary>A hand: where its grip is, how what it holds is turned (pitch, yaw, roll), and how far the elbow is lifted.</summary>
public record struct HandPlace(Vector3 Grip, Vector3 Angles, float Elbow);

/// <summary>A foot: where its sole is, its yaw, and how far its toes point down.</summary>
public record struct FootPlace(Vector3 Sole, float Turn, float Tip);

/// <summary>
/// A key pose of a person, in metres and degrees, said the way one would direct an actor: hips, chest, head, hands and feet.
/// Hands are placed as if the hips stood at rest and then move with them; feet are placed on the ground and stay there.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Stance
{
    public Vector3 Travel;
    public Vector3 HipShift;
    public float HipTurn;

    /// <summary>Pitch and roll of the whole body about the hips, for falling.</summary>
    public Vector2 Tumble;

    /// <summary>Pitch, yaw and roll in the figure's frame.</summary>
    public Vector3 ChestAngles;
    public Vector3 HeadAngles;
    public HandPlace RightHand;
    public HandPlace LeftHand;

    /// <summary>How far the left hand has hold of the right hand's weapon, and how far along it.</summary>
    public float SharedGrip;
    public float SharedGripAt;

    /// <summary>How far the bowstring follows the right hand.</summary>
    public float StringHeld;
    public FootPlace RightFoot;
    public FootPlace LeftFoot;
    public float KneeSpread;

    /// <summary>Moves the whole figure, which is the clip's root motion.</summary>
    public readonly Stance Moved(float x, float y, float z) => this with { Travel = new(x, y, z) };

    public readonly Stance Hips(float turn = 0, float sink = 0.02f, float forward = 0, float right = 0) =>
        this with { HipShift = new(right, -sink, forward), HipTurn = turn };

    public readonly Stance Fallen(float pitch, float roll = 0) => this with { Tumble = new(pitch, roll) };

    public readonly Stance Chest(float turn = 0, float lean = 0, float tilt = 0) =>
        this with { ChestAngles = new(lean, turn, -tilt) };

    public readonly Stance Head(float turn = 0, float nod = 0, float tilt = 0) =>
        this with { HeadAngles = new(nod, turn, -tilt) };

    /// <summary>
    /// With no angles a blade points straight ahead, edge down; a pitch of -90 stands it upright, edge forward.
    /// </summary>
    public readonly Stance Right(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, float elbow = 0) =>
        this with { RightHand = new(new(x, y, z), new(pitch, yaw, roll), elbow) };

    /// <summary>A shield faces the hand's yaw less 90 degrees.</summary>
    public readonly Stance Left(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, float elbow = 0) =>
        this with { LeftHand = new(new(x, y, z), new(pitch, yaw, roll), elbow), SharedGrip = 0 };

    public readonly Stance BothHands(float leftHandAt) => this with { SharedGrip = 1, SharedGripAt = leftHandAt };

    public readonly Stance OnString(bool held = true) => this with { StringHeld = held ? 1 : 0 };

    public readonly Stance RightStep(float x, float z, float turn = 0, float lift = 0, float tip = 0) =>
        this with { RightFoot = new(new(x, lift, z), turn, tip) };

    public readonly Stance LeftStep(float x, float z, float turn = 0, float lift = 0, float tip = 0) =>
        this with { LeftFoot = new(new(x, lift, z), turn, tip) };

    public readonly Stance Knees(float spread) => this with { KneeSpread = spread };

    /// <summary>The same pose a step farther on, feet and all.</summary>
    public readonly Stance Stepped(Vector3 step) => this with
    {
        Travel = Travel + step,
        LeftFoot = LeftFoot with { Sole = LeftFoot.Sole + step },
        RightFoot = RightFoot with { Sole = RightFoot.Sole + step },
    };

    /// <summary>The same pose at the top of a breath.</summary>
    public readonly Stance Inhaled() => this with
    {
        HipShift = HipShift + new Vector3(0.006f, 0.004f, 0),
        ChestAngles = ChestAngles + new Vector3(-1.6f, 1, 0),
        RightHand = RightHand with { Grip = RightHand.Grip + new Vector3(0.004f, 0.012f, 0) },
        LeftHand = LeftHand with { Grip = LeftHand.Grip + new Vector3(-0.004f, 0.01f, 0) },
    };
}
