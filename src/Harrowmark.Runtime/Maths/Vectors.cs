namespace Harrowmark.Runtime;

/// <summary>What <see cref="Vector3"/> lacks in a world with x right, y up and z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>Of length 1, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Direction => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector with no height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The vector seen from above: x and z.</summary>
        public Vector2 Ground => new(vector.X, vector.Z);

        /// <summary>The compass bearing in degrees, clockwise from forward, in -180..180.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>The angle between two directions in degrees, from 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.ToDegrees;

        public Vector3 StepToward(Vector3 target, float maxStep) =>
            vector.DistanceTo(target) <= maxStep ? target : vector + ((target - vector).Direction * maxStep);

        /// <summary>The point that far toward the target, never beyond it.</summary>
        public Vector3 BlendTo(Vector3 target, float share) => Vector3.Lerp(vector, target, Maths.Clamp01(share));

        public Vector3 LimitedTo(float maxLength) => vector.Length() > maxLength ? vector.Direction * maxLength : vector;
    }

    extension(Vector2 ground)
    {
        /// <summary>The point of the world above a point of the ground plan.</summary>
        public Vector3 AtHeight(float height) => new(ground.X, height, ground.Y);
    }
}
