namespace Harrowmark.Content;

/// <summary>
/// Turns longitude and latitude into a place on the map, which is centred on the origin with x east and z north.
/// Crowded lands get more room than empty ones: Europe and Japan are stretched, Siberia and the Sahara squeezed.
/// </summary>
public static class MapProjection
{
    public const float Width = 3456;
    public const float Depth = 1728;

    private static readonly Axis Eastward = new(
        Width, (-26, 13), (-12, 17), (-8, 25), (26, 25), (44, 19), (58, 16), (72, 18), (92, 16), (112, 19), (130, 22), (148, 22));

    private static readonly Axis Northward =
        new(Depth, (4, 16), (24, 19), (35, 26), (45, 32), (52, 38), (59, 34), (64, 24), (72, 17));

    /// <summary>The map's x and z of a place on earth.</summary>
    public static Vector2 Project(float longitude, float latitude) => new(Eastward.At(longitude), Northward.At(latitude));

    /// <summary>How far inside the map's edge a point lies; negative outside.</summary>
    public static float Margin(Vector2 point) => MathF.Min(Width / 2 - MathF.Abs(point.X), Depth / 2 - MathF.Abs(point.Y));

    /// <summary>One direction of the map: the room that a degree gets at some marks, changing evenly between them.</summary>
    private sealed class Axis
    {
        private readonly (float Degree, float Room)[] marks;
        private readonly float length;
        private readonly float wholeRoom;

        public Axis(float length, params (float Degree, float Room)[] marks)
        {
            this.marks = marks;
            this.length = length;
            wholeRoom = RoomUpTo(marks[^1].Degree);
        }

        public float At(float degree) => (RoomUpTo(degree) / wholeRoom - 0.5f) * length;

        private float RoomUpTo(float degree)
        {
            float room = MathF.Min(0, degree - marks[0].Degree) * marks[0].Room;
            for (int i = 1; i < marks.Length && degree > marks[i - 1].Degree; i++)
            {
                var (from, to) = (marks[i - 1], marks[i]);
                float span = MathF.Min(degree, to.Degree) - from.Degree;
                room += span * float.Lerp(from.Room, to.Room, span / (to.Degree - from.Degree) / 2);
            }

            return room + MathF.Max(0, degree - marks[^1].Degree) * marks[^1].Room;
        }
    }
}
