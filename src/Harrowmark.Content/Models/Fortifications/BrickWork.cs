using static Harrowmark.Content.Stonework;

namespace Harrowmark.Content;

/// <summary>
/// Walls as the builders of the Song and the Jin face them: small grey bricks in courses, a parapet whose merlons are each
/// pierced by a square port, and plain square ports in the towers in place of slits.
/// </summary>
internal static class BrickWork
{
    /// <summary>A brick's size, as a share of a coursed stone's.</summary>
    private const float BrickScale = 0.55f;

    private const float MerlonPitch = 1.7f;
    private const float MerlonWidth = 1.1f;
    private const float PortSize = 0.24f;

    extension(MeshBuilder b)
    {
        public MeshBuilder BrickBlock(Vector3 foot, Vector3 size) => b.At(foot, block => block
            .Paint(Mortar).Block(default, size)
            .Around(4, (side, turn) =>
            {
                var (depth, width) = turn % 2 == 0 ? (size.Z, size.X) : (size.X, size.Z);
                side.Courses(Vector3.Forward * depth / -2, width, size.Y, BrickScale);
            }));

        public MeshBuilder BrickCourses(Vector3 foot, float width, float height) => b.Courses(foot, width, height, BrickScale);

        /// <summary>A parapet along x with its outer face at the foot's z, laid as a battlement is.</summary>
        public MeshBuilder BrickParapet(Vector3 foot, float length, Predicate<float>? isBare) => b.At(foot, top =>
        {
            var middle = Vector3.Forward * ParapetThickness / 2;
            top.BrickBlock(middle, new(length, ParapetHeight - 0.08f, ParapetThickness));
            top.Paint(Dressed.Shaded(0.92f))
                .Block(middle with { Y = ParapetHeight - 0.08f }, new(length + 0.06f, 0.08f, ParapetThickness + 0.08f));
            var merlons = Math.Max(1, (int)MathF.Round(length / MerlonPitch));
            for (var i = 0; i < merlons; i++)
            {
                var x = (((i + 0.5f) / merlons) - 0.5f) * length;
                if (isBare?.Invoke(foot.X + x) == true)
                {
                    continue;
                }

                var merlon = new Vector3(MerlonWidth, MerlonHeight - 0.08f, ParapetThickness);
                top.BrickBlock(new(x, ParapetHeight, middle.Z), merlon);
                top.Paint(Dressed.Shaded(0.92f)).Block(
                    new(x, ParapetHeight + merlon.Y, middle.Z), new(MerlonWidth + 0.06f, 0.08f, ParapetThickness + 0.06f));
                top.Detail(port => port.Paint(Opening).Box(
                    new(x, ParapetHeight + (merlon.Y / 2), middle.Z), new(PortSize, PortSize, ParapetThickness + 0.3f)));
            }
        });

        /// <summary>A square port, with a sill, through a wall that faces -z.</summary>
        public MeshBuilder BrickPort(Vector3 middle) => b
            .Paint(Opening).Box(middle, new(0.34f, 0.4f, 0.5f))
            .Detail(sill => sill.Paint(Dressed.Shaded(0.9f))
                .Box(middle + new Vector3(0, -0.24f, -0.02f), new(0.5f, 0.08f, 0.16f)));
    }
}
