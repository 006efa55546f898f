using static Harrowmark.Content.Stonework;

namespace Harrowmark.Content;

/// <summary>
/// Walls as Japanese builders raise them: a base of fitted stone, white plaster above it with dark boards at its foot, and a
/// parapet of plaster with square ports under a little roof of tiles.
/// </summary>
internal static class PlasterWork
{
    /// <summary>The stone base rises this much of a wall's height, and never higher than the tallest base.</summary>
    private const float BaseShare = 0.6f;
    private const float HighestBase = 4;
    private const float BoardHeight = 0.9f;
    private const float PortPitch = 2.2f;

    private static readonly Color Plaster = Color.Hex(0xE4DFD3);
    private static readonly Color Boards = Color.Hex(0x34302C);
    private static readonly Color Tiles = Color.Hex(0x4E5356);

    extension(Works w)
    {
        /// <summary>A block standing on the origin.</summary>
        public void PlasteredBlock(Vector3 size)
        {
            var stone = Base(size.Y);
            w.Stone.CoursedBlock(default, size with { Y = stone });
            w.Plain.Paint(Plaster).Vary(0.02f).Block(Vector3.Up * stone, size with { Y = size.Y - stone })
                .Paint(Boards).Block(Vector3.Up * stone, size with { X = size.X + 0.06f, Y = BoardHeight, Z = size.Z + 0.06f });
        }

        /// <summary>An upright face toward -z, its foot on the origin.</summary>
        public void PlasteredFacing(float width, float height)
        {
            var stone = Base(height);
            w.Stone.Courses(default, width, stone);
            w.Plain.Paint(Plaster).Vary(0.02f).Panel(new(0, (stone + height) / 2, -0.04f), width, height - stone)
                .Paint(Boards).Panel(new(0, stone + (BoardHeight / 2), -0.06f), width, BoardHeight);
        }
    }

    extension(MeshBuilder b)
    {
        public MeshBuilder PlasteredParapet(Vector3 foot, float length) => b.At(foot, top =>
        {
            var middle = Vector3.Forward * ParapetThickness / 2;
            top.Paint(Plaster).Vary(0.02f).Block(middle, new(length, ParapetHeight + 0.2f, ParapetThickness))
                .Paint(Tiles).At(middle + (Vector3.Up * (ParapetHeight + 0.2f)), 90, coping => coping
                    .GableRoof(default, new(ParapetThickness + 0.5f, 0.32f, length + 0.1f)));
            var ports = Math.Max(1, (int)(length / PortPitch));
            top.Detail(near => near.Paint(Opening).Along(
                new(((0.5f / ports) - 0.5f) * length, ParapetHeight * 0.55f, -0.02f),
                new((0.5f - (0.5f / ports)) * length, ParapetHeight * 0.55f, -0.02f), ports, (port, _) =>
                    port.Panel(default, 0.3f, 0.3f)));
        });
    }

    private static float Base(float height) => MathF.Min(height * BaseShare, HighestBase);
}
