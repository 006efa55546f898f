using static Harrowmark.Content.Stonework;

namespace Harrowmark.Content;

/// <summary>Walls of timber: cribs of logs laid in courses behind a breastwork of pointed stakes, with plank walks.</summary>
internal static class Timberwork
{
    private const float Course = 0.42f;
    private const float LogRadius = 0.22f;
    private const int LogSides = 5;
    private const float StakePitch = 0.42f;
    private const float PlankWidth = 0.5f;

    /// <summary>Logs lie half sunk in the face, so that windows, slits and banners on it stand clear of them.</summary>
    private const float Sunk = LogRadius * 0.55f;

    /// <summary>Seasoned logs, greyed by the weather; the fill behind them is darker.</summary>
    private static readonly Color Log = Color.Hex(0x7C6448);
    public static readonly Color Core = Color.Hex(0x4E4032);
    private static readonly Color Planks = Color.Hex(0x7A6550);

    extension(MeshBuilder b)
    {
        public MeshBuilder LogBlock(Vector3 foot, Vector3 size) => b.At(foot, block => block
            .Paint(Core).Block(default, size)
            .Around(4, (side, turn) => side.LogCourses(
                Vector3.Forward * (turn % 2 == 0 ? size.Z : size.X) / -2, turn % 2 == 0 ? size.X : size.Z, size.Y)));

        /// <summary>Logs laid one on another across the face, their ends running past it; a flat face from afar.</summary>
        public MeshBuilder LogCourses(Vector3 foot, float width, float height) => b.Detail(
            logs =>
            {
                var courses = Math.Max(1, (int)(height / Course));
                for (var course = 0; course < courses; course++)
                {
                    var y = (course + 0.5f) * height / courses;
                    var reach = (width / 2) + (course % 2 == 0 ? 0.25f : 0.05f);
                    logs.Paint(Log.Shaded(logs.Between(0.8f, 1.08f))).Rod(
                        foot + new Vector3(-reach, y, Sunk), foot + new Vector3(reach, y, Sunk),
                        LogRadius, sides: LogSides);
                }
            },
            far => far.Paint(Log.Shaded(0.86f)).Panel(foot + new Vector3(0, height / 2, -0.06f), width, height));

        /// <summary>A breastwork of logs as high as a parapet, with pointed stakes above it where merlons would stand.</summary>
        public MeshBuilder Stakes(Vector3 foot, float length, Predicate<float>? isBare) => b.At(foot, top =>
        {
            var middle = Vector3.Forward * ParapetThickness / 2;
            top.LogBlock(middle, new(length, ParapetHeight, ParapetThickness));
            top.Paint(Log.Shaded(0.9f)).Box(middle with { Y = ParapetHeight }, new(length + 0.1f, 0.1f, ParapetThickness + 0.1f));
            var stakes = Math.Max(1, (int)(length / StakePitch));
            top.Detail(
                near =>
                {
                    for (var i = 0; i < stakes; i++)
                    {
                        var x = (((i + 0.5f) / stakes) - 0.5f) * length;
                        if (isBare?.Invoke(foot.X + x) != true)
                        {
                            var tip = new Vector3(x, ParapetHeight + (MerlonHeight * near.Between(0.9f, 1.1f)) - 0.35f, 0.2f);
                            near.Paint(Log.Shaded(near.Between(0.78f, 1.04f)))
                                .Rod(tip with { Y = ParapetHeight - 0.3f }, tip, 0.19f, sides: 5).Cone(tip, 0.19f, 0.4f, 5);
                        }
                    }
                },
                far => far.Paint(Log.Shaded(0.8f))
                    .Panel(new(0, ParapetHeight + (MerlonHeight / 2), 0.02f), length, MerlonHeight));
        });

        /// <summary>Planks across a level rectangle, on a dark bed.</summary>
        public MeshBuilder PlankFloor(Vector3 middle, float width, float depth) => b.At(middle, floor =>
        {
            floor.Paint(Core).Floor(Vector3.Up * 0.01f, width, depth);
            var planks = Math.Max(1, (int)(width / PlankWidth));
            floor.Detail(near =>
            {
                for (var i = 0; i < planks; i++)
                {
                    var x = (((i + 0.5f) / planks) - 0.5f) * width;
                    near.Paint(Planks.Shaded(near.Between(0.84f, 1.08f)))
                        .Box(new(x, 0.05f, 0), new((width / planks) - 0.04f, 0.04f, depth));
                }
            });
        });
    }
}
