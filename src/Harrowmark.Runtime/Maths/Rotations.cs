namespace Harrowmark.Runtime;

/// <summary>Rotations in degrees: roll, then pitch (positive looks down), then yaw (clockwise seen from above).</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.FromAngles(0, yaw, 0);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Direction, degrees * Maths.ToRadians);

        /// <summary>The upright rotation whose forward axis points along a direction.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.FromAngles(MathF.Atan2(-direction.Y, direction.Flat.Length()) * Maths.ToDegrees, direction.Yaw, 0);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles => AnglesOf(rotation);

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * Maths.ToDegrees;

        /// <summary>The rotation that far toward the target, never beyond it.</summary>
        public Quaternion BlendTo(Quaternion target, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(share)));

        public Quaternion StepToward(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees ? rotation.BlendTo(target, maxDegrees / angle) : target;
    }

    private static Vector3 AnglesOf(Quaternion rotation)
    {
        const float NearlyVertical = 1e-4f;
        var (right, up, forward) = (rotation.Turn(Vector3.UnitX), rotation.Turn(Vector3.UnitY), rotation.Turn(Vector3.UnitZ));
        var level = forward.Flat.Length();
        var pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are one turn; it is all given to the yaw.
        var yaw = level < NearlyVertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        var roll = level < NearlyVertical ? 0 : MathF.Atan2(right.Y, up.Y);
        return new Vector3(InDegrees(pitch), InDegrees(yaw), InDegrees(roll));
    }

    private static float InDegrees(float radians)
    {
        // Rounding noise below zero would otherwise read as 360.
        const float Noise = 1e-6f;
        return MathF.Abs(radians) < Noise ? 0 : Maths.Wrap(radians * Maths.ToDegrees, 360);
    }
}
